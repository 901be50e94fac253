namespace Blokhaven.Engine;

/// <summary>A picture that is as high as the one widget inside it, plus a margin all round.</summary>
public sealed class Padded : Image
{
    private readonly Widget content;
    private readonly float margin;

    public Padded(Sprite? sprite, float margin, Widget content)
        : base(sprite)
    {
        (this.content, this.margin, FitsContent) = (content, margin, true);
        this.Holding(content);
    }

    private protected override float ContentHeight(float width) => content.HeightAt(width - 2 * margin) + 2 * margin;

    private protected override void ArrangeChildren() =>
        content.Arrange(Rect.Between(Area.Min + Float2.One * margin, Area.Max - Float2.One * margin));
}
