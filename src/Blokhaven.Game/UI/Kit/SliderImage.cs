namespace Blokhaven;

/// <summary>A bar that fills from the left.</summary>
public sealed class SliderImage : Image
{
    public SliderImage(Sprite track, Image fill)
        : base(track) => this.Holding(this.fill = fill);

    public Image fill { get; }

    public void NewValue(float value, float max) => fill.FillAmount = max > 0 ? value / max : 0;
}
