namespace Quillmoor.Game.Gameplay;

/// <summary>The menu's play button: enters the map at a world's last unlocked area.</summary>
public sealed class OpenLastArea(
    string sceneName,
    int world,
    WindowData loadingObject,
    WindowData noInternetObject,
    IReadOnlyList<LocationData> locations) : LocationEntryBtn(loadingObject, noInternetObject)
{
    protected override AssetContainer? Choose()
    {
        var isOtherWorld = LevelManager.World != world;
        LevelManager.World = world;
        LevelManager.Area = Math.Clamp(LevelManager.LastArea, 0, LevelManager.MaxArea(world) - 1);
        LevelManager.SelectLocationFlag = false;
        if (isOtherWorld)
        {
            // Or the event's music would play on over this world's map.
            LevelManager.CallMenu();
        }

        return locations.FirstOrDefault(location => location.CurrentArea == LevelManager.Area)?.AssetContainer;
    }

    protected override async Task Enter() => await SceneManager.Load(sceneName);
}
