/*
 * Answers the engine's needs from memory: pages are recorded instead of opened, settings come from
 * a dictionary, and the time stands still between calls to AdvanceCalendar.
 */
namespace Blokhaven.Engine;

/// <summary>A host with no window, a calendar that moves only when told to, and repeatable chance.</summary>
public sealed class HeadlessHost(string dataFolder, int seed = 1) : IHost
{
    private readonly SteppedCalendar calendar = new();

    public string DataFolder => dataFolder;
    public string Version => "0.0.0";
    public string SystemLanguage { get; set; } = "en";
    public DeviceInfo Device { get; set; } = new("Headless", "None", 4096);
    public HeadlessServices Outside { get; } = new();
    public IAdService? Advertising { get; set; }
    /// <summary>
    /// Built anew on each read around the one Outside, so a record fetched earlier keeps the
    /// Advertising it was made with.
    /// </summary>
    public OutsideServices Services =>
        new(Outside, Outside, Outside, Outside) { Mailer = Outside, Advertising = Advertising };
    public TimeProvider Calendar => calendar;
    public Random Random { get; } = new(seed);
    /// <summary>
    /// Has its own generator with the same seed, so draws here do not shift the sequence of Random.
    /// </summary>
    public StrongRandom StrongRandom { get; set; } = new(new Random(seed).NextBytes);
    public Dictionary<string, string> Settings { get; } = [];
    public List<Uri> OpenedPages { get; } = [];

    public string? Setting(string name) => Settings.GetValueOrDefault(name);

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    public void AdvanceCalendar(TimeSpan span) => calendar.Now += span;

    private sealed class SteppedCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 15, 12, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// With UTC as the local zone, local times do not vary with the machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
