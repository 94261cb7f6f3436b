/*
 * Fills the thumbnails, listens to their clicks and selects the player's current area each time it
 * is enabled. A click and the opening selection both end in OnSelect(int), which marks the
 * thumbnail, redraws the photo and shows either the load button or the warning button.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>The selector of the main world's locations: a thumbnail each, and the chosen one in detail.</summary>
public sealed class LocationView(
    PhotoView photoView,
    LocationLoadBtn locationLoadBtn,
    LocationWarningBtn locationWarningBtn,
    IReadOnlyList<LocationData> locations,
    IReadOnlyList<PhotoElement> photoElements) : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void OnSelect(LocationData locationData) => OnSelect(locationData.CurrentArea);

    /// <summary>
    /// The area is also the index into both lists, so they must stand in area order from 0: area 2
    /// marks photoElements[2] and shows locations[2].
    /// </summary>
    public void OnSelect(int area)
    {
        for (var i = 0; i < photoElements.Count; i++)
        {
            photoElements[i].Select(i == area);
        }

        var location = locations[area];
        var isUnlocked = _levelManager.IsUnlocked(location.CurrentArea);
        photoView.SetLocationData(location);
        photoView.SetLocation();
        locationLoadBtn.Node.SetActive(isUnlocked);
        locationWarningBtn.Node.SetActive(!isUnlocked);
        locationLoadBtn.SetLocationData(location.AssetContainer, location.CurrentArea);
    }

    protected override void OnEnabled()
    {
        // A player whose event has ended arrives here still standing in its world.
        if (_levelManager.World != 0)
        {
            // Must come before OnSelect, since the photo looks up its stamp by World.
            _levelManager.World = 0;
            _levelManager.FallBackToExistingPlace();
        }

        // Needs a location for each thumbnail, or the indexer throws.
        for (var i = 0; i < photoElements.Count; i++)
        {
            photoElements[i].SetLocationData(locations[i]);
            Listen<LocationData>(photoElements[i].OnClick, OnSelect);
        }

        OnSelect(_levelManager.Area);
    }
}
