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
        LevelManager.World = world;
        LevelManager.Area = Math.Clamp(LevelManager.LastArea, 0, LevelManager.MaxArea(world) - 1);
        LevelManager.SelectLocationFlag = false;
        return locations.FirstOrDefault(location => location.CurrentArea == LevelManager.Area)?.AssetContainer;
    }

    protected override async Task Enter() => await SceneManager.Load(sceneName);
}
