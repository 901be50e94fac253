/*
 * Shows one row of the world table as a card and passes a click on to whoever listens to Chosen.
 * The same card is filled again through Init whenever another tab opens.
 */
namespace Blokhaven;

/// <summary>The card of one type of world that can be created.</summary>
public sealed class CreateWorldView : WorldView
{
    private WorldInfo worldInfo = new();

    public Signal<CreateWorldView> Chosen { get; } = new();

    public void Init(WorldInfo info)
    {
        // Has to be set before ShowMode, which reads the map mode from it.
        worldInfo = info;
        worldImage.Sprite = ResourcesData.instance.GetWorldPreview(info.worldType);
        ShowName(WorldTexts.NameOf(info.worldType));
        ShowMode(info.gameMode);
    }

    public WorldInfo GetWorldInfo() => worldInfo;

    public override void Select() => Chosen.Raise(this);

    protected override void ShowMode(GameMode gameMode)
    {
        if (worldInfo.mapMode == MapMode.Challenge)
        {
            base.ShowMode(gameMode);
            return;
        }
        // Outside the challenges the player can still pick the mode, so both are named.
        image.Sprite = Skin.Symbol("any-mode");
        modeText.Value = $"{WorldTexts.NameOf(GameMode.Survival)}/{WorldTexts.NameOf(GameMode.Creative)}";
    }
}
