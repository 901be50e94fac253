/*
 * Checks what the in-game display shows in answer to damage, turning, notices and a crowd of
 * simultaneous events. Each test enters a world, changes the state or raises the game's events
 * directly, lets frames pass and then reads the widgets. Saved state such as the bed position has
 * to be set before its event is raised, since the event carries no value.
 */
namespace Blokhaven.Tests;

public sealed class DisplayTests : ControlScenario
{
    [Theory]
    [InlineData(GameMode.Survival, true, 0.7)]
    [InlineData(GameMode.Creative, false, 1)]
    public void ABlowThatHurtsFlashesAndShowsOnTheBarAtOnce(GameMode mode, bool hurts, float fill)
    {
        Begin(mode);
        var vitals = The<LifeStatusPanel>();
        Hero.Get<PlayerHealth>().TakeDamage(3, Hero);
        Step();
        Assert.Equal(hurts, vitals.takeDamagePanel.IsRunning);
        Assert.Equal(hurts, Hero.Get<CameraImpulse>().Tilt != Float3.Zero);
        bool hasBars = hurts;
        Assert.Equal((hasBars, false), (Sees("food"), Sees("oxygen")));
        // Three points of damage take the full bar from 1 to 0.7; in Creative it stays at 1.
        Assert.Equal(fill, vitals.healthSlider.fill.FillAmount, tolerance: 0.001);

        Pass(0.15);
        Assert.False(vitals.takeDamagePanel.IsRunning);
    }

    [Fact]
    public void TheCompassPointsHome()
    {
        Begin();
        var compass = The<CompassBar>();
        Assert.False(Sees("home-marker"));
        GlobalData.saveSlotData.bedPosition = InWorld(new(50, 0, 0));
        GlobalEvent.updateSpawn.Raise();
        // 200 units of mouse travel turn the view by 30 degrees. Home lies along x, at 90 degrees,
        // so its marker belongs 90 - 30 = 60 degrees from the middle of the strip, which spans
        // 360.
        MoveMouse(Input.MousePosition + new Float2(200, 0));
        Step(2);

        Assert.True(Sees("home-marker"));
        Assert.Equal(30.0 / 360, compass.compassImage.TextureOffset.x, tolerance: 0.001);
        Assert.Equal(60.0 / 360, compass.homeMarker.Offset.x / compass.compassImage.Size.x, tolerance: 0.001);
    }

    [Fact]
    public void NoticesAreHeardBehindAPanelAndRestartTheirTime()
    {
        Begin();
        Press(InputKey.Escape);
        GlobalEvent.noArrow.Raise();
        GlobalEvent.newRecipe.Raise([ItemType.Arrow, ItemType.Bucket]);
        Press(InputKey.Escape);
        var recipe = The<InfoPanel>().recipeImage;
        Pass(2);
        Assert.True(Sees("No arrows"));
        Assert.Same(ResourcesData.instance.GetIcon(ItemType.Arrow), recipe.Sprite);

        // Raised again after about 2 seconds, the notice must still show at 4 and be gone by 6.1.
        // Meanwhile the two recipes take turns, the arrow at 2 and the bucket at 4.
        GlobalEvent.noArrow.Raise();
        Pass(2);
        Assert.True(Sees("No arrows"));
        Assert.Same(ResourcesData.instance.GetIcon(ItemType.Bucket), recipe.Sprite);
        Pass(2.1);
        Assert.False(Sees("No arrows") || Sees("New recipes"));
    }

    [Theory]
    [InlineData(false, 1024, 768)]
    [InlineData(true, 1680, 720)]
    public void TheFullestDisplayIsTidy(bool touch, int width, int height)
    {
        EnterNewWorld();
        Input.IsTouchInUse = touch;
        GlobalData.saveSlotData.bedPosition = new(40, 0, 40);
        Signal[] news =
        [
            GlobalEvent.updateSpawn,
            GlobalEvent.noArrow,
            GlobalEvent.startFastCraft,
            GlobalEvent.startComfort,
            GlobalEvent.startAim,
        ];
        Array.ForEach(news, signal => signal.Raise());
        GlobalEvent.endCraft.Raise(new() { type = ItemType.Arrow, count = 16 });
        GlobalEvent.newRecipe.Raise([ItemType.Bucket]);
        GlobalEvent.selectMob.Raise(nameof(MobType.Cow), new() { health = 3, maxHealth = 4 });
        GlobalEvent.selectCow.Raise(0.5f);
        GlobalEvent.playerSwimFull.Raise(true);
        GlobalEvent.talkTrigger.Raise(true);
        Step();

        // Proves that the events reached the screen; otherwise the check of the layout could pass
        // on a display that is nearly empty.
        Assert.True(Sees("Cow") && Sees("milk") && Sees("oxygen") && Sees("+16") && Sees("aim"));
        AssertTidy();
        // AssertTidy leaves the last of its own window shapes behind, so the size of the row is
        // set only now, for the picture.
        Screen.Size = new(width, height);
        Screenshot($"display-{width}");
    }
}
