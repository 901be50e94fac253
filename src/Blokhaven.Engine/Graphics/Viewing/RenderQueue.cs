using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>One part of a mesh with one material, drawn at once for a run of <see cref="RenderQueue.Instances"/>.</summary>
/// <param name="Sections">Those of a sectioned part that face the camera, as bits of <see cref="Mesh.Facings"/>.</param>
public readonly record struct DrawBatch(
    Mesh Mesh,
    int Part,
    Material Material,
    int FirstInstance,
    int InstanceCount,
    int Sections
);

/// <summary>What a camera shows, culled, put in drawing order and batched. Once warm, it allocates nothing.</summary>
public sealed class RenderQueue
{
    private readonly List<(MeshRenderer Renderer, int Part, float Distance, int Sections)> visible = [];
    private readonly Dictionary<Mesh, float> nearestCopies = [];
    private readonly List<Place> places = [];
    private readonly List<MeshRenderer> instances = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<MeshRenderer> Instances(in DrawBatch batch) =>
        CollectionsMarshal.AsSpan(instances).Slice(batch.FirstInstance, batch.InstanceCount);

    /// <summary>Replaces the batches with those that the camera shows now.</summary>
    public void Collect(Camera camera)
    {
        Clear();
        var volume = new ViewVolume(camera);
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.Mesh is { } mesh && !renderer.IsOccluded && camera.Layers.Contains(renderer.SceneObject.Layer))
                AddVisibleParts(renderer, mesh, volume);
        }

        for (int i = 0; i < visible.Count; i++)
            places.Add(PlaceOf(i, camera));
        CollectionsMarshal.AsSpan(places).Sort();
        foreach (var place in places)
            AddToBatch(visible[place.Index]);
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        visible.Clear();
        nearestCopies.Clear();
        places.Clear();
        instances.Clear();
        batches.Clear();
    }

    private void AddVisibleParts(MeshRenderer renderer, Mesh mesh, in ViewVolume volume)
    {
        var box = renderer.WorldBounds;
        if (!volume.Faces(box))
            return;

        float distance = volume.DistanceTo(box);
        if (renderer.Distant is { } distant && !distant.Draws(renderer, volume.DistanceTo(distant.Picture.WorldBounds)))
            return;

        // A sectioned mesh leaves out the faces that are turned away, before the driver has to transform them.
        var eye = mesh.IsSectioned ? renderer.Transform.ToLocal(volume.Eye) : default;
        for (int part = 0; part < Math.Min(mesh.PartCount, renderer.Materials.Length); part++)
        {
            var material = renderer.Materials[part];
            bool isInReach =
                material.Pass == DrawPass.Sky
                || distance <= volume.Reach(renderer.SceneObject.Layer, !material.IgnoresFog);
            if (!isInReach || mesh.Part(part).IndexCount == 0)
                continue;
            int sections = material.IsTwoSided ? Mesh.AllSections : mesh.SectionsFacing(part, eye);
            if (sections == 0)
                continue;
            visible.Add((renderer, part, distance, sections));
            nearestCopies[mesh] = MathF.Min(distance, nearestCopies.GetValueOrDefault(mesh, distance));
        }
    }

    private Place PlaceOf(int index, Camera camera)
    {
        var (renderer, part, distance, _) = visible[index];
        var (mesh, material) = (renderer.Mesh!, renderer.Materials[part]);
        if (material.Pass == DrawPass.Translucent)
        {
            float middle = Float3.Distance(renderer.WorldBounds.Center, camera.Transform.Position);
            return new((material.Pass, material.Order, 0, -middle, mesh.Id, part, 0), index);
        }

        // All copies of a mesh go where the nearest of them would, which keeps them in one batch.
        return new((material.Pass, material.Order, material.Id, nearestCopies[mesh], mesh.Id, part, distance), index);
    }

    private void AddToBatch((MeshRenderer Renderer, int Part, float Distance, int Sections) shown)
    {
        var (renderer, part, _, sections) = shown;
        var (mesh, material) = (renderer.Mesh!, renderer.Materials[part]);
        if (batches is [.., var last] && last.Mesh == mesh && last.Part == part && last.Material == material)
        {
            // Copies drawn together show what any of them would.
            batches[^1] = last with
            {
                InstanceCount = last.InstanceCount + 1,
                Sections = last.Sections | sections,
            };
        }
        else
            batches.Add(new(mesh, part, material, instances.Count, 1, sections));
        instances.Add(renderer);
    }

    /// <summary>Where a visible part comes in the drawing order.</summary>
    private readonly record struct Place(
        (DrawPass Pass, int Order, int Material, float GroupDistance, int Mesh, int Part, float Distance) Rank,
        int Index
    ) : IComparable<Place>
    {
        public int CompareTo(Place other) => Rank.CompareTo(other.Rank);
    }
}
