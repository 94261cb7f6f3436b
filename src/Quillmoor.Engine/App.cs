namespace Quillmoor.Engine;

/// <summary>The application's own notices and controls.</summary>
public static class App
{
    /// <summary>Raised with true when the game goes to the background, and with false when it returns.</summary>
    public static Signal<bool> PauseChanged => Runtime.Current.PauseChanged;

    public static Signal<bool> FocusChanged => Runtime.Current.FocusChanged;

    public static Signal Quitting => Runtime.Current.Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static void SetFramePacing(int targetFrameRate, int vSyncCount) =>
        (Runtime.Current.TargetFrameRate, Runtime.Current.VSyncCount) = (targetFrameRate, vSyncCount);

    public static void Quit() => Runtime.Current.QuitRequested = true;
}
