namespace Starvane.Engine;

/// <summary>
/// Writes the data folder's files on a thread of its own, so that no frame waits for the disk: a player's record takes some
/// ten milliseconds to write and flush here, and far longer on a slow disk. Work runs one piece after another in the order it
/// was handed over, so a program killed midway leaves the files as some earlier moment handed them over, never a file written
/// later beside one written earlier that is missing. Closing the game waits for what was handed over.
/// </summary>
public sealed class FileWriter(App app) : IDisposable
{
    readonly Queue<(Task Work, Action Reply)> replies = new();
    Task last = Task.CompletedTask;

    /// <summary>
    /// Runs the work after every piece handed over before it, and its reply on the game's thread after that: in the first step
    /// after, or at once in a <see cref="Drain"/>. The work may use the folder and the log and must not touch the game.
    /// </summary>
    public void Hand<T>(Func<DataFolder, Logger, T> work, Action<T> reply)
    {
        var (folder, logger) = (app.Folder, app.Logger);
        var task = last.ContinueWith(_ => work(folder, logger), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        last = task;
        // A failure of the work itself is a fault of the game's, so it is raised where the game's faults are handled.
        replies.Enqueue((task, () => reply(task.Result)));
        app.Track(task, _ => Deliver());
    }

    /// <summary>
    /// Waits until everything handed over is written or refused, and answers it: for a file that is about to be read or
    /// deleted, and before the game may end, so that what was refused has another chance.
    /// </summary>
    public void Drain()
    {
        Wait();
        Deliver();
    }

    // The replies of finished work, in the order it was handed over. Only the game's thread hands over and delivers.
    void Deliver()
    {
        while (replies.TryPeek(out var head) && head.Work.IsCompleted)
        {
            replies.Dequeue();
            head.Reply();
        }
    }

    void Wait()
    {
        try
        {
            last.Wait();
        }
        catch (AggregateException)
        {
            // The fault reaches the game with the work's reply.
        }
    }

    /// <summary>Waits for what was handed over, without answering it: the game is ending.</summary>
    public void Dispose() => Wait();
}
