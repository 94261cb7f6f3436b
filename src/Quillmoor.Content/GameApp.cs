/*
 * Starts the game in three steps: it registers the scenes, builds the service container from a
 * list of installers, and loads the boot scene. The installers join the launch options, device and
 * data folder to the designer data of the catalog. The caller gets the container back.
 */
using Quillmoor.Content.Sheets;

namespace Quillmoor.Content;

/// <summary>Puts the game together: its scenes, and its services with their designer data.</summary>
public static class GameApp
{
    /// <summary>
    /// Passed to the window installer's settings along with the canvas that holds the windows.
    /// </summary>
    private const int CachedWindows = 12;

    /// <summary>Starts the game in a runtime, which owns it from then on.</summary>
    public static DiContainer Start(Runtime runtime, LaunchOptions options, IDevice device, DataFolder dataFolder)
    {
        // Scenes are loaded by name, so Boot must be registered before the load below, and the
        // container is built before that load as well.
        RegisterScenes();
        var container = new DiContainer(runtime, Installers(options, device, dataFolder));
        SceneManager.Load(SceneNames.Boot);
        return container;
    }

    /// <summary>
    /// Passes each scene's build method, not a built scene. A new scene needs its line here before
    /// anything loads it by name.
    /// </summary>
    private static void RegisterScenes()
    {
        SceneManager.Register(SceneNames.PoolTest, PoolTestScene.Build);
        SceneManager.Register(SceneNames.Memory, MemoryScene.Build);
        SceneManager.Register(SceneNames.Boot, BootScene.Build);
        SceneManager.Register(SceneNames.Puzzle, PuzzleScene.Build);
        SceneManager.Register(SceneNames.Menu, MenuScene.Build);
        SceneManager.Register(SceneNames.Map, MapScene.Build);
        SceneManager.Register(SceneNames.Game, GameScene.Build);
        SceneManager.Register(SceneNames.Merge, MergeScene.Build);
    }

    /// <summary>
    /// Not an iterator: the canvas and the whole list are made as soon as this is called, before
    /// the container's constructor runs. The console, the level manager and the music node are
    /// passed as functions instead, which leaves it to their installers when to build them.
    /// </summary>
    private static IEnumerable<IInstaller> Installers(LaunchOptions options, IDevice device, DataFolder dataFolder)
    {
        // Made ahead of the list because the window settings need the node. Its order of 10 puts
        // windows over the scene's canvas at 0 and under rewards, fade and toasts.
        var windows = SceneManager.Persistent.Add(Kit.Canvas("Windows", CanvasOrder.Windows));
        return
        [
            // Foundation
            new DeviceInstaller(device, dataFolder, new Settings(options.Settings)),
            new MarketInstaller(new MarketContainer(options.Store, options.IsTestBuild)),
            new GameInstaller(
                () => LogConsole.Build(options.IsTestBuild),
                () => new Node("Levels").With(new LevelManager(Campaign.Worlds, options.OpensAll))),
            new GameDataInstaller(),
            new SaveNoticeInstaller(SaveNoticeWindow.Data, SceneNames.Menu, SceneNames.Map),
            new LocalizationInstaller(),
            new CustomWindowInstaller(new WindowsSettings(CachedWindows, windows), SceneFade.Build),
            new AudioLoaderInstaller(AudioList.All),

            // Platform services
            new LocalPlatformInstaller(services => new SheetPresenter(services), NotificationIcons.All),
            new RemoteConfigInstaller(),
            new AnalyticsInstaller(),
            // A break after about every third level, and none in the first few minutes of a run.
            new AdsInstaller(new AdsData(firstAdsDelay: 180, adsDelay: 150, winAdsDelay: 180, loseAdsDelay: 150)),
            new SocialInstaller(),
            new ReviewInstaller(),
            new ShareInstaller(),
            new PushNotificationInstaller(),

            // Levels
            new CatInstaller(new CatData()),
            new MusicSelectorInstaller(() => new Node("Music").With(new MusicSelector(Soundtrack.ByWorld))),
            new GameLoaderInstaller(BootScene.Loader),

            // Rewards and events
            new CurrencyAnimatorInstaller(Wallet.Overlay),
            new AchievementInstaller(AchievementToast.Build, Achievements.Sets),
            new DailyRewardInstaller(),
            new FortuneWheelInstaller(),
            new EventInstaller(Events.Calendar(options.Event)),
            new QuestionInstaller(Questions.Age),

            // Mini-games
            new PuzzleInstaller(),
            new MemoryGameInstaller(MemoryServices.Manager, MemoryServices.Creator),
            new MergeGameInstaller(MergeField.Manager, MergeField.Creator),
        ];
    }
}
