/*
 * Applies the player's settings and mirrors them in the window's controls. A Click method stores
 * its choice in the save data and then runs the matching Check method, which reads that data back
 * and updates the buttons together with the mixer or the screen. Init runs the same Check methods
 * to apply what was saved, and the scene events switch the quality between menu and world.
 */
using System.Globalization;

namespace Blokhaven;

/// <summary>Shows and applies the settings. It is kept across scenes, and opens in the menu and in a world alike.</summary>
public sealed class SettingPanel : PauseGamePanel, Initialization
{
    private const int FrameRate = 60;
    /// <summary>
    /// One above the highest level that the settings offer, which is 2.
    /// </summary>
    private const int MenuQuality = 3;

    // Levels of the mixer's channels, in decibels.
    private const float musicValue = -5;
    private const float soundValue = -0.4f;

    public required Text scaleText;
    public required Text languageText;
    public required Text versionText;
    public required Slider scaleSlider;
    public required Button soundOffImage;
    public required Button soundOnImage;
    public required Button musicOffImage;
    public required Button musicOnImage;
    public required Button[] qualityImage;

    /// <summary>
    /// False until openSceneMenu is raised, so an earlier Init applies the saved quality.
    /// </summary>
    private bool menu;

    public void Init()
    {
        App.TargetFrameRate = FrameRate;
        CheckSound();
        CheckMusic();
        CheckLanguage();
        CheckQuality();
        // The scale is read from the screen, not from the save data; this call brings the slider
        // and its text in line with it.
        SliderScale(Screen.RenderScale);
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        GlobalEvent.newSetting.Raise();
    }

    /// <param name="active">True switches the sound off.</param>
    public void ClickSound(bool active)
    {
        GlobalData.saveData.noSound = active;
        CheckSound();
    }

    /// <param name="active">True switches the music off.</param>
    public void ClickMusic(bool active)
    {
        GlobalData.saveData.noMusic = active;
        CheckMusic();
    }

    public void ClickQuality(int n)
    {
        GlobalData.saveData.quality = n;
        CheckQuality();
    }

    public void SliderScale(float value)
    {
        Screen.RenderScale = scaleSlider.Value = value;
        // The invariant culture keeps a point as the decimal mark, so 1 reads 1.0 in any language.
        scaleText.Value = value.ToString("0.0", CultureInfo.InvariantCulture);
    }

    public void Rules() => App.OpenPage(Configuration.PrivacyPolicyUrl);

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.clickSetting, ClickSetting);
        Listen(GlobalEvent.newLanguage, CheckLanguage);
        Listen(GlobalEvent.openSceneMenu, OpenMenu);
        Listen(GlobalEvent.openSceneGame, OpenGame);
    }

    /// <summary>
    /// With off true the channel drops to silence; otherwise it returns to the given level, such as
    /// -5 for music.
    /// </summary>
    private static void ApplySwitch(bool off, Button onImage, Button offImage, string channel, float level)
    {
        onImage.ShowActive(!off);
        offImage.ShowActive(off);
        Mixer.SetLevel(channel, off ? Mixer.Silence : level);
    }

    private void ClickSetting() => Open(CloseType.closeLast);

    private void CheckSound() =>
        ApplySwitch(GlobalData.saveData.noSound, soundOnImage, soundOffImage, Mixer.Sound, soundValue);

    private void CheckMusic() =>
        ApplySwitch(GlobalData.saveData.noMusic, musicOnImage, musicOffImage, Mixer.Music, musicValue);

    private void CheckQuality()
    {
        qualityImage.ShowActive(GlobalData.saveData.quality);
        // A choice made in the menu is saved and marked at once, but reaches the screen when
        // openSceneGame clears the flag.
        Screen.QualityLevel = menu ? MenuQuality : GlobalData.saveData.quality;
    }

    private void CheckLanguage()
    {
        languageText.Value = LocalizationManager.ShowLanguageName(GlobalData.saveData.language);
        versionText.Value = $"{LocalizationManager.Localize("UI_Version")} {App.Host.Version}";
    }

    private void OpenMenu()
    {
        menu = true;
        CheckQuality();
    }

    private void OpenGame()
    {
        menu = false;
        CheckQuality();
    }
}

/// <summary>Makes a button open the settings.</summary>
public sealed class SettingButton : ButtonAction
{
    public override void Click() => GlobalEvent.clickSetting.Raise();
}
