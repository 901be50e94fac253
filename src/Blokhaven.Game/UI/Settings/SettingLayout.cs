/*
 * Builds the settings window and the language window and wires their controls. Build makes the
 * language panel first, because a button in the settings opens it, then puts both in one overlay
 * layer and hands the settings panel out. Widgets are created inline, caught with As and passed to
 * the panel object; clicks are attached last, since their handlers call that object.
 */
namespace Blokhaven;

/// <summary>The look of the settings and of the list of languages.</summary>
public static class SettingLayout
{
    private const float CaptionWidth = 200;
    private const float SmallestRenderScale = 0.5f;
    private const float LargestRenderScale = 1.5f;

    public static OverlayLayer Build(out SettingPanel settings)
    {
        var languages = Languages();
        settings = Settings(languages);
        return new OverlayLayer(UiOrder.Shared).Holding(settings.Mounted(), languages.Mounted());
    }

    private static SettingPanel Settings(LanguagePanel languages)
    {
        // The place in this array is the level that gets saved: low is 0, medium 1 and high 2.
        // Reordering the buttons would change what stored settings mean.
        Button[] quality = [Ui.Button("UI_QualityLow"), Ui.Button("UI_QualityMedium"), Ui.Button("UI_QualityHigh")];
        var content = Ui.Column(
            Line(
                "sound-on",
                "UI_Sound",
                Ui.Button("UI_On").Named("SoundOn").As(out var soundOn),
                Ui.Button("UI_Off").Named("SoundOff").As(out var soundOff)
            ),
            Line(
                "music-on",
                "UI_Music",
                Ui.Button("UI_On").Named("MusicOn").As(out var musicOn),
                Ui.Button("UI_Off").Named("MusicOff").As(out var musicOff)
            ),
            Line("quality", "UI_Quality", quality),
            Line(
                "scale",
                "UI_RenderScale",
                Ui.Slider(SmallestRenderScale, LargestRenderScale, 0.1f).As(out var slider),
                Ui.Text().Sized(56, 0).As(out var scale)
            ),
            Line("language", "UI_Language", Ui.Button(Ui.Text().As(out var language)).With(new OpenCommand(languages))),
            new Widget(),
            Ui.Row(
                    Ui.Text(alignment: Anchor.Left, color: Skin.Muted).As(out var version),
                    Ui.Button("UI_PrivacyPolicy").As(out var rules)
                )
                .Sized(0, Ui.ButtonHeight)
        );
        var settings = new SettingPanel
        {
            panel = Ui.Window("UI_Settings", 768, 496, content),
            scaleText = scale,
            languageText = language,
            versionText = version,
            scaleSlider = slider,
            soundOffImage = soundOff,
            soundOnImage = soundOn,
            musicOffImage = musicOff,
            musicOnImage = musicOn,
            qualityImage = quality,
        };
        // Each button sets a fixed state instead of toggling. The argument means off, so the On
        // button passes false.
        soundOn.OnClick(() => settings.ClickSound(false));
        soundOff.OnClick(() => settings.ClickSound(true));
        musicOn.OnClick(() => settings.ClickMusic(false));
        musicOff.OnClick(() => settings.ClickMusic(true));
        foreach (var (level, button) in quality.Index())
            button.OnClick(() => settings.ClickQuality(level));
        slider.Changed.Add(settings.SliderScale);
        // The button is hidden when no page is configured, so that a click does not hand Rules a
        // null.
        rules.OnClick(settings.Rules).Shown = Configuration.PrivacyPolicyUrl is not null;
        return settings;
    }

    /// <summary>
    /// Lays out a symbol, a caption and the controls in a row; the fixed caption width lines the
    /// controls up from row to row.
    /// </summary>
    private static Row Line(string symbol, string key, params IEnumerable<Widget> controls) =>
        Ui.Row([Ui.Symbol(symbol), Ui.Label(key, alignment: Anchor.Left).Sized(CaptionWidth, 0), .. controls])
            .Sized(0, Ui.ButtonHeight);

    private static LanguagePanel Languages()
    {
        // Keeps the order of LocalizationManager.Languages, since the index of a button is stored
        // as the chosen language and also tells which button to mark as active.
        Button[] buttons =
        [
            .. LocalizationManager.Languages.Select(language => Ui.Button(Ui.Text(language.ShownName))),
        ];
        var languages = new LanguagePanel
        {
            panel = Ui.Window("UI_Language", 432, Ui.WindowHeightFor(buttons.Length), Ui.Column(buttons)),
            button = buttons,
        };
        foreach (var (index, button) in buttons.Index())
            button.OnClick(() => languages.ChoseLanguage(index));
        return languages;
    }
}
