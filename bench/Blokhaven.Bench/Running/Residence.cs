using System.Globalization;

namespace Blokhaven.Bench;

/// <summary>Where a process's resident memory lies, by kind of mapping, as the kernel lists it.</summary>
internal static class Residence
{
    /// <summary>
    /// The collector reserves its whole address range at start, in mappings far larger than any other; the committed
    /// parts of it are the managed heap.
    /// </summary>
    private const long CollectorReservationKilobytes = 1L << 20;

    /// <summary>The C library's arenas for threads other than the first are reserved in blocks of this size.</summary>
    private const long ArenaKilobytes = 64 << 10;

    private const double KilobytesInMegabyte = 1 << 10;
    private const double BytesInMegabyte = 1 << 20;

    private static readonly string[] driverFiles =
    [
        "libLLVM",
        "_dri.so",
        "libgallium",
        "libGL",
        "libEGL",
        "libglapi",
        "/dev/dri",
        // The images that the window is drawn into, shared with the display server.
        "/SYSV",
    ];

    /// <summary>The resident megabytes of each kind, largest first; empty where the kernel lists no mappings.</summary>
    public static IEnumerable<Figure> Of(int processId, string moment)
    {
        string listing = $"/proc/{processId}/smaps";
        if (!File.Exists(listing))
            return [];
        Dictionary<string, long> kilobytes = [];
        foreach (var (kind, resident) in Classify(Read(listing)))
            kilobytes[kind] = kilobytes.GetValueOrDefault(kind) + resident;
        return kilobytes
            .OrderByDescending(pair => pair.Value)
            .Select(pair => new Figure($"resident {moment}: {pair.Key}", pair.Value / KilobytesInMegabyte, "MB"))
            .Append(new($"resident {moment}, all", kilobytes.Values.Sum() / KilobytesInMegabyte, "MB"));
    }

    /// <summary>The collector's own account of this process's managed heap.</summary>
    public static IEnumerable<Figure> OfManagedHeap(string moment)
    {
        var heap = GC.GetGCMemoryInfo();
        return
        [
            new($"managed heap {moment}: at the last collection", heap.HeapSizeBytes / BytesInMegabyte, "MB"),
            new($"managed heap {moment}: committed", heap.TotalCommittedBytes / BytesInMegabyte, "MB"),
        ];
    }

    private sealed record Mapping(long SizeKilobytes, long ResidentKilobytes, string Permissions, string Path);

    private static List<Mapping> Read(string listing)
    {
        List<Mapping> mappings = [];
        foreach (var line in File.ReadLines(listing))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                var range = fields[0].Split('-');
                long size = (Hex(range[1]) - Hex(range[0])) / 1024;
                mappings.Add(new(size, 0, fields[1], fields.Length == 6 ? fields[5].Trim() : ""));
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal) && mappings.Count > 0)
                mappings[^1] = mappings[^1] with
                {
                    ResidentKilobytes = long.Parse(fields[1], CultureInfo.InvariantCulture),
                };
        }
        return mappings;
    }

    private static long Hex(string digits) => long.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    /// <summary>Neighbouring anonymous mappings are pieces of one reservation, so they are judged together.</summary>
    private static IEnumerable<(string Kind, long Resident)> Classify(List<Mapping> mappings)
    {
        for (int first = 0; first < mappings.Count; )
        {
            if (mappings[first].Path != "")
            {
                yield return (KindOfFile(mappings[first]), mappings[first].ResidentKilobytes);
                first++;
                continue;
            }
            int end = first;
            while (end < mappings.Count && mappings[end].Path == "")
                end++;
            var run = mappings[first..end];
            yield return (KindOfAnonymous(run), run.Sum(piece => piece.ResidentKilobytes));
            first = end;
        }
    }

    private static string KindOfFile(Mapping mapping)
    {
        string path = mapping.Path;
        if (path == "[heap]")
            return "native heap";
        if (
            path.Contains("doublemapper", StringComparison.Ordinal)
            || path.StartsWith("/memfd:", StringComparison.Ordinal)
        )
            return "compiled code";
        if (driverFiles.Any(part => path.Contains(part, StringComparison.Ordinal)))
            return "graphics driver";
        if (path.EndsWith(".dll", StringComparison.Ordinal))
            return "assemblies";
        if (path.Contains(".so", StringComparison.Ordinal))
            return "native libraries";
        return "other";
    }

    private static string KindOfAnonymous(List<Mapping> run)
    {
        long size = run.Sum(piece => piece.SizeKilobytes);
        if (size >= CollectorReservationKilobytes)
            return "managed heap";
        if (run.Any(piece => piece.Permissions.Contains('x')))
            return "compiled code";
        if (size % ArenaKilobytes == 0 && run.Any(piece => piece.Permissions == "---p"))
            return "native heap";
        return "other";
    }
}
