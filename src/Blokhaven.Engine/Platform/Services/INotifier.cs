namespace Blokhaven.Engine;

/// <param name="Importance">From 0, not shown, to 4, high.</param>
public sealed record NoticeChannel(string Id, string Name, int Importance, string Description);

public sealed record Notice(string ChannelId, string Title, DateTime LocalFireTime, string SmallIcon, string LargeIcon);

/// <summary>Shows notices outside the game, at a set time.</summary>
public interface INotifier
{
    void Register(NoticeChannel channel);

    /// <summary>False when notices are denied.</summary>
    Task<bool> RequestPermission();

    void Schedule(Notice notice);

    void CancelAll();
}
