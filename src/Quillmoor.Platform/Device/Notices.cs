namespace Quillmoor.Platform.Device;

/// <summary>The way the local services answer: on the main thread, after the call that asked has returned.</summary>
internal static class Notices
{
    public static void Later(Action notice) => Deliver(notice).Forget();

    private static async Task Deliver(Action notice)
    {
        await Frames.Next();
        notice();
    }
}
