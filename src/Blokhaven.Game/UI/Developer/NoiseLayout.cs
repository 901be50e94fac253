/*
 * Builds the overlay with the noise preview's fields, choices and buttons, and ties them to a
 * GameSetting and the given map. The fields reach GameSetting as a plain list that it reads by
 * position, so their order here is part of its contract. GameSetting stores what the fields say,
 * and the map's own NewMap is wired to the same buttons to follow with a new map.
 */
using Terrastack.Demo;

namespace Blokhaven;

/// <summary>The look of the noise preview's settings. Fields are captioned with the names they have in the tables.</summary>
public static class NoiseLayout
{
    private const float PanelWidth = 568;
    private const float CellWidth = 244;
    private const float CaptionHeight = 24;
    private const float ControlHeight = 48;
    private const string SpareText = "10";

    /// <summary>
    /// GameSetting finds fields by index, from frequency at 0 to stackSize at 11. A name inserted
    /// or moved before the spares would send values to the wrong settings unless its constants
    /// change too.
    /// </summary>
    private static readonly string[] fieldNames =
    [
        "frequency",
        "octaves",
        "amplitude",
        "lacunarity",
        "persistence",
        "scaleBiom",
        "offsetBiom",
        "groundX",
        "groundY",
        "biomX",
        "biomY",
        "stackSize",
        "spare 1",
        "spare 2",
    ];

    public static OverlayLayer Build(Map map)
    {
        // Gathered into an array so that the grid and GameSetting share the same fields; a lazy
        // query would make new ones each time it is read.
        TextField[] fields = [.. fieldNames.Select(name => Ui.Field().Named($"Field {name}"))];
        // BaseSetting has 13 defaults for these 14 fields and stops at the shorter list, so the
        // last one keeps this text.
        fields[^1].Value = SpareText;
        var grid = new Grid
        {
            CellSize = new(CellWidth, CaptionHeight + ControlHeight),
            Spacing = new(Ui.Gap, Ui.Gap),
            FitsContent = true,
        }
            .Holding(fieldNames.Zip(fields, Captioned))
            .Holding(
                Choice<NoisePattern>("noise 1"),
                Choice<Fractal>("fractal 1"),
                Choice<NoisePattern>("noise 2"),
                Choice<Fractal>("fractal 2")
            );

        var panel = new Image(Skin.Panel) { BlocksPointer = true };
        // The map must have its viewer by now. The noiseInfo is new and belongs to this panel, but
        // the table is the one DataBase holds, so NewMap's edits reach whoever else reads it.
        var settings = new GameSetting
        {
            panel = panel,
            inputText = fields,
            viewer = map.Viewer!,
            noiseInfo = new(),
            noiseInfoExcel = DataBase.instance.noiseInfoExcel,
        };
        // Filled only now, because the settings need the panel and the buttons inside it need the
        // settings.
        panel.Holding(Ui.Column(Heading(settings), Ui.Scroll(grid), Actions(settings, map)).Inset(3 * Ui.Gap));

        var keys = Ui.Plate().Sized(344, 72).Holding(Ui.Label("UI_NoiseKeys").Inset(Ui.Gap));
        return new OverlayLayer(UiOrder.Scene)
            .Holding(
                Ui.SymbolButton("settings").OnClick(settings.Regenerate).At(Anchor.TopLeft, 4 * Ui.Gap, -4 * Ui.Gap),
                keys.At(Anchor.BottomRight, -HudLayout.Margin, HudLayout.Margin),
                panel.Sized(PanelWidth, 688).At(Anchor.TopLeft, HudLayout.Margin, -HudLayout.Margin)
            )
            .With(settings);
    }

    private static Row Heading(GameSetting settings) =>
        Ui.Row(
                Ui.Label("UI_NoisePreview", Ui.Heading, Anchor.Left),
                Ui.SymbolButton("close").OnClick(settings.StartBiom)
            )
            .Sized(0, Ui.ButtonHeight);

    /// <summary>
    /// On the first two buttons the settings' handler is added before the map's, so that the fields
    /// are stored before a map is made from them. The third stores the first five fields in
    /// noiseInfo and hides the panel, without asking for a map.
    /// </summary>
    private static Row Actions(GameSetting settings, Map map) =>
        Ui.Row(
                Ui.Button("UI_NoiseDefaults").OnClick(settings.BaseSetting).OnClick(map.NewMap),
                Ui.Button("UI_NoiseNewMap", Skin.Main).OnClick(settings.NewMap).OnClick(map.NewMap),
                Ui.Button("UI_NoiseStart").OnClick(settings.StartGame)
            )
            .Sized(0, Ui.ButtonHeight);

    /// <summary>
    /// The options are the names of the enum's members, so a new member appears in the list by
    /// itself.
    /// </summary>
    private static Widget Choice<TKind>(string name)
        where TKind : struct, Enum =>
        Captioned(
            name,
            new DropDown(Skin.Plain, Ui.Text(), Enum.GetNames<TKind>(), option => Ui.Button(Ui.Text(option))).Holding(
                Ui.Symbol("arrow-down", 2 * Ui.Gap).At(Anchor.Right, -1.5f * Ui.Gap)
            )
        );

    /// <summary>
    /// Caption and control take 24 and 48 units, which together fill the grid's cell height of 72.
    /// </summary>
    private static Widget Captioned(string name, Widget control) =>
        new Widget().Holding(
            Ui.Text(name, alignment: Anchor.Left, color: Skin.Muted).Across(Anchor.Top, CaptionHeight),
            control.Across(Anchor.Bottom, ControlHeight)
        );
}
