/*
 * Runs the day timer, clouds and fog of a sky world and compares what they show as time, depth and
 * swimming change. Open sets the time, adds the world and raises the events that start play, and
 * GoTo moves the player and waits. Most checks compare whole Look snapshots, so a state that is
 * left must give back fog, light, sun and clouds together. NightWatch writes the night events into
 * a shared list. The cloud mesh tests spawn their components directly, without Open.
 */
namespace Blokhaven.Tests;

public sealed class SkyTests : EngineTest
{
    /// <summary>
    /// The share of a day that one miniSecond event adds; ten of them pass in a second.
    /// </summary>
    private const float Tick = 1f / 12000;

    private readonly List<string> announced = [];

    private static SaveSlotData Slot => GlobalData.saveSlotData;
    private static float Light => ShaderValues.Global.GetFloat(DayTimer.LightName);
    private static SceneObject CloudLayer => Stage.FindAll<Clouds>().Single().pool;

    /// <summary>
    /// Single throws unless the stage holds exactly one DayTimer and one Clouds, so this can be
    /// read only after Open.
    /// </summary>
    private static (Color Fog, float Start, float End, float Light, bool Sun, bool Clouds) Look =>
        (
            Fog.Color,
            Fog.Start,
            Fog.End,
            Light,
            Stage.FindAll<DayTimer>().Single().sunTransform.IsActive,
            CloudLayer.IsActive
        );

    [Theory]
    [InlineData(0.7899f, false, "start")]
    [InlineData(0.2299f, true, "end")]
    [InlineData(0.9f, true, "")]
    [InlineData(0.5f, false, "")]
    public void NightIsAnnouncedOnceWhenItChanges(float time, bool wasNight, string expected)
    {
        Slot.night = wasNight;
        Open(time);
        Pass(2);

        // Joining the words also catches repeats: a second announcement would read "startstart".
        Assert.Equal(expected, string.Concat(announced));
        // The comparison binds tighter than the exclusive or, so the flag must flip exactly when
        // an announcement is expected.
        Assert.Equal(wasNight ^ expected != "", Slot.night);
        // Two seconds are 20 ticks, about 0.00167 of a day, which takes 0.7899 to about 0.7916.
        Assert.Equal(time + 20 * Tick, Slot.timeDay, tolerance: Tick / 2);
        Assert.Equal(2, Slot.totalTime);
    }

    [Fact]
    public void TheDayStartsAgainFromExactlyMidnight()
    {
        // One tick would give about 1.00003, and the excess must be dropped rather than carried
        // into the new day.
        Open(0.99995f);
        GlobalEvent.miniSecond.Raise();
        Assert.Equal(0, Slot.timeDay);
    }

    [Fact]
    public void AnAlwaysDayWorldStandsAtNoonAndGetsItsSkyBackAfterACaveAndASwim()
    {
        OpenAlwaysDay();
        var noon = Look;

        GoTo(height: -5);
        // Below ground the fog is black from -100 to 40, the light is the ambient value for time
        // 0, and both sun and clouds are off.
        Assert.Equal((Color.Black, -100, 40, DayColors.Ambient.At(0).r, false, false), Look);
        GoTo(height: 5);
        Assert.Equal(noon, Look);

        GlobalEvent.playerSwimFull.Raise(true);
        GlobalEvent.playerSwimFull.Raise(false);
        Assert.Equal(noon, Look);
        // The world was opened at 0.9, so this value shows that the time was moved to noon and
        // then held, despite the seconds spent in GoTo.
        Assert.Equal(0.5f + Tick, Slot.timeDay);
    }

    [Fact]
    public void SwimmingUpOutOfTheDepthsBringsTheSkyBack()
    {
        OpenAlwaysDay();
        var noon = Look;
        GoTo(height: -5);
        var cave = Look;

        // Surfacing while still deep must return to the cave's look and not to the sky.
        GlobalEvent.playerSwimFull.Raise(true);
        GlobalEvent.playerSwimFull.Raise(false);
        Assert.Equal(cave, Look);

        GlobalEvent.playerSwimFull.Raise(true);
        GoTo(height: 5);
        // The player is above ground but still under water, so the water's fog end of 10 stays and
        // the clouds remain off until the swim ends.
        Assert.Equal((10, false), (Fog.End, CloudLayer.IsActive));
        GlobalEvent.playerSwimFull.Raise(false);
        Assert.Equal(noon, Look);
    }

