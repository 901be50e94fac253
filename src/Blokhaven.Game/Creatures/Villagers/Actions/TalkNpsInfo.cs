namespace Blokhaven;

/// <summary>Answers with the villager's own line, in a speech bubble.</summary>
public class TalkNpsInfo : TalkNps
{
    public required SpeechBubble textPanel;

    /// <summary>Seconds for which the line is shown.</summary>
    public int timer = 6;

    private int infoId;

    /// <summary>The number of lines that the members of a kind share among them.</summary>
    public static int LineCount(MobType kind) =>
        kind switch
        {
            MobType.Villager => 5,
            MobType.Guardian => 3,
            _ => 1,
        };

    public static string LineKey(MobType kind, int line) => $"NpsTalk_{kind}_{line}";

    protected override void Init()
    {
        base.Init();
        infoId = Chance.Below(LineCount(mobInfo.mobType));
    }

    protected override void Talk()
    {
        textPanel.Say(LocalizationManager.Localize(LineKey(mobInfo.mobType, infoId)));
        Cancel(Hiden);
        Delay(Hiden, timer);
    }

    protected override void EndTalk()
    {
        base.EndTalk();
        Hiden();
    }

    private void Hiden() => textPanel.Hide();
}
