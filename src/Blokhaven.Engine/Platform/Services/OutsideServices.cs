namespace Blokhaven.Engine;

/// <summary>The services that a host hands over. What is awaited of them never holds up a frame.</summary>
public sealed record OutsideServices(IAnalytics Analytics, INotifier Notifier, IReview Review, IWebProbe Web)
{
    /// <summary>Null when no mail account is configured.</summary>
    public IMailer? Mailer { get; init; }

    /// <summary>Null when the host has no advertising network.</summary>
    public IAdService? Advertising { get; init; }
}
