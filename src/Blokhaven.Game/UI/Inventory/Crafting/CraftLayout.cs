/*
 * Builds the widgets of the crafting panel and binds them to a CraftPanel, which fills and
 * switches them afterwards. The card holds two alternatives: a help text for when nothing is
 * selected, and a column for the selected item. That column has a header and a description, then
 * sections for the recipe, the source and the pack. Header and Ingredient make the views that
 * CraftPanel writes through.
 */
namespace Blokhaven;

/// <summary>The look of the crafting panel.</summary>
public static class CraftLayout
{
    private const float LargeSlot = 80;
    private const float LargeIcon = 64;
    private const float LineHeight = 32;
    private const float FigureWidth = 88;
    private const float OfferHeight = 280;

    public static CraftPanel Build()
    {
        // As many lines are made as a recipe can have needs, four, since CraftPanel only fills
        // lines that exist and makes none.
        IngredientView[] ingredients = [.. Enumerable.Range(0, RecipeNeeds.Most).Select(_ => Ingredient())];
        var recipe = Ui.List(
            Well(ingredients),
            Ui.Row(
                    Ui.Symbol("clock"),
                    Ui.Bar(Skin.Amber).Sized(0, 2 * Ui.Gap).As(out var progress),
                    Ui.Text(alignment: Anchor.Right).Sized(FigureWidth, 0).As(out var time)
                )
                .Sized(0, LineHeight),
            Ui.Button("UI_Craft", Skin.Main, "craft").As(out var craft),
            Ui.Button("UI_Cancel").As(out var cancel)
        );
        // The source of a found item uses the same kind of line as an ingredient, but apart from
        // the recipe's lines, as its section is shown without them.
        var source = Ingredient();
        var drop = Ui.List(Ui.Label("UI_ComesFrom", alignment: Anchor.Left).Sized(0, LineHeight), Well([source]));
        var pack = ShopLayout.Offer();
        var description = Ui.Text(alignment: Anchor.TopLeft, color: Skin.Muted);
        // CraftPanel shows at most one of the last three sections at a time, so they can share the
        // column.
        var item = Ui.Column(
            Header(description, out var slot),
            description,
            recipe,
            drop,
            pack.Widget.Sized(0, OfferHeight)
        );
        var empty = new Widget().Holding(
            Ui.List(Ui.Symbol("craft", LargeIcon), Ui.Label("UI_CraftHelp", color: Skin.Muted).Sized(0, 5 * LineHeight))
                .Across(Anchor.Center, 0)
        );

        var panel = new CraftPanel
        {
            panel = StationLayout.Card(empty, item),
            emptyPanel = empty,
            itemPanel = item,
            recipePanel = recipe,
            dropPanel = drop,
            packView = pack,
            craftSlot = slot,
            ingredientSlot = ingredients,
            fromDrop = source,
            timerCraftText = time,
            progressSlider = progress,
            craftButton = craft,
            canceButton = cancel,
        };
        // The buttons are made before the panel that they act on, so they are bound only once it
        // exists.
        craft.OnClick(panel.Craft);
        cancel.OnClick(panel.Cancel);
        return panel;
    }

    /// <summary>
    /// The description is passed in because it stands below the header in the column, yet the slot
    /// view made here is what writes to it.
    /// </summary>
    private static Row Header(Text description, out SlotItemFullView slot)
    {
        var frame = new Image(SlotLayout.Frame).Sized(LargeSlot, LargeSlot);
        var name = Ui.Text(alignment: Anchor.Left, color: Skin.Amber);
        var figures = Ui.Text(alignment: Anchor.Left).Sized(0, LineHeight);
        slot = new(SlotLayout.Furnish(frame, tag: null, LargeIcon), figures, description) { nameText = name };
        return Ui.Row(frame.With(slot), new Engine.Column().Holding(name, figures)).Sized(0, LargeSlot);
    }

    private static Padded Well(IEnumerable<IngredientView> lines) =>
        new(
            Skin.Inset,
            Ui.Gap,
            new Engine.Column { Spacing = 2, FitsContent = true }.Holding(lines.Select(line => line.Widget))
        );

    /// <summary>
    /// The view is a component on the line's own scene object, which is how Well can reach the line
    /// again through the view's Widget.
    /// </summary>
    private static IngredientView Ingredient()
    {
        var line = Ui.Row(
                Ui.Icon(null, LineHeight).As(out var icon),
                Ui.Text(alignment: Anchor.Left).As(out var name),
                Ui.Text(alignment: Anchor.Right).Sized(FigureWidth - 2 * Ui.Gap, 0).As(out var figure)
            )
            .Sized(0, LineHeight);
        return line.SceneObject.Add(
            new IngredientView
            {
                image = icon,
                nameText = name,
                priceText = figure,
            }
        );
    }
}
