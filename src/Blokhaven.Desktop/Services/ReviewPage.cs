namespace Blokhaven.Desktop;

/// <summary>Reviews are left on a web page.</summary>
/// <param name="page">Null when none is configured.</param>
/// <param name="open">Shows a page in the browser, and tells whether it could.</param>
public sealed class ReviewPage(Uri? page, Func<Uri, bool> open) : IReview
{
    public bool IsAvailable => page is not null;

    public Task<ReviewError> Request() => Task.FromResult(IsAvailable ? ReviewError.None : ReviewError.NoReviewPage);

    public Task<ReviewError> Launch() =>
        page is null ? Request() : Task.FromResult(open(page) ? ReviewError.None : ReviewError.PageNotOpened);
}
