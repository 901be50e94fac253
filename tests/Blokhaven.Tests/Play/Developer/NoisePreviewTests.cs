/*
 * Runs the game with the noise preview option and checks the land it builds. The constructor waits
 * for the first build. Tests then start another by key or button and compare mesh sizes, or ask
 * the map for its colours directly.
 */
using Terrastack.Demo;

namespace Blokhaven.Tests;

public sealed class NoisePreviewTests : Scenario
{
    public NoisePreviewTests()
    {
        Restart(options: new(NoisePreview: true));
        PassUntilBuilt();
    }

    private static Map Preview => The<Map>();

    /// <summary>
    /// Serves as a fingerprint: equal counts in equal order are taken for the same land.
    /// </summary>
    private static int[] MeshSizes =>
        [.. Preview.SceneObject.FindAllBelow<MeshRenderer>().Select(shown => shown.Mesh!.VertexCount)];

    [Fact]
    public void TheLandIsBuiltOnceHoweverLongTheKeyIsHeld()
    {
        Screenshot("noise-panel");
        AssertTidy();
        int[] first = MeshSizes;
        // The fullest mesh must have had no room for one more block while staying below the limit.
        Assert.InRange(first.Max(), MapCombiner.maxVertices - Preview.Block!.VertexCount, MapCombiner.maxVertices - 1);

        Click("close");
        Screenshot("noise-land");
        Hold(InputKey.Space, 3 * FrameTime);
        Assert.True(Preview.IsGenerating);
        PassUntilBuilt();
        Assert.Equal(first, MeshSizes);
    }

    [Fact]
    public void AFieldThatIsNoNumberKeepsItsOldValue()
    {
        int[] first = MeshSizes;
        // "NaN" does parse as a float, so it has to be refused separately. The first three keep
        // 0.001, 3 and 1, while 7 is taken.
        var fields = The<GameSetting>().inputText;
        (fields[0].Value, fields[1].Value, fields[2].Value, fields[3].Value) = ("NaN", "many", "", "7");
        fields[11].Value = "90";
        Click("UI_NoiseNewMap");
        PassUntilBuilt();

        var row = DataBase.instance.GetNoiseInfo(NoiseType.DomainWarping);
        Assert.Equal((0.001f, 3, 1f, 7f), (row.frequency, row.octaves, row.amplitude, row.lacunarity));
        Assert.Equal("3", fields[1].Value);
        Assert.NotEqual(first, MeshSizes);
    }

    [Fact]
    public void LevelLandIsAShellOfWaterAndTopsAreColouredByHeight()
    {
        var map = Preview;
        map.Viewer!.NoiseStack = new();
        var grid = map.GenerateColorGrid(0, 0);

        // An empty stack gives level water at y 6, hollow beneath. At the edge, x 0, the side
        // reaches down to y 0.
        Assert.Equal([Color.Clear, map.water, Color.Clear], [grid[9, 5, 9], grid[9, 6, 9], grid[9, 7, 9]]);
        Assert.Equal(map.water, grid[0, 0, 9]);
        // Equal arguments make a top, coloured by height, while 30 under 31 gets rock1.
        Assert.Equal(
            [map.grass0, map.rock1, map.rock2, map.rock1],
            [map.PickColor(30, 30), map.PickColor(100, 100), map.PickColor(110, 110), map.PickColor(30, 31)]
        );
    }

    private void PassUntilBuilt() => PassUntil(() => !Preview.IsGenerating);
}
