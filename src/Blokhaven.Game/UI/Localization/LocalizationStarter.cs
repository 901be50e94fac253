namespace Blokhaven;

/// <summary>Hands over the table of texts and, on the very first start, picks the system's language.</summary>
public sealed class LocalizationStarter(string csv) : Component, Initialization
{
    public void Init()
    {
        var profile = GlobalData.saveData;
        if (!profile.newLanguage)
        {
            profile.newLanguage = true;
            foreach (var (index, language) in LocalizationManager.Languages.Index())
            {
                if (language.Code == App.Host.SystemLanguage)
                    profile.language = index;
            }
        }
        LocalizationManager.Read();

        // A text that was shown before the profile was loaded has read the table already, in the wrong language.
        LocalizationManager.CheckLanguage();
    }

    protected override void OnWake() => LocalizationManager.textAsset = csv;
}
