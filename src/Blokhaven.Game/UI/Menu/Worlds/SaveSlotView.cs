/*
 * Shows a saved world's preview, name, mode and date, and is filled again through Init each time
 * the list opens. Both of its clicks travel as global events: choosing the card sends the view
 * itself, which ChoseSavePanel marks, while the edit button sends the slot, which EditSavePanel
 * opens.
 */
namespace Blokhaven;

/// <summary>The card of one saved world.</summary>
public sealed class SaveSlotView : WorldView
{
    private readonly Text dateText = Ui.Text(scale: 1.5f, alignment: Anchor.Left);
    /// <summary>
    /// An empty slot stands in until Init is called.
    /// </summary>
    private SaveSlot saveSlot = new();

    public SaveSlotView() =>
        worldImage.Holding(
            new Image(Sprite.White) { Tint = Skin.Night.WithAlpha(0.55f) }
                .Across(Anchor.Bottom, 24)
                .Holding(dateText.Inset(left: Ui.Gap)),
            Ui.SymbolButton("edit", size: 48).At(Anchor.TopRight, -4, -4).OnClick(Edit)
        );

    public void Init(SaveSlot slot)
    {
        saveSlot = slot;
        worldImage.Sprite = ResourcesData.instance.GetWorldPreview(slot.worldType);
        ShowName(slot.nameWorld);
        ShowMode(slot.gameMode);
        dateText.Value = slot.dateCreate;
    }

    public SaveSlot GetData() => saveSlot;

    public override void Select() => GlobalEvent.choseSaveSlot.Raise(this);

    private void Edit() => GlobalEvent.clickEditSave.Raise(saveSlot);
}
