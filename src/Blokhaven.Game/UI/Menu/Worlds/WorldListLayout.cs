/*
 * Builds the widget trees for the list of saved worlds and for the world editor, and joins their
 * buttons to the panels that do the work. List and Editor follow the same order: content first,
 * catching the needed widgets through As, then the panel that receives those widgets, and last the
 * click handlers, which are instance methods and so need the finished panel. Both put their two
 * buttons in the foot made by Actions, and List puts its cards in Well.
 */
namespace Blokhaven;

/// <summary>The look of the list of saved worlds and of their editor.</summary>
public static class WorldListLayout
{
    public const float WindowWidth = 1048;
    public const float WindowHeight = 672;

    private const float ActionWidth = 288;

    public static ChoseSavePanel List(CreateWorldPanel create)
    {
        // One card is made for each possible slot, not for each saved world, up to the same limit
        // that WorldSlots.HasRoom compares with.
        SaveSlotView[] views = [.. Enumerable.Range(0, StaticData.maxSaveSlot).Select(_ => new SaveSlotView())];
        var content = Ui.Column(
            Well(views, out _)
                .Holding(Ui.Label("UI_NoWorlds", Ui.Heading, color: Skin.Muted).Inset(8 * Ui.Gap).As(out var hint)),
            Actions(
                Ui.Button("UI_NewWorld", symbol: "plus").With(new OpenCommand(create)).As(out var newWorld),
                Ui.Button("UI_Play", Skin.Main, "play").As(out var play)
            )
        );
        var list = new ChoseSavePanel
        {
            panel = Ui.Window("UI_MyWorlds", WindowWidth, WindowHeight, content),
            newWorldButton = newWorld,
            playButton = play,
            emptyHint = hint,
            saveSlots = views,
        };
        play.OnClick(list.Play);
        return list;
    }

    public static EditSavePanel Editor()
    {
        var form = new WorldForm();
        var content = Ui.Column(
            form.Root,
            Actions(
                Ui.Button("UI_Delete", Skin.Danger, "trash").As(out var delete),
                Ui.Button("UI_Save", Skin.Main).As(out var save)
            )
        );
        // Cancel only goes back from the question. The world is deleted by the second button,
        // which is joined to DeleteWorld below, while the Delete button of the form calls Delete.
        var question = Ui.Column(
            Ui.Label("UI_DeleteWorldQuestion"),
            Ui.Row(
                    Ui.Button("UI_Cancel").With(new BackCommand()),
                    Ui.Button("UI_DeleteForGood", Skin.Danger).As(out var confirm)
                )
                .Sized(0, Ui.ButtonHeight)
        );
        var editor = new EditSavePanel
        {
            panel = Ui.Window("UI_EditWorld", WindowWidth, 544, content),
            form = form,
            deletePanel = new() { panel = Ui.Window("UI_DeleteWorld", 640, 288, question) },
        };
        // Mode and terrain appear in the form but cannot be changed here, unlike the mob and
        // daylight switches joined below.
        foreach (var fixedOption in new[] { form.survivelImage, form.creativeImage, form.terrainButton })
            fixedOption.Interactable = false;
        form.OnSwitch(editor.ClickMob, editor.ClickAlwaysDay);
        delete.OnClick(editor.Delete);
        confirm.OnClick(editor.DeleteWorld);
        save.OnClick(editor.Save);
        return editor;
    }

    /// <summary>A sunken, scrolling grid of cards.</summary>
    public static Widget Well(IEnumerable<WorldView> cards, out ScrollView scroll)
    {
        // Cards are 312 wide, so three take 936 of the window's 1048 before gaps, and a fourth
        // would need 1248.
        var grid = new Grid
        {
            CellSize = WorldView.CardSize,
            Spacing = Float2.One * Ui.Gap,
            FitsContent = true,
        };
        return new Image(Skin.Inset).Holding(
            Ui.Scroll(grid.Holding(cards).With(new GridSwitch())).Inset(1.5f * Ui.Gap).As(out scroll)
        );
    }

    /// <summary>The foot of a page: a lesser action at the left and the main one at the right.</summary>
    public static Widget Actions(Button left, Button right) =>
        new Widget()
            .Sized(0, Ui.ButtonHeight)
            .Holding(
                left.Sized(ActionWidth, Ui.ButtonHeight).At(Anchor.Left),
                right.Sized(ActionWidth, Ui.ButtonHeight).At(Anchor.Right)
            );
}
