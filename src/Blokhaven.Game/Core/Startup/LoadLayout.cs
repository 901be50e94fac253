/*
 * Builds the widgets of the loading panel and wires them to the two components that run it.
 * Background, logo and bar start hidden: LoadPanel.Init reveals the first two,
 * LoadSceneHandler.Init the bar.
 */
namespace Blokhaven;

/// <summary>The look of the loading panel.</summary>
public static class LoadLayout
{
    /// <summary>The loading panel together with the scene loader that drives it.</summary>
    public static OverlayLayer Build(out LoadPanel loadPanel, out LoadSceneHandler loader)
    {
        var cover = new Image(Sprite.White) { Tint = Skin.Night, BlocksPointer = true }.Holding(
            new Image { Fit = ImageFit.Cover }
                .Hidden()
                .As(out var background),
            new Image(Sprite.White) { Tint = Skin.Night.WithAlpha(0), BottomTint = Skin.Night.WithAlpha(0.85f) }.Across(
                Anchor.Bottom,
                224
            ),
            Ui.Logo().At(Anchor.Top, y: -64).Hidden().As(out var logo),
            Ui.Text(scale: Ui.Heading).Sized(880, 48).At(Anchor.Bottom, y: 96).As(out var info),
            Ui.Bar(Skin.Green).Sized(640, 32).At(Anchor.Bottom, y: 56).Hidden().As(out var bar)
        );
        // The parts come from the out variables above, so the cover must be built first.
        loadPanel = new()
        {
            panel = cover,
            logo = logo,
            backgroundImage = background,
            sliderImage = bar,
            loadInfoText = info,
        };
        // Both components share one bar: the panel sets its value, the loader only makes it
        // visible.
        loader = new(bar);
        return new OverlayLayer(UiOrder.Loading).Holding(cover).With(loadPanel, loader);
    }
}
