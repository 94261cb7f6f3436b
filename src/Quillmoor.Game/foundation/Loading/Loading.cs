namespace Quillmoor.Game.Foundation;

/// <summary>Loads a scene, and reports its progress each frame.</summary>
public sealed class Loading : Component
{
    private Routine? _routine;

    /// <summary>The living loader, if any.</summary>
    public static Loading? Instance { get; private set; }

    public void LoadScene(string sceneName, Action<float>? onProgress)
    {
        Cancel();
        _routine = StartRoutine(Report(SceneManager.Load(sceneName), onProgress));
    }

    /// <summary>Stops the reports. The load itself goes on.</summary>
    public void Cancel() => _routine?.Stop();

    internal static IEnumerable<Wait> Report(SceneLoad load, Action<float>? onProgress)
    {
        while (!load.IsDone)
        {
            onProgress?.Invoke(load.Progress);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnStarted() => Instance = this;

    protected override void OnDestroyed() => Instance = Instance == this ? null : Instance;
}
