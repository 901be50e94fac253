/*
 * Builds the six notices, all hidden, and hands them to one InfoPanel together with the texts and
 * icons that it rewrites. From then on the InfoPanel decides what is seen, and this class only
 * sets places and sizes. The list hangs from the top right corner, in the order in which the
 * notices are passed to it.
 */
namespace Blokhaven;

/// <summary>The look of the notices, which stack up under the buttons at the top right.</summary>
public static class NoticeLayout
{
    private const float Width = 320;
    private const float LineHeight = 48;
    /// <summary>
    /// The corner buttons begin a margin below the edge and are one button high, so four gaps are
    /// left between them and the first notice.
    /// </summary>
    private const float Top = HudLayout.Margin + Ui.ButtonHeight + 4 * Ui.Gap;

    public static Widget Notices(Widget host)
    {
        var quest = Ui.Column(
            Ui.Label("UI_QuestCompleted", alignment: Anchor.Left, color: Skin.Green).Sized(0, LineHeight / 2),
            Caption().As(out var questText)
        );
        var crafted = Ui.Row(Caption("UI_Crafted"), Ui.Text(color: Skin.Amber).Sized(64, 0).As(out var count));
        // The notices given no picture here get their icon from InfoPanel when their event comes,
        // so their images are kept. The quest notice is twice as high because it holds a heading
        // above the quest's text.
        var info = new InfoPanel
        {
            fastCraftPanel = Notice(Skin.Symbol("craft"), Caption("UI_FastCraft"), out _),
            comfortPanel = Notice(Skin.Symbol("comfort"), Caption("UI_Comfort"), out _),
            arrowPanel = Notice(Sprite.Load(ResourcesData.IconPath(ItemType.Arrow)), Caption("UI_NoArrows"), out _),
            addItemPanel = Notice(null, crafted, out var itemImage),
            newRecipePanel = Notice(null, Caption("UI_NewRecipes"), out var recipeImage),
            completedQuest = Notice(Skin.Symbol("quests"), quest, out _).Sized(0, 2 * LineHeight),
            countItemText = count,
            questText = questText,
            itemImage = itemImage,
            recipeImage = recipeImage,
        };
        // The host goes on listening while the display is switched off, so a notice's events are
        // still heard then.
        host.With(info);
        return Ui.List(
                info.fastCraftPanel,
                info.comfortPanel,
                info.arrowPanel,
                info.addItemPanel,
                info.newRecipePanel,
                info.completedQuest
            )
            .Sized(Width, 0)
            .At(Anchor.TopRight, -HudLayout.Margin, -Top);
    }

    private static Text Caption() => Ui.Text(alignment: Anchor.TopLeft);

    private static Text Caption(string key) => Ui.Label(key, alignment: Anchor.Left);

    /// <summary>
    /// The words start after the symbol and a gap on either side of it.
    /// </summary>
    private static Image Notice(Sprite? picture, Widget words, out Image icon) =>
        Ui.Plate()
            .Sized(0, LineHeight)
            .Holding(
                icon = Ui.Icon(picture, Ui.SymbolSize).At(Anchor.Left, Ui.Gap),
                words.Inset(Ui.SymbolSize + 2 * Ui.Gap, Ui.Gap / 2, Ui.Gap, Ui.Gap / 2)
            )
            .Hidden();
}
