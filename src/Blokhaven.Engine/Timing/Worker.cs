namespace Blokhaven.Engine;

/// <summary>Runs work off the main thread. Whoever awaits it resumes on the main thread.</summary>
public static class Worker
{
    private static readonly List<Task> running = [];

    public static Task Run(Action work) => Track(Task.Run(work));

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
        foreach (var task in running)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        running.Clear();
    }

    private static TTask Track<TTask>(TTask task)
        where TTask : Task
    {
        // Whatever hosts the engine may have put its own context on this thread since the launch, as a test runner does.
        App.ClaimThread();
        running.RemoveAll(static earlier => earlier.IsCompleted);
        running.Add(task);
        return task;
    }
}
