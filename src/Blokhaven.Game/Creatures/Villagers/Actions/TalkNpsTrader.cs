namespace Blokhaven;

/// <summary>Opens the trader's screen. In Creative nothing is bought or sold, so he only speaks.</summary>
public sealed class TalkNpsTrader : TalkNpsInfo
{
    protected override void Talk()
    {
        if (GlobalData.IsCreative)
            base.Talk();
        else
            GlobalEvent.clickOpenTrader.Raise();
    }
}
