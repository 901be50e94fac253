/*
 * Builds the widgets of the reel and of its banners. Build catches the parts that change during a
 * show with As and hands them to the Reel, which fills and animates them. Banner is called later,
 * through Reel.CreateBanner, and adds to the holder that Build made.
 */
namespace Blokhaven;

/// <summary>The look of the game's own advertisements.</summary>
public static class ReelLayout
{
    private const float Margin = 3 * Ui.Gap;
    private const float PictureWidth = 640;
    private const float PictureHeight = 360;
    private const float WordsWidth = 880;

    /// <summary>Puts the reel into a layer, over all that it holds so far.</summary>
    public static Reel Build(Widget layer)
    {
        // The frame is one margin larger each way and the picture is inset by half of that on each
        // side, which leaves it exactly 640 by 360.
        var frame = new Image(Skin.Panel)
            .Sized(PictureWidth + Margin, PictureHeight + Margin)
            .Holding(
                new Image { Fit = ImageFit.Contain }
                    .Inset(Margin / 2)
                    .As(out var picture)
            );
        // Backdrop, picture and words share this widget because the reel fades them through its
        // opacity alone. The countdown, skip button and progress bar stay outside it and remain
        // visible between slides.
        var slide = new Widget().Holding(
            new Image { Fit = ImageFit.Cover, Tint = Skin.Slate }.As(out var backdrop),
            frame.At(Anchor.Center, y: 64),
            Ui.Text(color: Skin.Amber).Sized(WordsWidth, 32).At(Anchor.Center, y: -160).As(out var kind),
            Ui.Text(scale: Ui.Title).Sized(WordsWidth, 56).At(Anchor.Center, y: -204).As(out var name),
            Ui.Text(alignment: Anchor.Top).Sized(WordsWidth, 56).At(Anchor.Center, y: -268).As(out var info)
        );
        var countdown = Ui.Row(
            Ui.Symbol("gift"),
            Ui.Text(scale: Ui.Heading, color: Skin.Amber).Sized(48, 0).As(out var seconds),
            Ui.Label("UI_ReelReward", alignment: Anchor.Left)
        );
        var cover = new Image(Sprite.White) { Tint = Skin.Night, BlocksPointer = true }.Holding(
            slide,
            countdown.Sized(PictureWidth, Ui.ButtonHeight).At(Anchor.TopLeft, Margin, -Margin),
            Ui.Button("UI_Skip", symbol: "close")
                .With(new BackCommand())
                .Sized(240, Ui.ButtonHeight)
                .At(Anchor.TopRight, -Margin, -Margin),
            Ui.Bar(Skin.Amber).Across(Anchor.Bottom, 2 * Ui.Gap, Margin, Margin).As(out var progress)
        );
        var reel = new Reel
        {
            panel = cover,
            slide = slide,
            backdrop = backdrop,
            picture = picture,
            kindText = kind,
            nameText = name,
            infoText = info,
            countdownText = seconds,
            progress = progress,
            bannerHolder = new(),
        };
        // The holder goes in first, so the reel covers the banners. It is not part of the cover,
        // so banners can show while the reel is closed.
        layer.Holding(reel.bannerHolder, reel.Mounted());
        return reel;
    }

    public static IBanner Banner(Widget holder, Float2 size, Float2 anchor)
    {
        var logo = new Image(Skin.Picture("logo")) { Fit = ImageFit.Contain }.Inset(Ui.Gap);
        // Starts hidden, until Ads.ShowBanner sets Shown.
        var banner = new LogoBanner().Sized(size.x, size.y).At(anchor).Holding(logo).Hidden();
        holder.Holding(banner);
        return banner;
    }

    private sealed class LogoBanner() : Image(Skin.Panel), IBanner
    {
        /// <summary>
        /// There is nothing to wait for, so Ads.ShowBanner picks the standard size over the
        /// reserve.
        /// </summary>
        public bool IsLoaded => true;
    }
}
