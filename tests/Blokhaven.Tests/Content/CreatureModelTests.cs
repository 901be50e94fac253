namespace Blokhaven.Tests;

public sealed class CreatureModelTests
{
    /// <summary>How far, in blocks, a foot may be from the ground.</summary>
    private const float Tolerance = 0.05f;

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

    private static IEnumerable<string> FaultsOf(MobType kind)
    {
        var model = Model.Load(kind.ToString());
        if (MathF.Abs(model.Bounds.Min.y) > Tolerance)
            yield return $"its lowest point is at {model.Bounds.Min.y}";

        string[] loops = ["Idle", "Walk", "Run"];
        string[] gestures = kind >= MobType.Villager ? ["Wave", "Talk"] : [];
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
