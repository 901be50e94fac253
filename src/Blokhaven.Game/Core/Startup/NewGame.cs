namespace Blokhaven;

/// <summary>Gives the profile its first-start defaults, and a record for every quest that it does not know yet.</summary>
public sealed class NewGame : Component, Initialization
{
    public const int FirstQuality = 1;

    public void Init()
    {
        var profile = GlobalData.saveData;
        if (!profile.newGame)
            (profile.newGame, profile.quality) = (true, FirstQuality);
        if (!DateTimeHelper.CheckValidTime(profile.newGameDateTime))
            profile.newGameDateTime = DateTimeHelper.NewTimerDateTimeString(0, 0, 0, 0);
        for (int id = profile.quest.Count; id < DataBase.instance.GetQuestCount(); id++)
            profile.quest.Add(new() { id = id });
    }
}
