/*
 * Lays out a clickable card with a picture, a name line and a mode line, and leaves to derived
 * classes what a click selects. They fill it through ShowName and ShowMode, and SelectShow turns
 * the selection frame on or off.
 */
namespace Blokhaven;

/// <summary>A picture card in a list of worlds.</summary>
public abstract class WorldView : Button
{
    public static readonly Float2 CardSize = new(312, 216);

    private const float Margin = 1.5f * Ui.Gap;
    private const float LineHeight = 32;

    protected readonly Image worldImage = new() { Fit = ImageFit.Cover };
    protected readonly Image image = Ui.Icon(null, 24);
    protected readonly Text modeText = Ui.Text(alignment: Anchor.Left, color: Skin.Muted);

    private readonly Text nameText = Ui.Text(alignment: Anchor.Left);
    private readonly Image select = new(Skin.Selection);

    /// <summary>
    /// Select is only bound here, not run, so the derived constructor has finished before a click
    /// reaches its override. The picture's larger bottom margin leaves room for two text lines, 2 *
    /// 32 = 64.
    /// </summary>
    protected WorldView()
        : base(ButtonSkin.Flat(Skin.Card))
    {
        nameText.IsFormatted = false;
        this.With(new ClickButton()).OnClick(Select);
        this.Holding(
            worldImage.Inset(Margin, Margin, Margin, Margin + 2 * LineHeight),
            nameText.Across(Anchor.Bottom, LineHeight, Ui.Gap + LineHeight, Margin + 4),
            Ui.Row(image, modeText).Across(Anchor.Bottom, LineHeight, Margin - 2, Margin + 4),
            select.Hidden()
        );
    }

    public void SelectShow(bool active) => select.Shown = active;

    public abstract void Select();

    protected void ShowName(string name) => nameText.Value = name;

    protected virtual void ShowMode(GameMode gameMode) =>
        (image.Sprite, modeText.Value) = (Skin.Symbol(WorldTexts.SymbolOf(gameMode)), WorldTexts.NameOf(gameMode));
}
