namespace Blokhaven;

/// <summary>Opens the boost panel. In Creative no boost is needed, so he only speaks.</summary>
public sealed class TalkNpsCraftsman : TalkNpsInfo
{
    protected override void Talk()
    {
        if (GlobalData.IsCreative)
            base.Talk();
        else
            GlobalEvent.clickOpenBoost.Raise();
    }
}