    [Fact]
    public void TheWaterKeepsItsColourAsTheDayGoesOnUntilThePlayerRespawnsOnLand()
    {
        Open(0.5f);
        var open = Look;
        GlobalEvent.playerSwimFull.Raise(true);
        var water = Look;
        Pass(1);
        Assert.Equal(water, Look);
        Assert.NotEqual(open.Fog, water.Fog);

        // No swim-end event is raised here, so the respawn itself has to clear the water's look.
        GlobalEvent.spawnPlayer.Raise(new("Player"));
        Assert.Equal(open, Look);
    }

    [Fact]
    public void AFlatWorldHasNoDepths()
    {
        // The world info must be in place before Open starts the world.
        GlobalData.worldInfo = new() { flatWorld = true };
        Open(0.5f);
        var open = Look;
        GoTo(height: -5);
        Assert.Equal(open, Look);
    }

    [Fact]
    public void CloudsStayOverThePlayerAndDriftRound()
    {
        Open(0.5f);
        Slot.playerPosition = new(300, 20, -70);
        Step();
        var tile = CloudLayer.Children[0].Transform;
        float start = tile.Position.x;
        Pass(3);
        // The layer follows the player in x and z but keeps its own height of 100, whatever the
        // player's y.
        Assert.Equal(new(300, 100, -70), CloudLayer.Transform.Position);
        // The drift is 6 blocks in 3 seconds. The player stands still meanwhile, so the movement
        // comes from the tile.
        Assert.Equal(start + 6, tile.Position.x, tolerance: 0.05f);

        var clouds = Stage.FindAll<Clouds>().Single();
        // The high speed forces tiles to wrap, and they must stay in a band four tile widths wide,
        // from -3 to 1.
        clouds.speed = 500;
        Pass(10);
        int tileSize = clouds.cloudPattern.Width / Clouds.TilesAcross;
        Assert.All(
            CloudLayer.Children,
            each => Assert.InRange(each.Transform.LocalPosition.x, -3 * tileSize, tileSize)
        );
    }

    /// <summary>
    /// Away from the border, two joined cells need one top, one underside and six outer sides,
    /// which makes 8. Starting at column 0 costs one face more.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(0, 9)]
    public void TwoCloudCellsShareOneTopAndUndersideAndNoSideExceptOnATilesBorder(int x, int faces)
    {
        var pattern = new Picture(32, 32) { [x, 2] = Color.White, [x + 1, 2] = Color.White };
        List<Mesh> meshes = [];
        SceneObject Tile(Mesh mesh)
        {
            meshes.Add(mesh);
            return new("Tile");
        }
        Spawn(
            new Clouds
            {
                cloudPattern = pattern,
                bottonColor = Color.Black,
                scale = Float3.One,
                cloudTemplate = Tile,
                pool = new("Layer"),
            }
        );
        Step();

        // Four vertices a face give 32 or 36 in the first tile, and the other 15 tiles still get a
        // mesh, with no vertices.
        Assert.Equal([faces * 4, .. new int[15]], meshes.Select(mesh => mesh.VertexCount));
    }

    [Fact]
    public void ASingleCloudUsesNoMoreCubesThanItHas()
    {
        var cloud = Spawn(
            new Cloud
            {
                cloudMaterial = new("unlit"),
                cloudDensity = 0,
                poolSize = 7,
            }
        );
        // This cloud has no material and must log the one error that is taken below.
        Spawn(new Cloud());
        Step();

        // Distinct positions are counted, so two cubes in the same place would lower the result.
        Assert.Equal(
            7,
            cloud
                .SceneObject.Children.Where(part => part.IsActive)
                .Select(part => part.Transform.Position)
                .Distinct()
                .Count()
        );
        Assert.StartsWith("No cloud material", Assert.Single(TakeErrors()), StringComparison.Ordinal);
    }

    private void OpenAlwaysDay()
    {
        GlobalData.saveSlot.alwaysDay = true;
        Open(0.9f);
    }

    private void Open(float time)
    {
        Slot.timeDay = time;
        Stage.Add(SkyTemplates.World().With(new GlobalUpdate(), new NightWatch(announced)));
        // The step gives the added components a frame before the events are raised.
        Step();
        GlobalEvent.worldCreated.Raise();
        GlobalEvent.spawnPlayer.Raise(new("Player"));
    }

    private void GoTo(float height)
    {
        // The wait leaves time for the new height to be noticed.
        Slot.playerPosition = new(0, height, 0);
        Pass(3);
    }

    private sealed class NightWatch(List<string> heard) : Component
    {
        protected override void OnEnabled()
        {
            Listen(GlobalEvent.startNight, () => heard.Add("start"));
            Listen(GlobalEvent.endNight, () => heard.Add("end"));
        }
    }
}
