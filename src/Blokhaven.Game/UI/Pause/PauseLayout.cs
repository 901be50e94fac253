/*
 * Builds the pause menu and the death panel and joins their buttons to MainPausePanel and
 * DeathPanel. Most menu entries act through a command component or a static handler, so they are
 * joined while the column is built; quitting needs the panel itself and is joined last. A shortcut
 * goes through ResumeWith, which closes the menu before it raises the signal in the world. The key
 * and touch lists are both built once, and the panel picks between them on opening.
 */
namespace Blokhaven;

/// <summary>The look of the two panels that interrupt play: the pause menu and the one after a death.</summary>
public static class PauseLayout
{
    private const float MenuWidth = 352;
    /// <summary>
    /// The eleven key lines take 11 * 36 = 396 of the window's 568, so an added line or a larger
    /// height must still fit beside the title and the insets.
    /// </summary>
    private const float KeyHeight = 36;
    private const float KeyWidth = 208;

    public static MainPausePanel Pause()
    {
        // The empty widget takes a place in the column, which sets respawning and quitting apart
        // from the entries above.
        var menu = Ui.Column(
            Ui.Button("UI_Resume", Skin.Main, "play").With(new BackCommand()),
            Shortcut("UI_Inventory", "inventory", GlobalEvent.clickInventoryInput),
            Ui.Button("UI_Quests", symbol: "quests").OpeningQuests(),
            Ui.Button("UI_Shop", symbol: "shop").With(new ShopButton()),
            Ui.Button("UI_Settings", symbol: "settings").With(new SettingButton()),
            new Widget(),
            Ui.Button("UI_Respawn", Skin.Danger, "respawn").OnClick(MainPausePanel.Respawn),
            Ui.Button("UI_SaveAndQuit", symbol: "exit").As(out var quit)
        );
        // Both lists fill the same area. MainPausePanel.OnOpen shows exactly one of them, by
        // whether touch is in use at that moment.
        var keys = new Image(Skin.Inset).Holding(
            new Column().Holding(KeyList()).Inset(2 * Ui.Gap).As(out var keyList),
            new Column().Holding(TouchList()).Inset(2 * Ui.Gap).As(out var touchList)
        );
        var content = new Row { Spacing = 3 * Ui.Gap }.Holding(menu.Sized(MenuWidth, 0), keys);
        var pause = new MainPausePanel
        {
            panel = Ui.Window("UI_Pause", 1008, 568, content),
            keyList = keyList,
            touchList = touchList,
        };
        quit.OnClick(pause.LoadMenu);
        return pause;
    }

    public static DeathPanel Death()
    {
        // These handlers are static, so they can be joined before the panel exists.
        var content = Ui.Column(
            Ui.Symbol("death", 96),
            Ui.Label("UI_DeathQuestion", color: Skin.Muted),
            Ui.Button("UI_RespawnBed", Skin.Main, "home").OnClick(DeathPanel.RespawnBed).As(out var bed),
            Ui.Button("UI_RespawnRandom", symbol: "dice").OnClick(DeathPanel.RespawnRandom).As(out var random),
            Ui.Button("UI_RespawnHere", symbol: "video").OnClick(DeathPanel.RespawnAds).As(out var video)
        );
        // No button here goes back: DeathPanel opens with CloseType.closeAll, and
        // CommandHandler.Back refuses to undo such an entry.
        return new()
        {
            panel = Ui.Window(Ui.Label("UI_YouDied", Ui.Heading, color: Skin.Red), 560, 456, content, corner: null),
            respawnBedButton = bed,
            respawnRandom = random,
            respawnAdsButton = video,
        };
    }

    /// <summary>A line of the menu that does what a button of the display does, for a player whose mouse is captured.</summary>
    private static Button Shortcut(string key, string symbol, Signal click) =>
        Ui.Button(key, symbol: symbol).OnClick(() => MainPausePanel.ResumeWith(click));

    /// <summary>
    /// The key names are fixed text, not read from the input bindings, so a changed binding must be
    /// changed here too.
    /// </summary>
    private static Row[] KeyList() =>
        [
            KeyLine(Ui.Text("W A S D"), "UI_KeyWalk"),
            KeyLine(Ui.Label("UI_Mouse"), "UI_KeyLook"),
            KeyLine(Ui.Label("UI_LeftButton"), "UI_KeyMine"),
            KeyLine(Ui.Label("UI_RightButton"), "UI_KeyUse"),
            KeyLine(Ui.Label("UI_SpaceBar"), "UI_KeyJump"),
            KeyLine(Ui.Text("E / Q"), "UI_KeyUpDown"),
            KeyLine(Ui.Text("F"), "UI_KeyFly"),
            KeyLine(Ui.Text("1 - 7"), "UI_KeyItem"),
            KeyLine(Ui.Text("I"), "UI_Inventory"),
            KeyLine(Ui.Text("R"), "UI_KeyTalk"),
            KeyLine(Ui.Text("Esc"), "UI_KeyPause"),
        ];

    /// <summary>The same, for a player on the touch controls: the gestures, then the buttons as the display draws them.</summary>
    private static Row[] TouchList() =>
        [
            KeyLine(Ui.Label("UI_TouchStick"), "UI_KeyWalk"),
            KeyLine(Ui.Label("UI_TouchDrag"), "UI_KeyLook"),
            KeyLine(Ui.Label("UI_TouchHold"), "UI_KeyMine"),
            KeyLine(Ui.Label("UI_TouchTap"), "UI_KeyUse"),
            SymbolLine("UI_KeyJump", "jump"),
            SymbolLine("UI_KeyUpDown", "arrow-up", "arrow-down"),
            SymbolLine("UI_KeyFly", "fly-off"),
            SymbolLine("UI_KeyTalk", "talk"),
            SymbolLine("UI_Inventory", "inventory"),
            SymbolLine("UI_KeyPause", "pause"),
        ];

    /// <summary>
    /// The symbols share one box of KeyWidth, so one symbol or two, as for up and down, leave the
    /// meaning starting at the same place as in KeyLine.
    /// </summary>
    private static Row SymbolLine(string meaningKey, params string[] symbols) =>
        Ui.Row(
                new Row { Spacing = Ui.Gap, Alignment = Anchor.Left }
                    .Holding(symbols.Select(symbol => Ui.Symbol(symbol)))
                    .Sized(KeyWidth, 0),
                Ui.Label(meaningKey, alignment: Anchor.Left)
            )
            .Sized(0, KeyHeight);

    /// <summary>
    /// Overwrites the alignment and colour of the text it is given, so callers pass plain texts and
    /// labels.
    /// </summary>
    private static Row KeyLine(Text keys, string meaningKey)
    {
        (keys.Alignment, keys.Color) = (Anchor.Left, Skin.Amber);
        return Ui.Row(keys.Sized(KeyWidth, 0), Ui.Label(meaningKey, alignment: Anchor.Left)).Sized(0, KeyHeight);
    }
}
