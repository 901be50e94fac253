/*
 * Plays a rewarded video made of slides behind the same interface as an advertising service.
 * ShowVideo draws the slides, opens the panel and starts Play, which runs one step a frame. Both a
 * full show and a skipped one end in OnClose, and only the full one has raised Completed by then.
 * Ads grants the reward on Closed if Completed came before it, so that order must stay.
 */
using System.Globalization;

namespace Blokhaven;

/// <summary>
/// The game's own advertisement, for a host with no network of them: a short show of its worlds and packs.
/// It is on the back stack, so going back skips it, and it runs on real time, because the game is paused behind it.
/// </summary>
public sealed class Reel : Panel, IAdService
{
    public const float Seconds = 15;

    private const int MostSlides = 5;
    private const float FadeSeconds = 0.35f;
    private const float BackdropZoom = 0.15f;

    public required Widget slide;
    public required Image backdrop;
    public required Image picture;
    public required Text kindText;
    public required Text nameText;
    public required Text infoText;
    public required Text countdownText;
    public required SliderImage progress;

    /// <summary>What banners are put into.</summary>
    public required Widget bannerHolder;

    private ReelSlide[] slides = [];
    private Routine? playing;
    private bool preloads;

    public bool IsVideoReady => ReelSlide.All().Length > 0;
    public bool IsVideoInWindow => panel.Shown;
    public Signal Completed { get; } = new();
    public Signal Closed { get; } = new();
    public Signal Failed { get; } = new();

    public void Start(AdLoading loading, Action started)
    {
        // Ads asks for HighPerformance at 2000 megabytes or less; pictures are then loaded only as
        // their slides come up.
        preloads = loading != AdLoading.HighPerformance;
        started();
    }

    public void ShowVideo()
    {
        // Sorting by random keys shuffles the slides, and fewer than five are simply all shown.
        slides = [.. ReelSlide.All().OrderBy(_ => Chance.Below(int.MaxValue)).Take(MostSlides)];
        // When preloading, one picture that fails to load calls off the show before the panel
        // opens, so Failed is raised without Closed.
        if (slides.Length == 0 || (preloads && !slides.All(each => TryLoad(each) is not null)))
        {
            Failed.Raise();
            return;
        }
        Open(CloseType.noClose);
        playing = Run(Play());
    }

    public IBanner CreateBanner(Float2 size, Float2 anchor) => ReelLayout.Banner(bannerHolder, size, anchor);

    public override void OnClose(bool back)
    {
        // Stops a skipped show before it can run on to Completed.
        playing?.Stop();
        base.OnClose(back);
        Closed.Raise();
    }

    private static Sprite? TryLoad(ReelSlide shown)
    {
        try
        {
            return Sprite.Load(shown.PicturePath);
        }
        catch (Exception failure)
        {
            Log.Error($"{shown.PicturePath} cannot be shown.", failure);
            return null;
        }
    }

    private IEnumerable<Wait> Play()
    {
        // Five slides get 3 seconds each, two get 7.5.
        float slideSeconds = Seconds / slides.Length;
        // Neither -1 can match, so the first frame sets both the slide and the countdown.
        var (shownSlide, shownSecond) = (-1, -1);
        for (float passed = 0; passed < Seconds; passed += Time.RealDelta)
        {
            // With 3-second slides, 7 seconds gives index 2 at age 1. The limit keeps a rounded
            // quotient from running past the last slide.
            int index = Math.Min((int)(passed / slideSeconds), slides.Length - 1);
            if (index != shownSlide && !TryShow(slides[shownSlide = index]))
            {
                // It is closed without having been completed, so it earns nothing.
                CommandHandler.Back();
                yield break;
            }
            // Rounding up starts the count at 15 and holds 1 through the last second; the text is
            // only rewritten when the number changes.
            int second = (int)MathF.Ceiling(Seconds - passed);
            if (second != shownSecond)
                countdownText.Value = (shownSecond = second).ToString(CultureInfo.InvariantCulture);
            Animate(passed - index * slideSeconds, slideSeconds);
            progress.NewValue(passed, Seconds);
            yield return Wait.NextFrame;
        }
        Completed.Raise();
        CommandHandler.Back();
    }

    private bool TryShow(ReelSlide shown)
    {
        backdrop.Sprite = picture.Sprite = TryLoad(shown);
        kindText.Value = LocalizationManager.Localize(shown.KindKey);
        nameText.Value = shown.Name;
        infoText.Value = LocalizationManager.Localize(shown.InfoKey);
        return picture.Sprite is not null;
    }

    private void Animate(float age, float life)
    {
        // The nearer end of the slide's life sets the opacity: at 2.93 of 3 seconds, 0.07 / 0.35
        // gives 0.2.
        slide.Opacity = Math.Clamp(MathF.Min(age, life - age) / FadeSeconds, 0, 1);
        float scale = 1 + BackdropZoom * age / life;
        backdrop.Transform.LocalScale = new(scale, scale, 1);
    }
}
