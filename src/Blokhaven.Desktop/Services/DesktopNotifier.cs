namespace Blokhaven.Desktop;

/// <summary>Shows notices on the desktop. It keeps their time itself, so they end with the program.</summary>
/// <param name="busAddress">The address of the user's D-Bus; without one, permission is denied.</param>
public sealed class DesktopNotifier(string? busAddress) : INotifier
{
    /// <summary>Timers stand still while the machine sleeps, so the clock is looked at this often.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, NoticeChannel> channels = [];
    private volatile int cancellations;

    public void Register(NoticeChannel channel) => channels[channel.Id] = channel;

    public Task<bool> RequestPermission() =>
        busAddress is null ? Task.FromResult(false) : Task.Run(() => NoticeBus.IsServed(busAddress));

    public void Schedule(Notice notice)
    {
        var (channel, cancellationsBefore) = (channels[notice.ChannelId], cancellations);
        Task.Run(() => ShowWhenDue(notice, channel, cancellationsBefore)).Detach();
    }

    public void CancelAll() => cancellations++;

    private async Task ShowWhenDue(Notice notice, NoticeChannel channel, int cancellationsBefore)
    {
        while (busAddress is not null && cancellations == cancellationsBefore)
        {
            var left = notice.LocalFireTime - DateTime.Now;
            if (left <= TimeSpan.Zero)
            {
                await NoticeBus.Show(busAddress, notice, channel);
                return;
            }
            await Task.Delay(left < LongestWait ? left : LongestWait);
        }
    }
}
