namespace Blokhaven.Bench;

/// <summary>What one kind of fault run counted, and what went wrong in it.</summary>
internal sealed class Tally(string name)
{
    /// <summary>So many faults are described; the rest are only counted.</summary>
    private const int FaultsShown = 10;

    private readonly Lock counting = new();
    private readonly SortedDictionary<string, int> counts = new(StringComparer.Ordinal);
    private readonly List<string> faults = [];
    private readonly List<string> notes = [];
    private int runs;

    public bool Failed
    {
        get
        {
            lock (counting)
                return faults.Count > 0;
        }
    }

    public void Ran()
    {
        lock (counting)
            runs++;
    }

    /// <summary>Counts something that is not a fault but shows what the runs went through.</summary>
    public void Saw(string what)
    {
        lock (counting)
            counts[what] = counts.GetValueOrDefault(what) + 1;
    }

    /// <summary>Adds a line that tells a figure of the runs as a whole.</summary>
    public void Note(string line)
    {
        lock (counting)
            notes.Add(line);
    }

    public void Fault(string what)
    {
        lock (counting)
            faults.Add(what);
    }

    public void Print()
    {
        lock (counting)
        {
            string result = faults.Count == 0 ? "passed" : $"FAILED {faults.Count}";
            Console.WriteLine($"{name}: {runs} runs, {result}");
            foreach (string note in notes)
                Console.WriteLine($"    {note}");
            foreach (var (what, count) in counts)
                Console.WriteLine($"    {count, 5}  {what}");
            foreach (var fault in faults.Take(FaultsShown))
                Console.WriteLine($"    FAULT: {fault}");
            if (faults.Count > FaultsShown)
                Console.WriteLine($"    and {faults.Count - FaultsShown} more faults");
        }
    }
}
