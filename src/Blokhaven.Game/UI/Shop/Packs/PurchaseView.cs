/*
 * Holds the id of what a card sells; Init stores it before calling Show, because overrides such as
 * PackView's look up texts and price by it.
 */
namespace Blokhaven;

/// <summary>Shows something that is for sale in the shop.</summary>
public abstract class PurchaseView : Component
{
    public required Image image;
    public required Text nameText;
    public required Text infoText;
    public required Text priceText;

    public int id { get; private set; }

    public Widget Widget => Get<Widget>();

    public virtual void Init(int id)
    {
        this.id = id;
        Show();
    }

    public abstract void Show();

    public abstract void ClickOpenInfo();
}
