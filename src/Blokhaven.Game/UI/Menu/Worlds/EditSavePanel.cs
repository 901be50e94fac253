namespace Blokhaven;

/// <summary>Renames a saved world, changes its options or deletes it.</summary>
public sealed class EditSavePanel : Panel
{
    public required WorldForm form;

    /// <summary>Asks before a world is deleted.</summary>
    public required Panel deletePanel;

    private SaveSlot saveSlot = new();

    /// <param name="active">True switches the creatures off, and drops the saved ones when the world is next opened.</param>
    public void ClickMob(bool active)
    {
        saveSlot.noMobGeneration = active;
        if (active || GlobalData.deleteMob == saveSlot.key)
            GlobalData.deleteMob = active ? saveSlot.key : "";
        form.Show(saveSlot);
    }

    public void ClickAlwaysDay(bool active)
    {
        saveSlot.alwaysDay = active;
        form.Show(saveSlot);
    }

    public void Save()
    {
        saveSlot.nameWorld = form.nameInputfield.Value;
        CommandHandler.Back();
        GlobalEvent.saveWorldSlot.Raise();
    }

    public void Delete() => deletePanel.Open(CloseType.noClose);

    public void DeleteWorld()
    {
        WorldSlots.Delete(saveSlot);
        CommandHandler.Back();
        CommandHandler.Back();
        GlobalEvent.removeWorldSlot.Raise();
    }

    protected override void OnEnabled() => Listen(GlobalEvent.clickEditSave, OpenEdit);

    private void OpenEdit(SaveSlot slot)
    {
        saveSlot = slot;
        Open(CloseType.closeLast);
        EditWord();
    }

    private void EditWord()
    {
        form.nameInputfield.Value = saveSlot.nameWorld;
        form.Show(saveSlot);

        // The mode is fixed once a world exists, so only the one in force is shown.
        form.survivelImage.Shown = saveSlot.gameMode == GameMode.Survival;
        form.creativeImage.Shown = saveSlot.gameMode == GameMode.Creative;
        CheckEdit();
    }

    private void CheckEdit() =>
        form.AllowSwitches(DataBase.instance.GetWorldInfo(saveSlot.worldType).mapMode == MapMode.Standart);
}
