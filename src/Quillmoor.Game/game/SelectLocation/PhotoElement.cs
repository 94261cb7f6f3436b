/*
 * Draws one location's picture, in sepia and with a lock while it is locked, and raises OnClick
 * with that location when one of its buttons is clicked. The lock is read only in SetLocationData,
 * so a later unlock shows after the next call.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>A location's thumbnail in the selector.</summary>
public sealed class PhotoElement(Node selectedObject, Image[] icons, Button[] buttons, Node lockIcon, PhotoMaterials materials)
    : Component
{
    private const float UnselectedScale = 0.9f;

    private LevelManager _levelManager = null!;

    public LocationData LocationData { get; private set; } = null!;

    public Signal<LocationData> OnClick { get; } = new();

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void SetLocationData(LocationData locationData)
    {
        LocationData = locationData;
        var isLocked = !_levelManager.IsUnlocked(locationData.CurrentArea);
        // Each icon gets its own copy of the material from For.
        foreach (var icon in icons)
        {
            (icon.Sprite, icon.Material) = (locationData.ActiveIcon, materials.For(isLocked));
        }

        lockIcon.SetActive(isLocked);
    }

    public void Select(bool isSelected)
    {
        selectedObject.SetActive(isSelected);
        Node.LocalScale = new Vector2(isSelected ? 1 : UnselectedScale);
    }

    /// <summary>
    /// LocationData is read at the click, so the buttons may be wired before it is set.
    /// </summary>
    protected override void OnEnabled() => Array.ForEach(buttons, button => Listen(button.Clicked, () => OnClick.Raise(LocationData)));
}
