/*
 * Checks the shipped model files as data and two loaded models as they appear in the game. The
 * first test parses every JSON file and looks for animation tracks that can't play properly. The
 * others instantiate the chest and the torch and inspect their pose, meshes and materials.
 */
namespace Blokhaven.Tests;

public sealed class ModelTests
{
    [Fact]
    public void EveryTrackMovesAPartOfItsModelThroughOrderedKeys()
    {
        string[] paths = [.. Content.List("models").Where(path => path.EndsWith(".json", StringComparison.Ordinal))];
        // Without this, an empty or misplaced folder would pass with no faults.
        Assert.NotEmpty(paths);
        // For each track the first fault found is reported. Key times may repeat but not fall: 0,
        // 1, 1 passes and 0, 2, 1 does not.
        var faults =
            from path in paths
            let file = ModelFile.Parse(Content.ReadText(path))
            from clip in file.Clips
            from track in clip.Tracks
            let times = track.Keys.Select(key => key[0])
            let fault = !file.Parts.Any(part => part.Name == track.Part) ? "there is no such part"
            : !times.SequenceEqual(times.Order()) ? "the keys are out of order"
            : clip.Tracks.Count(other => (other.Part, other.Channel) == (track.Part, track.Channel)) > 1
                ? "it has two tracks"
            : null
            where fault is not null
            select $"{path}, clip {clip.Name}, {track.Channel} of {track.Part}: {fault}";
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void APlacedModelStandsOnItsCellsFloorAndOpensTowardsThePlayer()
    {
        var model = Model.Load("Chest");
        // The model's origin is the centre of its cell, so the floor is half a unit below it.
        Assert.Equal(-0.5f, model.Bounds.Min.y, 0.001f);

        // A player who looks along +z places objects with this yaw.
        var chest = model.Instantiate();
        chest.Transform.Euler = new(0, 90, 0);
        var lid = chest.Descendant("Lid");
        new Rig(chest, model.Clips).Show(model.Clips.Single(clip => clip.Name == "Open"), time: 1);
        Assert.True(lid.Transform.Position.z > 0.3f, "The hinge is at the back.");
        Assert.True(lid.Transform.Forward.y > 0.9f, "The lid points up.");
    }

    [Fact]
    public void InstancesShareMeshesAndMaterialsAndOnlyFlamesGlow()
    {
        // Each call makes a new instance, so equality shows that the two share their meshes and
        // materials.
        Assert.Equal(Parts(), Parts());
        Assert.Equal([0f, 1f], Parts().Select(part => part.Material.Values.GetFloat(Model.GlowName)));

        static IEnumerable<(Mesh? Mesh, Material Material)> Parts() =>
            Model
                .Load("Torch")
                .Instantiate()
                .FindAllBelow<MeshRenderer>()
                .Select(part => (part.Mesh, part.Materials[0]));
    }
}
