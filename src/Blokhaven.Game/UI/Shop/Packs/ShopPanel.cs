namespace Blokhaven;

/// <summary>A screen of the shop. While one is open, the shop's buttons do nothing.</summary>
public abstract class ShopPanel : PauseGamePanel
{
    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        GlobalData.openShop = true;
        GlobalEvent.openShop.Raise();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        GlobalData.openShop = false;
        GlobalEvent.closeShop.Raise();
    }

    // A panel that is open when its scene ends is never closed.
    protected override void OnDisabled() => GlobalData.openShop = false;
}
