namespace Blokhaven.Engine;

public enum ReviewError
{
    None,
    NoReviewPage,
    PageNotOpened,
}

/// <summary>Takes the player to where the game is rated: a review is requested first, then launched.</summary>
public interface IReview
{
    /// <summary>Whether there is anywhere to leave a review.</summary>
    bool IsAvailable { get; }

    Task<ReviewError> Request();

    Task<ReviewError> Launch();
}
