namespace Blokhaven;

/// <summary>The colours, the typeface and the pictures that every screen is made of.</summary>
public static class Skin
{
    private const int FrameBorder = 6;
    private const int BarBorder = 3;
    private const float ButtonTravel = 4;

    public static readonly Color Cream = Color.Hex(0xfbf1d4);
    public static readonly Color Muted = Color.Hex(0xa3b4d4);
    public static readonly Color Amber = Color.Hex(0xffcd4d);
    public static readonly Color Green = Color.Hex(0x6fcb52);
    public static readonly Color Red = Color.Hex(0xf0504a);
    public static readonly Color Blue = Color.Hex(0x5cb8ec);
    public static readonly Color Slate = Color.Hex(0x465a82);
    public static readonly Color Night = Color.Hex(0x151b2e);

    /// <summary>The symbols are those of the sprite tags 0, 1 and 2.</summary>
    public static readonly Font Font = new(
        "textures/ui/font.png",
        "tables/glyphs.csv",
        Symbol("armor"),
        Symbol("damage"),
        Symbol("coin")
    );

    public static readonly Sprite Panel = Frame("panel");
    public static readonly Sprite Inset = Frame("inset");
    public static readonly Sprite Card = Frame("card");
    public static readonly Sprite Bubble = Frame("bubble");
    public static readonly Sprite Selection = Frame("selection");
    public static readonly Sprite BarTrack = Picture("bar-track") with { Border = BarBorder };
    public static readonly Sprite BarFill = Picture("bar-fill") with { Border = BarBorder };
    public static readonly Sprite ScrollHandle = Picture("scroll-handle") with { Border = BarBorder };

    public static readonly ButtonSkin Plain = Buttons("plain");

    /// <summary>The one action that a screen is for.</summary>
    public static readonly ButtonSkin Main = Buttons("main");

    /// <summary>An action that destroys something.</summary>
    public static readonly ButtonSkin Danger = Buttons("danger");

    /// <summary>The option of a choice that is in force.</summary>
    public static readonly ButtonSkin activeSprite = Buttons("chosen");

    /// <summary>The other options of a choice.</summary>
    public static readonly ButtonSkin noActiveSprite = Plain;

    public static Sprite Picture(string name) => Sprite.Load($"textures/ui/{name}.png");

    public static Sprite Symbol(string name) => Picture($"symbols/{name}");

    /// <summary>A picture whose border keeps its size when it is stretched.</summary>
    public static Sprite Frame(string name) => Picture(name) with { Border = FrameBorder };

    public static void ShowActive(this Button option, bool active) =>
        option.Look = active ? activeSprite : noActiveSprite;

    /// <summary>Lights one option of a choice and dims the rest.</summary>
    public static void ShowActive(this IReadOnlyList<Button> options, int activeIndex)
    {
        for (int i = 0; i < options.Count; i++)
            options[i].ShowActive(i == activeIndex);
    }

    private static ButtonSkin Buttons(string kind) =>
        new(
            Frame($"button-{kind}"),
            Frame($"button-{kind}-hover"),
            Frame($"button-{kind}-pressed"),
            Frame("button-disabled")
        )
        {
            Travel = ButtonTravel,
        };
}
