/*
 * Builds the developer's read-out, the template list and the scene that asks for the game mode.
 * Tools decides by the chosen world and the developer option which of them exist, so the world
 * must be chosen before it is called. The widgets made here are passed to components such as
 * DeveloperPanel and GameModePanel, which fill, show and hide them later.
 */
namespace Blokhaven;

/// <summary>The look of the developer's panels, and the worlds that have them.</summary>
public static class DeveloperLayout
{
    private const float ReadOutWidth = 176;
    private const float LineHeight = 40;

    /// <summary>Under the current quest.</summary>
    private const float ReadOutTop = 200;

    /// <summary>
    /// DeveloperPanel asks this as well when it is enabled, to choose between block positions and
    /// the player's.
    /// </summary>
    public static bool IsWorkshop => GlobalData.worldInfo.worldType == WorldType.Developer;

    /// <summary>What the developer has in the chosen world, besides the corners that any tool block may set.</summary>
    public static SceneObject Tools()
    {
        // BlockSaveData goes into every world. The read-out needs the workshop or the developer
        // option, while the template list and the tool supply need the workshop itself.
        var layer = new OverlayLayer(UiOrder.Scene).With(new BlockSaveData());
        if (IsWorkshop || Game.Options.Developer)
            layer.Holding(ReadOut());
        if (IsWorkshop)
            layer.Holding(TemplateList().Mounted()).With(new ToolSupply());
        return layer.SceneObject;
    }

    /// <summary>A scene that asks for the game mode, and then builds the world inside itself.</summary>
    public static SceneObject ModeChooser(Func<SceneObject> buildWorld)
    {
        var choices = Ui.Column(
            ModeButton(GameMode.Creative, Skin.Main).As(out var creative),
            ModeButton(GameMode.Survival, Skin.Plain).As(out var survival)
        );
        var page = new Image(Sprite.Load(LoadPanel.BackgroundPath(0))) { Fit = ImageFit.Cover }
            .Holding(Ui.Window(Ui.Label("UI_Mode", Ui.Heading), 440, 232, choices, corner: null))
            .Hidden();
        // The page is hidden until the chooser's Init shows it. The world comes as a function, not
        // as a built object, so that it is made only after a button has stored the mode in the
        // slot.
        var chooser = new GameModePanel(page, buildWorld);
        creative.OnClick(chooser.Creative);
        survival.OnClick(chooser.Survival);
        return new SceneObject("Workshop")
            .Holding(new OverlayLayer(UiOrder.Scene).Holding(page).SceneObject)
            .With(chooser, new StartScene(chooser));
    }

    private static Button ModeButton(GameMode mode, ButtonSkin skin) =>
        Ui.Button(WorldTexts.KeyOf(mode), skin, WorldTexts.SymbolOf(mode));

    private static LoadVillagePanel TemplateList()
    {
        // Left empty here: LoadVillagePanel adds a button for each template when it starts.
        var entries = new Grid
        {
            CellSize = new(272, Ui.ButtonHeight),
            Spacing = new(Ui.Gap, Ui.Gap),
            FitsContent = true,
        };
        return new() { panel = Ui.Window("UI_Templates", 912, 624, Ui.Scroll(entries)), contentTransform = entries };
    }

    private static Column ReadOut()
    {
        // The texts are made first because each is used twice, by the component that writes it and
        // by the list that shows it.
        var (rate, info, village) = (Ui.Text(), Ui.Text(color: Skin.Amber), Ui.Text(alignment: Anchor.TopLeft));
        var readOut = new DeveloperPanel
        {
            infoPanel = Line(info),
            infoText = info,
            villagePanel = village.Sized(0, LineHeight),
            villageText = village,
        };
        // DeveloperPanel hides its two lines in the workshop until a block is placed, but the
        // frame rate stays in view.
        return Ui.List(Line(rate), readOut.infoPanel, readOut.villagePanel)
            .Sized(ReadOutWidth, 0)
            .At(Anchor.TopLeft, HudLayout.Margin, -ReadOutTop)
            .With(readOut, new FPS(rate));
    }

    private static Image Line(Text text) => Ui.Plate().Sized(0, LineHeight).Holding(text.Inset(Ui.Gap / 2));
}
