/*
 * Fills a fixed set of cards from the saved worlds each time it opens, and remembers the card that
 * was chosen last. Cards report a click through GlobalEvent.choseSaveSlot, which moves the mark
 * and brings up the play button. Play then starts the world of the remembered card.
 */
namespace Blokhaven;

/// <summary>Lists the saved worlds, and plays the chosen one.</summary>
public sealed class ChoseSavePanel : Panel
{
    public required Button newWorldButton;
    public required Button playButton;

    /// <summary>Stands in the list while there are no worlds.</summary>
    public required Widget emptyHint;

    /// <summary>One for each possible slot.</summary>
    public required SaveSlotView[] saveSlots;

    private SaveSlotView? saveSlotView;

    public override void OnOpen(bool back)
    {
        // The cards are reused, so an old mark would otherwise stay on whichever world the card
        // shows next.
        EndSelect();
        base.OnOpen(back);
        var slots = GlobalData.saveData.saveSlots;
        saveSlots.ShowEach(slots, (view, slot) => view.Init(slot));
        emptyHint.Shown = slots.Count == 0;
        newWorldButton.Shown = WorldSlots.HasRoom;
        newWorldButton.Look = slots.Count == 0 ? Skin.Main : Skin.Plain;
        playButton.Shown = false;
    }

    public void Play()
    {
        if (saveSlotView is not null)
            WorldSlots.Play(saveSlotView.GetData());
    }

    protected override void OnEnabled() => Listen(GlobalEvent.choseSaveSlot, ChoseSave);

    private void ChoseSave(SaveSlotView view)
    {
        EndSelect();
        saveSlotView = view;
        view.SelectShow(true);
        playButton.Shown = true;
    }

    private void EndSelect() => saveSlotView?.SelectShow(false);
}
