namespace Quillmoor.Dev.Gallery;

/// <summary>The popups that any scene can open.</summary>
internal sealed class FoundationSection : IGallerySection
{
    public string Name => "foundation";

    public void Shoot(Studio studio)
    {
        using var game = Driver.Start(studio.Options, driver => driver.Run(1));
        var windows = game.Resolve<WindowController>();
        foreach (var (name, window) in new[] { ("settings", SettingsWindow.Data), ("loading", LoadingWindow.Data), ("retry", RetryWindow.Data) })
        {
            windows.OpenPopup(window, new LoadingData()).Forget();
            game.WaitFor(window);
            studio.Shoot(name);
            windows.ClosePopup(window).Forget();
            game.Run(0.5f);
        }

        // The longest of the save notices, and the one that names a path.
        var setAsideAs = Path.Combine(DataFolder.DefaultPath, "preferences.json.corrupt-20270105-021500-1");
        foreach (var (name, notice) in new[] { ("save-failed", new SaveNoticeData("SaveFailedNotAllowed")), ("save-set-aside", new SaveNoticeData("SaveSetAside", setAsideAs)) })
        {
            windows.OpenPopup(SaveNoticeWindow.Data, notice).Forget();
            game.WaitFor(SaveNoticeWindow.Data);
            studio.Shoot(name);
            windows.ClosePopup(SaveNoticeWindow.Data).Forget();
            game.Run(0.5f);
        }

        // Each over the one before, as when a load fails while settings are open.
        foreach (var window in new[] { SettingsWindow.Data, LoadingWindow.Data, RetryWindow.Data })
        {
            windows.OpenPopup(window, new LoadingData()).Forget();
            game.WaitFor(window);
        }

        studio.Shoot("stacked");
    }
}
