namespace Blokhaven;

/// <summary>Shows a kind of item by its icon and, where there is room, its name.</summary>
public class ItemView : Component
{
    public required Image image;
    public Text? nameText;

    public Widget Widget => Get<Widget>();

    public void ShowItemBase(ItemType type)
    {
        image.Sprite = ResourcesData.instance.GetIcon(type);
        nameText?.Value = LocalizationData.GetNameItem(type.ToString());
    }
}
