namespace Blokhaven;

/// <summary>Lights the chosen tab of a row.</summary>
public sealed class SwitchButton(IReadOnlyList<Button> buttonGradient)
{
    private static readonly Color colorButton_1 = Color.Hex(0xffb62e);
    private static readonly Color colorButton_2 = Color.Hex(0xe07b1c);
    private static readonly Color noActiveColor = Color.Hex(0x5d76a8);

    /// <summary>The look of a tab, which is pale so that it takes these colours.</summary>
    public static ButtonSkin TabSkin { get; } = ButtonSkin.Flat(Skin.Frame("tab"));

    public void ChoseButton(int n)
    {
        foreach (var tab in buttonGradient)
            (tab.Tint, tab.BottomTint) = (noActiveColor, noActiveColor);
        (buttonGradient[n].Tint, buttonGradient[n].BottomTint) = (colorButton_1, colorButton_2);
    }
}
