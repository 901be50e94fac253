/*
 * Builds the widget trees of the shop and of the pack details, and wires them to Shop and
 * PackInfoPanel. Packs makes the cards, spreads them over two pages and attaches the tabs. Card
 * and Details both go through Furnish, which fills a card and adds the PackView that runs it.
 * Which pack a card of the shop stands for is decided later, when Shop calls Init on it.
 */
namespace Blokhaven;

/// <summary>The look of the shop, of a pack's card and of its details.</summary>
public static class ShopLayout
{
    private const float Width = 1232;
    private const float Height = 672;
    private const float CardMargin = 1.5f * Ui.Gap;
    private const float TagHeight = 48;

    /// <summary>The shop and the details of a pack, to be put into a scene's layer.</summary>
    public static Widget Mounted() => new Widget().Holding(Packs().Mounted(), Details().Mounted());

    /// <summary>A card without the description, for where there is little room.</summary>
    public static PackView Offer()
    {
        // The picture is still built, with a height of 0, because PackView expects an image. A
        // click on the card calls ClickOpenInfo as on any other, since Card attaches that.
        var card = Card(pictureHeight: 0);
        card.infoText.Hidden();
        return card;
    }

    private static Shop Packs()
    {
        PackView[] featured = [Card(pictureHeight: 304), Card(pictureHeight: 304)];
        // The prices serve only to count the packs here. The spread makes the cards once, so that
        // the page and the shop hold the same views; a lazy query would make new ones each time it
        // was read.
        PackView[] all = [.. StaticData.packPrice.Select(_ => Card(pictureHeight: 176))];
        // The order of the pages must match that of the tabs below, since ChoseChapter uses one
        // index for both.
        Widget[] pages = [Page(featured), Page(all)];
        Button[] tabs = [Ui.Tab("UI_Featured", Skin.Symbol("gift")), Ui.Tab("UI_AllPacks", Skin.Symbol("shop"))];
        var content = Ui.Column([Ui.Row(tabs).Sized(640, Ui.ButtonHeight), .. pages]);
        var shop = new Shop
        {
            panel = WalletLayout.Window("UI_Shop", Width, Height, content),
            switchButton = new(tabs),
            featurePack_0 = featured[0],
            featurePack_1 = featured[1],
            packView = all,
            chapterPanel = pages,
        };
        // The loop variable is new in each round, so every tab keeps its own index: the first
        // opens chapter 0, the second chapter 1.
        foreach (var (index, tab) in tabs.Index())
            tab.OnClick(() => shop.ChoseChapter(index));
        return shop;
    }

    private static Row Page(IEnumerable<PackView> cards) => Ui.Row(cards.Select(card => card.Widget));

    private static PackView Card(float pictureHeight)
    {
        var card = Ui.BlankButton(ButtonSkin.Flat(Skin.Card));
        var price = Ui.Text();
        // It looks like the buy button of the details, and leaves the clicks to the card.
        var tag = new Button(Skin.Main) { BlocksPointer = false }.Holding(price.Inset(bottom: Ui.Gap / 2));
        var view = Furnish(card, tag, price, pictureHeight);
        // The handler is a method of the view, so it can be attached only after Furnish has made
        // the view.
        card.OnClick(view.ClickOpenInfo);
        return view;
    }

    /// <summary>
    /// Fills a card from top to bottom with picture, name, description, buy button and owned mark,
    /// then adds the view to the card's own scene object. The card may be a Button, as in the shop,
    /// or a plain Image, as in the details; for an Image the view's button is null.
    /// </summary>
    private static PackView Furnish(Widget card, Button tag, Text price, float pictureHeight)
    {
        var face = Ui.Column(
            new Image { Fit = ImageFit.Cover }
                .Sized(0, pictureHeight)
                .As(out var picture),
            Ui.Text(scale: Ui.Heading, color: Skin.Amber).Sized(0, TagHeight).As(out var name),
            Ui.Text(alignment: Anchor.Top).As(out var info),
            tag.Sized(0, TagHeight),
            Ui.Label("UI_Owned", Ui.Heading, color: Skin.Green).Sized(0, TagHeight).As(out var owned)
        );
        return card.Holding(face.Inset(CardMargin))
            .SceneObject.Add(
                new PackView
                {
                    image = picture,
                    nameText = name,
                    infoText = info,
                    priceText = price,
                    buyButton = tag,
                    ownedMark = owned,
                    button = card as Button,
                }
            );
    }

    private static PackInfoPanel Details()
    {
        var price = Ui.Text(alignment: Anchor.Right);
        var buy = Ui.BlankButton(Skin.Main)
            .Holding(Ui.Row(Ui.Label("UI_Buy", alignment: Anchor.Left), price).Inset(3 * Ui.Gap, 0, 3 * Ui.Gap, 4));
        // The same buy button goes to the pack's view and to the panel, while its click is
        // attached to the panel below.
        var pack = Furnish(new Image(Skin.Card).Sized(424, 0), buy, price, pictureHeight: 272);
        // A fixed number of item lines is made in advance, as an array, so that the grid and the
        // panel share the same ones.
        ItemView[] items = [.. Enumerable.Range(0, PackInfoPanel.MostItems).Select(_ => Item())];
        var list = Ui.Scroll(
            new Grid
            {
                CellSize = new(236, 72),
                Spacing = new(Ui.Gap, Ui.Gap),
                FitsContent = true,
            }.Holding(items.Select(item => item.Widget))
        );
        var content = Ui.Row(
            pack.Widget,
            Ui.Column(list, Ui.Label("UI_PackHelp", color: Skin.Muted).Sized(0, TagHeight))
        );
        var details = new PackInfoPanel
        {
            panel = WalletLayout.Window("UI_Shop", Width, Height, content),
            packView = pack,
            buyButton = buy,
            scrollbar = list,
            itemView = items,
        };
        buy.OnClick(details.Buy);
        return details;
    }

    private static ItemView Item()
    {
        var line = Ui.Row(Ui.Icon(null, TagHeight).As(out var icon), Ui.Text(alignment: Anchor.Left).As(out var name));
        return new Image(Skin.Inset)
            .Holding(line.Inset(Ui.Gap))
            .SceneObject.Add(new ItemView { image = icon, nameText = name });
    }
}
