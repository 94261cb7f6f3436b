namespace Quillmoor.Engine.Timing;

/// <summary>Work that may leave the main thread: decoding and rasterising.</summary>
public static class Workers
{
    public static Task<T> Run<T>(Func<T> work)
    {
        if (Runtime.Current.Host.UsesWorkers)
        {
            return Task.Run(work);
        }

        try
        {
            return Task.FromResult(work());
        }
        catch (Exception exception)
        {
            return Task.FromException<T>(exception);
        }
    }
}
