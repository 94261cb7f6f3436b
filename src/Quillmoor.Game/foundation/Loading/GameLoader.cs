/*
 * Waits for the remote config, records the session, preloads the assets, and enters the first
 * level or the menu depending on whether a win is stored. If preloading fails, that run of Load
 * ends, and the retry popup's button closes the popups, pauses and starts Load from the top.
 * Construct has to come before OnStarted, because it supplies the services and the asset loader
 * that Load uses.
 */
using Quillmoor.Platform.Localization;

namespace Quillmoor.Game.Foundation;

/// <summary>The start-up: preloads, then enters the menu, or the first level for a player who has never won.</summary>
public sealed class GameLoader(
    string sceneMenuName,
    string sceneGameName,
    AssetContainer assetContainer,
    LevelData levelData,
    WindowData loadingObject,
    WindowData noInternetObject) : Component
{
    private AnalyticManager _analyticManager = null!;
    private LevelManager _levelManager = null!;
    private RemoteConfigManager _remoteConfigManager = null!;
    private GameAssetsLoader _gameAssetsLoader = null!;

    public void Construct(
        WindowController windowController,
        AnalyticManager analyticManager,
        LevelManager levelManager,
        RemoteConfigManager remoteConfigManager)
    {
        (_analyticManager, _levelManager, _remoteConfigManager) = (analyticManager, levelManager, remoteConfigManager);
        _gameAssetsLoader = new GameAssetsLoader(windowController, loadingObject, noInternetObject);
    }

    protected override void OnStarted()
    {
        App.SetFramePacing(60, 1);
        Load().Forget();
    }

    private async Task Load()
    {
        await Frames.Until(() => _remoteConfigManager.IsInited, WhileEnabled);
        // Read once, so that the analytics event and the choice of scene below rest on the same
        // answer.
        var isFirst = GameStorage.WinCount == 0;
        GameStorage.Batch(() =>
        {
            GameStorage.SessionWinCount = 0;
            GameStorage.Session++;
        });
        _analyticManager.SetInitGame(AnalyticsKeys.PRELOADING_INIT_GAME);
        // The callback only starts the retry; this run returns below without entering a scene or
        // clearing FirstGame.
        if (!await _gameAssetsLoader.LoadAssets(assetContainer, () => Close().Forget()))
        {
            Log.Error("NotSuccess");
            return;
        }

        await Frames.Next(WhileEnabled);
        _analyticManager.SetInitGame(isFirst ? AnalyticsKeys.FIRST_INIT_GAME : AnalyticsKeys.NEXT_INIT_GAME);
        _analyticManager.SetInitGame(AnalyticsKeys.INIT_GAME);
        await Locales.Initialize();
        await (isFirst ? EnterFirstLevel() : EnterMenu());
        // Cleared last, so FirstGame keeps its value while the first scene is being entered.
        GameStorage.Batch(() => GameStorage.FirstGame = false);
    }

    private async Task EnterFirstLevel()
    {
        // The level is chosen and loaded before its scene, and CallGame waits until the scene load
        // has completed.
        _levelManager.SelectLevelData = levelData;
        await levelData.Load();
        await SceneManager.Load(sceneGameName);
        _levelManager.CallGame();
    }

    private async Task EnterMenu()
    {
        await SceneManager.Load(sceneMenuName);
        _levelManager.CallMenu();
    }

    // The retry popup's button.
    private async Task Close()
    {
        await _gameAssetsLoader.ClosePopups();
        // With unscaled false, the pause follows the game's time scale, and it is tied to this
        // component staying enabled.
        await DelayAsync(1, unscaled: false, WhileEnabled);
        await Load();
    }
}
