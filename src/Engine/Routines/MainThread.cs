namespace Engine;

/// <summary>
/// Waits for <c>async</c> code. They count on the engine's clock and resume on the main thread at a frame's start.
/// </summary>
public static class MainThread
{
    private static MainThreadContext Context => Runtime.Service<MainThreadContext>();

    public static Task NextFrame() => Context.After(0);

    /// <summary>Waits for unscaled time, and at least until the next frame.</summary>
    public static Task Delay(TimeSpan duration) => Context.After(duration.TotalSeconds);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await NextFrame();
        }
    }

    /// <summary>Runs an action at the start of the next frame.</summary>
    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    /// <summary>Abandons every wait and posted action, so that nothing from before a restart resumes after it.</summary>
    public static void AbandonWaits() => Context.Clear();

    /// <summary>Cancelled once the waits begun until now are abandoned, for work done elsewhere on their behalf.</summary>
    public static CancellationToken Abandoning => Context.Abandoning;

    /// <summary>Lets a task run on by itself; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how an owner ends its task; it is no failure.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
