/*
 * Opens the map window and moves the player to the area last given to SetLocationData. On a click
 * the base class calls Choose, loads what it returns, and then runs Enter.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>The selector's button that takes the player to the chosen location's map.</summary>
public sealed class LocationLoadBtn(WindowData windowData, WindowData loadingObject, WindowData noInternetObject)
    : LocationEntryBtn(loadingObject, noInternetObject)
{
    private int _area;

    public AssetContainer? AssetContainer { get; private set; }

    public void SetLocationData(AssetContainer assetContainer, int area) => (AssetContainer, _area) = (assetContainer, area);

    /// <summary>
    /// Null until a location is set, and a click then does nothing.
    /// </summary>
    protected override AssetContainer? Choose() => AssetContainer;

    protected override async Task Enter()
    {
        await WindowController.OpenWindow(windowData);
        LevelManager.Area = _area;
        // Raised last, when Area already holds the new value.
        CatMapController.OnUpdatePosition.Raise(true);
    }
}
