namespace Blokhaven;

/// <summary>Lets the player pick one of the languages.</summary>
public sealed class LanguagePanel : PauseGamePanel
{
    /// <summary>One for each language, in the order of their indexes.</summary>
    public required Button[] button;

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        ShowButton();
    }

    public void ChoseLanguage(int index)
    {
        GlobalData.saveData.language = index;
        ShowButton();
        LocalizationManager.CheckLanguage();
        CommandHandler.Back();
        GlobalEvent.newLanguage.Raise();
    }

    private void ShowButton() => button.ShowActive(GlobalData.saveData.language);
}
