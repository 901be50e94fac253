namespace Blokhaven.Engine;

/// <summary>Runs work off the main thread. Whoever awaits it resumes on the main thread.</summary>
public static class Worker
{
    private static readonly List<Task> running = [];

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Lets a task finish with nobody waiting for it; if it fails, the failure is logged.</summary>
    public static async void Detach(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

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
        running.RemoveAll(static earlier => earlier.IsCompleted);
        running.Add(task);
        return task;
    }
}
