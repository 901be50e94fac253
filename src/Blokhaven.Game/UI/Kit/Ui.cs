namespace Blokhaven;

/// <summary>Makes the widgets that screens are built from, in the game's skin.</summary>
public static class Ui
{
    /// <summary>The spacing grid.</summary>
    public const float Gap = 8;

    public const float ButtonHeight = 56;
    public const float SymbolSize = 32;

    // Sizes of text, in units to a pixel of the typeface.
    public const float Body = 2;
    public const float Heading = 3;
    public const float Title = 4;

    private const float WindowMargin = 3 * Gap;

    /// <summary>The room above a window's content, where its title stands.</summary>
    private const float TitleBand = ButtonHeight + 4 * Gap;

    /// <summary>A button's face ends this far above its lower edge, where its lip is.</summary>
    private const float ButtonLip = 6;

    public static readonly Color PlateTint = Color.White.WithAlpha(0.7f);

    /// <summary>A text that a component fills in.</summary>
    public static Text Text(string value = "", float scale = Body, Float2? alignment = null, Color? color = null) =>
        new(Skin.Font)
        {
            Value = value,
            Scale = scale,
            Alignment = alignment ?? Anchor.Center,
            Color = color ?? Skin.Cream,
            ShadowColor = Skin.Night.WithAlpha(0.8f),
        };

    /// <summary>A fixed text, which follows the language.</summary>
    public static Text Label(string key, float scale = Body, Float2? alignment = null, Color? color = null) =>
        Text("", scale, alignment, color).With(new LocalizedText(key));

    public static Image Icon(Sprite? sprite, float size) =>
        new Image(sprite) { Fit = ImageFit.Contain }.Sized(size, size);

    public static Image Symbol(string name, float size = SymbolSize) => Icon(Skin.Symbol(name), size);

    public static Image Logo()
    {
        var logo = Skin.Picture("logo");
        return new Image()
            .With(new LogoSwitch(logo))
            .Sized(logo.Size.x * Image.UnitsPerPixel, logo.Size.y * Image.UnitsPerPixel);
    }

    /// <summary>A button with a fixed caption; it fills the width of a column, or its share of a row.</summary>
    public static Button Button(string key, ButtonSkin? skin = null, string? symbol = null, float scale = Body) =>
        Button(Label(key, scale), skin, symbol).Named(key);

    /// <summary>A button with a caption that a component fills in.</summary>
    public static Button Button(Text caption, ButtonSkin? skin = null, string? symbol = null)
    {
        var face = new Widget().Inset(left: 1.5f * Gap, top: 2, right: 1.5f * Gap, bottom: ButtonLip);
        if (symbol is null)
            face.Holding(caption);
        else
            face.Holding(Symbol(symbol).At(Anchor.Left), caption.Inset(left: SymbolSize + Gap / 2));
        return BlankButton(skin).Sized(0, ButtonHeight).Holding(face);
    }

    public static Button SymbolButton(string symbol, ButtonSkin? skin = null, float size = ButtonHeight) =>
        BlankButton(skin).Named(symbol).Sized(size, size).Holding(Symbol(symbol).At(Anchor.Center, y: ButtonLip / 3));

    /// <summary>A button with nothing on it yet.</summary>
    public static Button BlankButton(ButtonSkin? skin = null) => new Button(skin ?? Skin.Plain).With(new ClickButton());

    /// <summary>One of the buttons of a <see cref="SwitchButton"/>.</summary>
    public static Button Tab(string key, Sprite icon) =>
        BlankButton(SwitchButton.TabSkin)
            .Named(key)
            .Sized(0, ButtonHeight)
            .Holding(
                Row(Icon(icon, SymbolSize), Label(key, alignment: Anchor.Left))
                    .Inset(left: 1.5f * Gap, top: 2, right: Gap, bottom: ButtonLip)
            );

    /// <summary>A mark on a button's corner, shown when something waits behind it.</summary>
    public static Image Badge() => Symbol("badge").At(Anchor.TopRight, Gap, Gap).Hidden();

    public static Button OnClick(this Button button, Action click)
    {
        button.Clicked.Add(click);
        return button;
    }

    public static SliderImage Bar(Color color) => new(Skin.BarTrack, new Image(Skin.BarFill) { Tint = color }.Inset(2));

    public static Slider Slider(float min, float max, float step)
    {
        const float trackHeight = 2 * Gap;
        var track = new Image(Skin.BarTrack).Across(Anchor.Center, trackHeight);
        var fill = new Image(Skin.BarFill) { Tint = Skin.Amber }.Across(Anchor.Center, trackHeight - 4, sideMargin: 2);
        return new(track, fill, new Image(Skin.Picture("knob")).Sized(24, 36))
        {
            Min = min,
            Max = max,
            Step = step,
        };
    }

    public static TextField Field() =>
        new TextField(
            Skin.Frame("field"),
            Skin.Frame("field-focused"),
            Text(alignment: Anchor.Left).Inset(left: 2 * Gap, right: 2 * Gap)
        ).Sized(0, ButtonHeight);

    public static ScrollView Scroll(Widget content) => new(content, Skin.BarTrack, Skin.ScrollHandle);

    public static Row Row(params IEnumerable<Widget> children) => new Row { Spacing = Gap }.Holding(children);

    /// <summary>Its children stand at its top.</summary>
    public static Column Column(params IEnumerable<Widget> children) =>
        new Column { Spacing = Gap, Alignment = Anchor.Top }.Holding(children);

    /// <summary>A column that is as high as its children, for a scroll view or a padded picture.</summary>
    public static Column List(params IEnumerable<Widget> children) =>
        new Column { Spacing = Gap, FitsContent = true }.Holding(children);

    /// <summary>A dark, translucent backing for what is read over the world.</summary>
    public static Image Plate() => new(Skin.Inset) { Tint = PlateTint };

    /// <summary>Dims what lies behind and keeps pointers from it.</summary>
    public static Image Veil() => new(Sprite.White) { Tint = Skin.Night.WithAlpha(0.55f), BlocksPointer = true };

    /// <summary>A framed window in the middle of a veil, with a title and a button that goes back.</summary>
    public static Widget Window(string titleKey, float width, float height, Widget content) =>
        Window(Label(titleKey, Heading), width, height, content, SymbolButton("close").With(new BackCommand()));

    /// <summary>How high a window must be to hold a column of this many buttons.</summary>
    public static float WindowHeightFor(int buttons) =>
        TitleBand + buttons * ButtonHeight + (buttons - 1) * Gap + WindowMargin;

    /// <param name="corner">What stands to the right of the title, if anything.</param>
    public static Widget Window(Text title, float width, float height, Widget content, Widget? corner)
    {
        const float besideTitle = WindowMargin + ButtonHeight + Gap;
        var frame = new Image(Skin.Panel)
            .Sized(width, height)
            .Holding(
                title.Across(Anchor.Top, ButtonHeight, -2 * Gap, besideTitle),
                content.Inset(WindowMargin, TitleBand, WindowMargin, WindowMargin)
            );
        if (corner is not null)
            frame.Holding(corner.At(Anchor.TopRight, -WindowMargin, -2 * Gap));
        return Veil().Holding(frame);
    }
}
