/*
 * Plays five services at once: settable flags and the Reachable set decide the answers, and lists
 * keep the calls for later inspection. The tasks it returns are complete already, so awaiting one
 * goes on without a wait.
 */
namespace Blokhaven.Engine;

/// <summary>Services that reach nothing outside: they answer as they are told to, and keep what they are given.</summary>
public sealed class HeadlessServices : IAnalytics, INotifier, IReview, IWebProbe, IMailer
{
    public bool HasAnalytics { get; set; } = true;
    public bool AllowsNotices { get; set; } = true;
    public bool HasReviewPage { get; set; }
    public bool RefusesMail { get; set; }
    public HashSet<Uri> Reachable { get; } = [];

    public List<string> Events { get; } = [];
    public List<Notice> Notices { get; } = [];
    public List<Uri> Fetched { get; } = [];
    public List<string> Mails { get; } = [];
    public int ReviewsLaunched { get; private set; }

    bool IReview.IsAvailable => HasReviewPage;

    public Task<bool> CheckAvailable() => Task.FromResult(HasAnalytics);

    public void LogEvent(string name) => Events.Add(name);

    public void Register(NoticeChannel channel) { }

    public Task<bool> RequestPermission() => Task.FromResult(AllowsNotices);

    public void Schedule(Notice notice) => Notices.Add(notice);

    /// <summary>
    /// Empties the record itself, so Notices shows what is still pending, not all that was ever
    /// scheduled.
    /// </summary>
    public void CancelAll() => Notices.Clear();

    public Task<ReviewError> Request() => Task.FromResult(HasReviewPage ? ReviewError.None : ReviewError.NoReviewPage);

    public Task<ReviewError> Launch()
    {
        ReviewsLaunched++;
        return Task.FromResult(ReviewError.None);
    }

    public Task<bool> Fetch(Uri address)
    {
        // Recorded before the answer is known, so unreachable addresses are listed too.
        Fetched.Add(address);
        return Task.FromResult(Reachable.Contains(address));
    }

    public Task Send(string subject, string body)
    {
        // The refusal travels in the task, so it surfaces at the await and not at the call, and a
        // refused mail is not added to Mails.
        if (RefusesMail)
            return Task.FromException(new IOException("The mail was refused."));
        Mails.Add($"{subject}\n{body}");
        return Task.CompletedTask;
    }
}
