namespace Quillmoor.Engine.Timing;

/// <summary>Starting a task without waiting for it.</summary>
public static class ForgottenTasks
{
    /// <summary>Lets the task run on its own. A failure goes to the log; a cancellation is its normal end.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            Report(task);
        }
        else
        {
            task.GetAwaiter().OnCompleted(() => Report(task));
        }
    }

    private static void Report(Task task)
    {
        if (task.Exception?.InnerException is { } failure)
        {
            Log.Exception(failure);
        }
    }
}
