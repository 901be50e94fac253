namespace Blokhaven;

/// <summary>The look of the display's gauges: the vitals, the compass, the creature in view and the bow's mark.</summary>
public static class StatusLayout
{
    /// <summary>The vitals are as wide as the hotbar, and stand on it.</summary>
    private const float VitalsWidth = ItemBarLayout.Width;

    private const float VitalsBottom = 80;
    private const float GaugeWidth = 240;
    private const float BarHeight = 20;
    private const float CompassHeight = 40;

    /// <summary>From the left end of a gauge's symbol to the left end of its bar.</summary>
    private const float GaugeLead = Ui.SymbolSize + Ui.Gap / 2;

    /// <summary>Units to a pixel of the compass strip.</summary>
    private const float CompassScale = 1.5f;

    public static Widget DamageFlash() => new Image(Sprite.White) { Tint = Skin.Red.WithAlpha(0.3f) }.Hidden();

    public static Widget Aim(Widget host)
    {
        var aim = Ui.Symbol("aim", 2 * Ui.SymbolSize).Named("aim").Hidden();
        host.With(new AimView(aim));
        return aim;
    }

    public static Widget Vitals(Widget host, Widget flash)
    {
        var heart = Ui.Symbol("heart");
        var health = Gauge("heart", Skin.Red, heart).At(Anchor.BottomRight, GaugeWidth - VitalsWidth);
        var food = Gauge("food", Skin.Amber).At(Anchor.BottomRight);
        var oxygen = Gauge("oxygen", Skin.Blue).At(Anchor.BottomRight, y: Ui.SymbolSize);
        host.With(
            new LifeStatusPanel
            {
                healthSlider = health,
                foodlider = food,
                oxygenlider = oxygen,
                takeDamagePanel = flash,
                healthSymbol = heart,
            }
        );
        return new Widget()
            .Sized(VitalsWidth, 2 * Ui.SymbolSize)
            .At(Anchor.Bottom, y: VitalsBottom + (Ui.SymbolSize - BarHeight) / 2)
            .Holding(health, food, oxygen);
    }

    public static Widget Compass(Widget host)
    {
        // The strip scrolls round, so it needs a texture to itself.
        var strip = Sprite.Whole(Texture.Load("textures/ui/compass.png"));
        var size = strip.Size * CompassScale;
        var compass = new CompassBar
        {
            compassImage = new Image(strip).Sized(size.x, size.y),
            sun = Ui.Symbol("sun").Named("sun").At(Anchor.Right, Ui.SymbolSize + Ui.Gap),
            moon = Ui.Symbol("moon").Named("moon").At(Anchor.Right, Ui.SymbolSize + Ui.Gap),
            homeMarker = Ui.Symbol("home").Named("home-marker").Hidden(),
            deathMarker = Ui.Symbol("death").Named("death-marker").Hidden(),
        };
        host.With(compass);
        var needle = new Image(Sprite.White) { Tint = Skin.Amber }
            .Sized(2, Ui.Gap)
            .At(Anchor.Bottom);
        return Ui.Plate()
            .Sized(size.x + 2 * Ui.Gap, CompassHeight)
            .At(Anchor.Top, y: -HudLayout.Margin)
            .Holding(compass.compassImage, needle, compass.sun, compass.moon, compass.homeMarker, compass.deathMarker);
    }

    /// <summary>The name and the health of the creature in view, and a cow's milk.</summary>
    public static Widget Creature(Widget host)
    {
        const float nameHeight = 28;
        var name = Ui.Text()
            .Sized(2 * GaugeWidth, nameHeight)
            .At(Anchor.Top, -Ui.SymbolSize / 2, nameHeight + Ui.Gap / 2);
        var health = Gauge("heart", Skin.Green)
            .Named("creature")
            .Holding(name)
            .At(Anchor.TopRight, y: -nameHeight - Ui.Gap / 2);
        var milk = Gauge("milk", Skin.Cream).At(Anchor.BottomRight);
        host.With(new MobLifeStatus { healthSlider = health.Hidden(), nameText = name }, new CowBar(milk.Hidden()));
        return new Widget()
            .Sized(GaugeWidth, nameHeight + BarHeight + Ui.SymbolSize + Ui.Gap)
            .At(Anchor.Top, y: -HudLayout.Margin - CompassHeight - Ui.Gap)
            .Holding(health, milk);
    }

    /// <summary>A bar with a symbol standing to the left of it; <see cref="GaugeWidth"/> wide together.</summary>
    private static SliderImage Gauge(string symbol, Color color) => Gauge(symbol, color, Ui.Symbol(symbol));

    private static SliderImage Gauge(string symbol, Color color, Image picture) =>
        Ui.Bar(color)
            .Named(symbol)
            .Sized(GaugeWidth - GaugeLead, BarHeight)
            .Holding(picture.At(Anchor.Left, -GaugeLead));
}
