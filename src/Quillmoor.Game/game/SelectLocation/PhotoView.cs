/*
 * Works in two steps: SetLocationData only stores the location, and SetLocation then draws it. The
 * texts come from ShowTexts, which reads the same stored location.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>The chosen location in detail: in sepia under a lock until it opens, and stamped once it is won.</summary>
public sealed class PhotoView(Image icon, Label title, Label body, Node @lock, Image pin, Image stamp, PhotoMaterials materials)
    : TranslatedView
{
    private LevelManager _levelManager = null!;
    private LocationData? _locationData;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void SetLocationData(LocationData locationData) => _locationData = locationData;

    public void SetLocation()
    {
        if (_locationData is not { CurrentArea: var area } location)
        {
            return;
        }

        var isLocked = !_levelManager.IsUnlocked(area);
        (pin.Sprite, icon.Sprite, icon.Material) = (location.PinIcon, location.ActiveIcon, materials.For(isLocked));
        @lock.SetActive(isLocked);
        // Switched off first, so that a location not yet won shows no stamp left from the one
        // before.
        stamp.Node.SetActive(false);
        Retranslate();
        // With a MaxRound of 10, a last round of 10 is stamped and 9 is not.
        if (_levelManager.GetLastRound(_levelManager.World, area) >= _levelManager.MaxRound(_levelManager.World, area))
        {
            stamp.Node.SetActive(true);
            SoundManager.Instance.Play("Stamp");
        }
    }

    protected override async Task ShowTexts()
    {
        // The local copy keeps title and body on one location, even if another is stored while a
        // translation is awaited.
        if (_locationData is { } location)
        {
            title.Text = await location.Title.Translate();
            body.Text = await location.Description.Translate();
        }
    }
}
