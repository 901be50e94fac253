namespace Blokhaven;

/// <summary>Makes a button open the shop at a chapter.</summary>
public sealed class ShopButton(int n = 0) : ButtonAction
{
    public override void Click()
    {
        if (!GlobalData.openShop)
            GlobalEvent.clickOpenShop.Raise(n);
    }
}
