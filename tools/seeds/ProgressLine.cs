namespace Starvane.Seeds;

/// <summary>Shows how far a long job has got: on a terminal as one line that is rewritten, elsewhere as a line now and then.</summary>
public sealed class ProgressLine(TextWriter writer, bool terminal = false)
{
    const int Reports = 5;

    public void Show(string job, int done, int total)
    {
        string text = $"{job} {done}/{total}";
        writer.Write(terminal && done < total ? $"{text}\r" : $"{text}\n");
    }

    /// <summary>Works through the items on all cores, and returns the results in the items' order.</summary>
    public List<TResult> Map<TResult>(string job, List<int> items, Func<int, TResult> work)
    {
        var results = new TResult[items.Count];
        int interval = Math.Max(1, items.Count / (terminal ? 100 : Reports));
        int done = 0;
        Parallel.For(0, items.Count, i =>
        {
            results[i] = work(items[i]);
            lock (results)
            {
                if (++done % interval == 0 || done == items.Count)
                    Show(job, done, items.Count);
            }
        });
        return [.. results];
    }
}
