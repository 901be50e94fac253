using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>
/// Keeps the chunks far from the player in their distant form, whose faces join across uneven light. The fog is thick
/// there and hides the blur, while a driver that draws in software pays for every triangle: in the towers of a town most
/// faces are lit unevenly by lamps, and the distant form of a chunk draws about half as many.
/// </summary>
/// <remarks>
/// One chunk is rebuilt at a time: the nearest that has come within <see cref="DistantBeyond"/>, or, if none has, the
/// nearest that has gone a little further off than that. Its faces are built on a worker and shown in a later frame,
/// when the next is chosen, unless the chunk has been rebuilt or let go of meanwhile; then it is looked for again. A pass meshes its chunks in
/// the right form already. Once all are in their form, nothing is looked at again until the player moves or a chunk is
/// shown or rebuilt.
/// </remarks>
public sealed class ChunkDetail : Singleton<ChunkDetail>
{
    /// <summary>In blocks from the player to the nearest point of a chunk: a sixth of the way into the fog.</summary>
    public const float DistantBeyond = 40;

    /// <summary>A near chunk becomes distant only this much further off, so that one walking to and fro along the line does not rebuild it again and again.</summary>
    private const float Leeway = 4;

    private static readonly Float3 ChunkSize = new(chunkSize, chunkHeight, chunkSize);

    /// <summary>Whether a chunk is to be built in the distant form, for a player at a place.</summary>
    /// <param name="wasDistant">Whether it is in that form now; it then stays so a little nearer.</param>
    public static bool IsDistant(Int3 origin, Float3 viewer, bool wasDistant = true) =>
        IsDistantAt(DistanceTo(origin, viewer), wasDistant);

    /// <summary>Builds one chunk's faces at a time, in buffers of its own that stay good until they are shown.</summary>
    private readonly ChunkMesher mesher = new();

    /// <summary>Where the player stood and how many chunks had been shown when a look found every chunk in its form.</summary>
    private (Float3 Viewer, int Rebuilds)? allCurrent;

    /// <summary>Whether the last look found every shown chunk in its form, so that none is about to change.</summary>
    public bool IsAllInForm { get; private set; }

    /// <summary>The chunk whose faces a worker is building, and how often they had been shown when it began.</summary>
    private (ChunkRenderer Chunk, int FaceBuilds, Task<MeshData> Faces)? building;

    protected override void OnEnabled() => Listen(Frame.Update, KeepCurrent);

    private static float DistanceTo(Int3 origin, Float3 viewer)
    {
        // Blocks are centred on whole numbers.
        var corner = (Float3)origin - Float3.One * FaceShape.HalfBlock;
        return Float3.Distance(viewer, new Bounds(corner, corner + ChunkSize).ClosestPoint(viewer));
    }

    private static bool IsDistantAt(float distance, bool wasDistant) =>
        distance >= DistantBeyond + (wasDistant ? 0 : Leeway);

    private void KeepCurrent()
    {
        if (building is { } under)
        {
            if (!under.Faces.IsCompleted)
                return;
            building = null;
            if (under.Faces.Exception is { } failure)
                Log.Error(failure.GetBaseException());
            else if (!under.Chunk.IsIdle && under.Chunk.FaceBuilds == under.FaceBuilds)
                under.Chunk.ShowDistant(under.Faces.Result);
        }

        // Standing still, with no chunk shown or rebuilt since, there is nothing to look for.
        var now = (GlobalData.saveSlotData.playerPosition, ChunkRenderer.Rebuilds);
        if (allCurrent == now)
            return;
        (ChunkRenderer? Chunk, float Distance) sharper = (null, float.MaxValue),
            coarser = (null, float.MaxValue);
        foreach (var chunk in GlobalData.worldData.chunkDictionary.Values)
        {
            float distance = DistanceTo(chunk.ChunkData.worldPosition, now.playerPosition);
            if (IsDistantAt(distance, chunk.IsDistant) == chunk.IsDistant)
                continue;
            ref var nearest = ref chunk.IsDistant ? ref sharper : ref coarser;
            if (distance < nearest.Distance)
                nearest = (chunk, distance);
        }
        var due = sharper.Chunk ?? coarser.Chunk;
        IsAllInForm = due is null;
        if (due is not null)
            building = (due, due.FaceBuilds, Build(mesher, due.ChunkData, !due.IsDistant));
        else
            allCurrent = now;
    }

    // Static, since the worker keeps the task after it ends, and this would hold the whole scene after a return to the menu.
    private static Task<MeshData> Build(ChunkMesher mesher, ChunkData chunk, bool isDistant) =>
        Worker.Run(() =>
        {
            using var reading = GlobalData.worldData.Reading();
            return mesher.Draft(chunk, isDistant);
        });
}
