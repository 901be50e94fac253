namespace Blokhaven;

/// <summary>Holds the start back until the privacy policy, if there is one, has been accepted.</summary>
/// <param name="services">What waits for the consent. <see cref="Ads"/> is among them, and its start loads the menu.</param>
public sealed class GDRP(Initialization[] services) : Panel, Initialization
{
    /// <summary>While it is, nothing may be sent anywhere.</summary>
    public static bool IsConsentMissing => Configuration.PrivacyPolicyUrl is not null && !GlobalData.saveData.rules;

    public void Init()
    {
        if (IsConsentMissing)
            Open(CloseType.closeAll);
        else
            LoadMenu();
    }

    public void Accept()
    {
        GlobalData.saveData.rules = true;
        GlobalData.Save();
        OnClose(back: false);
        LoadMenu();
    }

    public void Rules() => App.OpenPage(Configuration.PrivacyPolicyUrl);

    public void CloseGame() => App.Quit();

    private void LoadMenu()
    {
        foreach (var service in services)
            Log.Guard(service.Init);
    }
}
