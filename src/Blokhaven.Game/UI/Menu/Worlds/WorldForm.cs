namespace Blokhaven;

/// <summary>A world's picture, name and options, as both the creation page and the editor show them.</summary>
public sealed class WorldForm
{
    private const float PictureWidth = 400;
    private const float CaptionWidth = 152;

    public readonly TextField nameInputfield = Ui.Field().Named("WorldName");
    public readonly Button survivelImage = ModeButton(GameMode.Survival);
    public readonly Button creativeImage = ModeButton(GameMode.Creative);
    public readonly Button terrainButton;

    /// <summary>The line with the two game modes.</summary>
    public readonly Widget choseMode;

    /// <summary>The lines with the terrain, the creatures and the endless day.</summary>
    public readonly Widget addSetting;

    private readonly Text infoText = Ui.Text(alignment: Anchor.TopLeft, color: Skin.Muted);
    private readonly Button mobOnImage = Ui.Button("UI_On").Named("MobOn");
    private readonly Button mobOffImage = Ui.Button("UI_Off").Named("MobOff");
    private readonly Button alwaysDayOnImage = Ui.Button("UI_On").Named("AlwaysDayOn");
    private readonly Button alwaysDayOffImage = Ui.Button("UI_Off").Named("AlwaysDayOff");
    private readonly Image worldImage = new() { Fit = ImageFit.Cover };
    private readonly Image terrainImage = Ui.Icon(null, 48);
    private readonly Text terraintText = Ui.Text();
    private readonly List<Text> editText = [];

    /// <param name="extraLines">Further lines for the bottom of the form.</param>
    public WorldForm(params Widget[] extraLines)
    {
        terrainButton = Ui.Button(terraintText).Named("Terrain").Holding(terrainImage.At(Anchor.Left, Ui.Gap, 2));
        choseMode = Line(Caption("UI_Mode"), survivelImage, creativeImage);
        addSetting = Ui.List(
            Line(Caption("UI_Terrain"), terrainButton),
            Line(EditCaption("UI_Creatures"), mobOnImage, mobOffImage),
            Line(EditCaption("UI_AlwaysDay"), alwaysDayOnImage, alwaysDayOffImage)
        );
        var picture = new Image(Skin.Card).Sized(0, PictureWidth * 9 / 16 + Ui.Gap).Holding(worldImage.Inset(Ui.Gap));
        Root = new Row { Spacing = 3 * Ui.Gap }.Holding(
            Ui.Column(picture, infoText).Sized(PictureWidth, 0),
            Ui.Column([Line(Caption("UI_WorldName"), nameInputfield), choseMode, addSetting, .. extraLines])
        );
    }

    public Widget Root { get; }

    public static Row Line(Text caption, params IEnumerable<Widget> controls) =>
        Ui.Row([caption.Sized(CaptionWidth, 0), .. controls]).Sized(0, Ui.ButtonHeight);

    public static Text Caption(string key) => Ui.Label(key, alignment: Anchor.Left);

    /// <summary>Shows everything but the name, which is the player's to type.</summary>
    public void Show(SaveSlot slot)
    {
        worldImage.Sprite = ResourcesData.instance.GetWorldPreview(slot.worldType);
        infoText.Value = WorldTexts.DescriptionOf(slot.worldType);
        ShowChoice(survivelImage, creativeImage, slot.gameMode == GameMode.Survival);
        ShowChoice(mobOffImage, mobOnImage, slot.noMobGeneration);
        ShowChoice(alwaysDayOnImage, alwaysDayOffImage, slot.alwaysDay);
        terrainImage.Sprite = ResourcesData.instance.GetTerrainIcon(slot.terrainType);
        terraintText.Value = WorldTexts.NameOf(slot.terrainType);
    }

    /// <param name="clickMob">Hears true when the creatures are switched off.</param>
    /// <param name="clickAlwaysDay">Hears true when the endless day is switched on.</param>
    public void OnSwitch(Action<bool> clickMob, Action<bool> clickAlwaysDay)
    {
        mobOnImage.OnClick(() => clickMob(false));
        mobOffImage.OnClick(() => clickMob(true));
        alwaysDayOnImage.OnClick(() => clickAlwaysDay(true));
        alwaysDayOffImage.OnClick(() => clickAlwaysDay(false));
    }

    /// <summary>Lets the player switch the creatures and the endless day, or greys both lines.</summary>
    public void AllowSwitches(bool allowed)
    {
        foreach (var editButton in new[] { mobOnImage, mobOffImage, alwaysDayOnImage, alwaysDayOffImage })
            editButton.Interactable = allowed;
        editText.ForEach(text => text.Color = allowed ? Skin.Cream : Skin.Muted);
    }

    private static Button ModeButton(GameMode mode) =>
        Ui.Button(WorldTexts.KeyOf(mode), symbol: WorldTexts.SymbolOf(mode));

    private static void ShowChoice(Button first, Button second, bool firstIsChosen)
    {
        first.ShowActive(firstIsChosen);
        second.ShowActive(!firstIsChosen);
    }

    private Text EditCaption(string key)
    {
        editText.Add(Caption(key));
        return editText[^1];
    }
}
