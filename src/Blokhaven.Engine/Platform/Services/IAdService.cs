namespace Blokhaven.Engine;

/// <summary>How much memory a service may spend on having advertisements ready.</summary>
public enum AdLoading
{
    HighPerformance,
    Optimal,
    FastestRequests,
}

/// <summary>Shows rewarded videos and banners. All of its notices come on the main thread.</summary>
public interface IAdService
{
    bool IsVideoReady { get; }

    /// <summary>A video is playing in the game's own window, where the app's return from the background does not end it.</summary>
    bool IsVideoInWindow { get; }

    /// <summary>The video was watched to its end.</summary>
    Signal Completed { get; }

    Signal Closed { get; }

    /// <summary>The video could not be shown. No other notice follows.</summary>
    Signal Failed { get; }

    /// <param name="started">Called when the start has ended, well or not.</param>
    void Start(AdLoading loading, Action started);

    void ShowVideo();

    IBanner CreateBanner(Float2 size, Float2 anchor);
}

/// <summary>An advertisement at an edge of the screen, hidden at first.</summary>
public interface IBanner
{
    bool IsLoaded { get; }
    bool Shown { get; set; }
}
