/*
 * Turns an asset reference into a loaded asset or null, polling the load once a frame. It keeps no
 * state, so calls for different references may overlap.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Loads one asset at a time, reporting progress each frame. A failure is logged and gives null.</summary>
public sealed class AssetLoader<T>
    where T : class
{
    public Task<T?> Load(AssetReference<T> reference, Action<float>? onProgress)
    {
        Release(reference);
        return Download(reference, onProgress);
    }

    public void Release(AssetReference<T> reference) => reference.Release();

    public async Task<T?> Download(AssetReference<T> reference, Action<float>? onProgress)
    {
        // Polling IsCompleted instead of awaiting the load keeps its exception from being thrown
        // here. Progress is 0 while waiting and 1 only on success.
        var load = reference.LoadAsync();
        while (!load.IsCompleted)
        {
            onProgress?.Invoke(0);
            await Frames.Next();
        }

        if (load.Exception?.InnerException is { } failure)
        {
            Log.Error("asyncHandle.Status = Failed");
            Log.Error(failure.Message);
            return null;
        }

        onProgress?.Invoke(1);
        return load.Result;
    }
}
