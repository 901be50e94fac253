namespace Blokhaven;

/// <summary>Shows a line over the head of its speaker, at a size that can be read, and keeps it on the screen.</summary>
public sealed class SpeechBubble : Component
{
    private const float Width = 440;
    private const float Padding = 2 * Ui.Gap;
    private const float TailSize = 24;

    /// <summary>The tail covers the outline of the bubble where it joins it.</summary>
    private const float TailOverlap = 4;

    /// <summary>The compass and the speaker's health are shown along the top.</summary>
    private const float TopMargin = 136;

    private readonly Text infoText = new(Skin.Font) { Color = Skin.Night, FitsContent = true };
    private readonly OverlayLayer layer = new(UiOrder.World);
    private readonly Widget bubble;

    private SpeechBubble()
    {
        var tail = Ui.Icon(Skin.Picture("speech-tail"), TailSize)
            .At(Anchor.Bottom, y: TailOverlap - TailSize - Padding);
        bubble = new Padded(Skin.Frame("speech"), Padding, infoText.Holding(tail)).Sized(Width, 0).At(Anchor.Bottom);
        layer.Holding(bubble).Hidden();
    }

    /// <summary>Adds a bubble to a speaker, with its tail at some height above his feet.</summary>
    public static SpeechBubble AddTo(SceneObject speaker, float height)
    {
        var speech = new SpeechBubble();
        speaker.Holding(
            new SceneObject(nameof(SpeechBubble)).At(Float3.Up * height).With(speech).Holding(speech.layer.SceneObject)
        );
        return speech;
    }

    public void Say(string line)
    {
        (infoText.Value, layer.Shown) = (line, true);
        Listen(Frame.LateUpdate, Follow);
        Follow();
    }

    public void Hide()
    {
        layer.Shown = false;
        StopListening(Frame.LateUpdate, Follow);
    }

    private void Follow()
    {
        var pixel = Camera.Main!.WorldToScreen(Transform.Position);
        bubble.Shown = pixel.z > 0 && !GlobalData.openGamePanel;
        var (point, screen) = (new Float2(pixel.x, pixel.y) / Overlay.PixelsPerUnit, Overlay.Area);
        const float sideMargin = Width / 2 + Ui.Gap;
        bubble.MoveTo(
            new(
                Math.Clamp(point.x, sideMargin, screen.width - sideMargin),
                Math.Clamp(point.y + TailSize, screen.height / 4, screen.height - TopMargin - bubble.Area.height)
            )
        );
    }
}
