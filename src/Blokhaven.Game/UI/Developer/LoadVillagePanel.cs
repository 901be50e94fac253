/*
 * Fills its list with a button for each template on start, opens on an event, and answers a click
 * by going back and raising the chosen template as another event.
 */
namespace Blokhaven;

/// <summary>Lists every shipped building template, for a <see cref="BlockLoad"/> to paste.</summary>
public sealed class LoadVillagePanel : PauseGamePanel
{
    /// <summary>Holds an entry for each template.</summary>
    public required Widget contentTransform;

    public override void OnClose(bool back)
    {
        // Raised however the panel closes, so it does not tell whether a template was chosen.
        base.OnClose(back);
        GlobalEvent.closeLoadVillage.Raise();
    }

    protected override void OnEnabled() => Listen(GlobalEvent.clickOpenLoadVillage, OpenList);

    protected override void OnStart()
    {
        foreach (var (name, template) in DataBase.instance.GetAllVillage())
            contentTransform.Holding(Ui.Button(Ui.Text(name)).OnClick(() => Chose(template)));
    }

    private static void Chose(SaveBuilding template)
    {
        // Going back is asked for before the template is announced, so whoever pastes it is called
        // after that.
        CommandHandler.Back();
        GlobalEvent.choseLoadVillage.Raise(template);
    }

    private void OpenList() => Open(CloseType.closeLast);
}
