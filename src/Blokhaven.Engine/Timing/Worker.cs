namespace Blokhaven.Engine;

/// <summary>Runs work off the main thread. Whoever awaits it resumes on the main thread.</summary>
public static class Worker
{
    private static readonly List<Task> running = [];

    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Lets a task finish with nobody waiting for it; if it fails, the failure is logged.</summary>
    public static void Detach(this Task task) =>
        task.ContinueWith(
            static failed => Log.Error(failed.Exception!.GetBaseException()),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );

    /// <summary>Blocks until all work has ended. Failures are left to whoever awaits the work.</summary>
    public static void WaitUntilIdle()
    {
        // Waiting for a task itself could run it on this thread, and with it whoever awaits it, outside any frame.
        foreach (IAsyncResult task in running)
            task.AsyncWaitHandle.WaitOne();
        running.Clear();
    }

    private static Task<T> Track<T>(Task<T> work)
    {
        // Whatever hosts the engine may have put its own context on this thread since the launch, as a test runner does.
        App.ClaimThread();
        running.RemoveAll(static earlier => earlier.IsCompleted);

        // Work counts as running until its awaiter has been told, so after a wait for idleness the next frame resumes it.
        TaskCompletionSource<T> outcome = new();
        running.Add(
            work.ContinueWith(
                outcome.SetFromTask,
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            )
        );
        return outcome.Task;
    }
}
