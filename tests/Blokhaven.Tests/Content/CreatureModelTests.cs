namespace Blokhaven.Tests;

public sealed class CreatureModelTests : GameStateTest
{
    /// <summary>How far, in blocks, a foot may be from the ground.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>The share by which the feet of a walker may be slower or faster than the ground.</summary>
    private const float MostSlip = 0.2f;

    [Fact]
    public void EveryCreatureStandsOnTheGroundAndHasTheClipsOfItsKind()
    {
        var faults =
            from kind in Enum.GetValues<MobType>()
            where kind >= MobType.Cat
            from fault in FaultsOf(kind)
            select $"{Model.FilePath(kind.ToString())}: {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>The ground that a walk's two steps cover in a second, going by how far a foot swings.</summary>
    private static float SpeedOfFeet(Model model, Clip walk)
    {
        const int moments = 16;
        var figure = model.Instantiate();
        var leg = figure
            .FindAllBelow<MeshRenderer>()
            .First(part => part.SceneObject.Name.StartsWith("Leg", StringComparison.Ordinal));
        var sole = leg.Mesh!.Vertices.ToArray().MinBy(vertex => vertex.Position.y).Position;
        var rig = new Rig(figure, [walk]);
        List<float> reaches = [];
        for (int moment = 0; moment < moments; moment++)
        {
            rig.Show(walk, walk.Seconds * moment / moments);
            reaches.Add(System.Numerics.Vector3.Transform(sole, leg.Transform.LocalToWorld).Z);
        }
        return 2 * (reaches.Max() - reaches.Min()) / walk.Seconds;
    }

    private static IEnumerable<string> FaultsOf(MobType kind)
    {
        var model = Model.Load(kind.ToString());
        if (MathF.Abs(model.Bounds.Min.y) > Tolerance)
            yield return $"its lowest point is at {model.Bounds.Min.y}";

        // A rabbit's feet are in the air for most of the way.
        if (kind != MobType.Rabbit && model.Clips.FirstOrDefault(clip => clip.Name == "Walk") is { } walk)
        {
            float share = SpeedOfFeet(model, walk) / DataBase.instance.GetMobInfo(kind).speedWalk;
            if (MathF.Abs(share - 1) > MostSlip)
                yield return $"its feet slide: they go at {share:P0} of its speed";
        }

        string[] loops = ["Idle", "Walk", "Run"];
        string[] gestures = DataBase.instance.GetMobInfo(kind).nps ? ["Wave", "Talk"] : [];
        string[] needed = [.. loops, "Attack", "Hurt", "Death", .. gestures];
        foreach (string name in needed)
        {
            if (model.Clips.FirstOrDefault(clip => clip.Name == name) is not { } clip)
                yield return $"it has no clip {name}";
            else if (clip.Loops != loops.Contains(name))
                yield return $"{name} {(clip.Loops ? "never ends" : "does not loop")}";
        }
    }
}
