namespace Blokhaven;

/// <summary>
/// Stops drawing placed objects that walls hide from the camera. Furniture inside closed houses and towers is most of
/// what a town would draw otherwise, and a driver that draws in software pays for every triangle of it. An object is
/// hidden when no line from a point of the box round it reaches the camera through open cells.
/// </summary>
/// <remarks>
/// Near objects are judged every frame, so that stepping through a door shows what is behind it at once, those a little
/// further every few frames, and the others take turns, a few dozen a frame. A judgement holds until the camera moves a
/// quarter of a block or a chunk is rebuilt, so looking round on the spot costs nothing. A new object is shown until it
/// has been judged.
/// </remarks>
public sealed class ObjectOcclusion : Singleton<ObjectOcclusion>
{
    /// <summary>Nearer than this an object is always shown: its lines are too short to be worth walking.</summary>
    private const float AlwaysShownWithin = 4;

    private const float JudgedEveryFrameWithin = 8;

    /// <summary>Nearer than this an object is judged every <see cref="OftenEvery"/> frames.</summary>
    private const float JudgedOftenWithin = 24;

    private const int OftenEvery = 4;
    private const int FarJudgedAFrame = 32;

    /// <summary>Three along each side of the box round an object, one of which is its middle.</summary>
    private const int PointsOnTheBox = 27;

    private const int Middle = 13;

    /// <summary>How finely the camera's place is told apart: a judgement holds while it stays in one step.</summary>
    private const float EyeSteps = 4;

    private readonly List<WorldObject> placed = [];
    private int turn;
    private int frame;

    /// <summary>The view of the last frame, and for how many frames since it changed or an object came.</summary>
    private OcclusionView lastView = OcclusionView.None;
    private int framesUnchanged;

    /// <summary>Takes in a placed object. Plants are left out: they stand in the open, and are too many to be worth it.</summary>
    public void Add(WorldObject worldObject)
    {
        if (worldObject.occlusionIndex >= 0 || worldObject.SceneObject.Layer != Layers.Objects)
            return;
        (worldObject.occlusionIndex, worldObject.occlusionJudged) = (placed.Count, OcclusionView.None);
        placed.Add(worldObject);
        framesUnchanged = 0;
    }

    public void Remove(WorldObject worldObject)
    {
        int index = worldObject.occlusionIndex;
        if (index < 0)
            return;
        var last = placed[^1];
        (placed[index], last.occlusionIndex) = (last, index);
        placed.RemoveAt(placed.Count - 1);
        worldObject.occlusionIndex = -1;
        worldObject.SetOccluded(false);
    }

    protected override void OnEnabled() => Listen(Frame.LateUpdate, JudgeAll);

    protected override void OnDisabled()
    {
        foreach (var worldObject in placed)
            worldObject.SetOccluded(false);
    }

    private void JudgeAll()
    {
        if (Camera.Main is not { } camera || placed.Count == 0)
            return;
        var eye = camera.Transform.Position;
        // A camera inside a wall would find everything hidden.
        bool canJudge = !ChunkHelper.GetBlockInWorld(eye.Rounded(), water: false).Is(BlockTraits.Opaque);
        var view = new OcclusionView((eye * EyeSteps).Floored(), ChunkRenderer.Rebuilds);
        int count = placed.Count;
        // Once every object has had its turn since the view last changed, nothing is left to judge.
        if (view != lastView)
            (lastView, framesUnchanged) = (view, 0);
        else if (framesUnchanged > OftenEvery && (framesUnchanged - 1) * FarJudgedAFrame >= count)
            return;
        framesUnchanged++;

        turn %= count;
        int turnEnd = turn + Math.Min(FarJudgedAFrame, count);
        for (int i = 0; i < count; i++)
        {
            var worldObject = placed[i];
            float distance = Float3.Distance(worldObject.globalPosition, eye);
            bool isDue =
                distance < JudgedEveryFrameWithin
                || distance < JudgedOftenWithin && (i + frame) % OftenEvery == 0
                || i >= turn && i < turnEnd
                || i < turnEnd - count;
            if (!canJudge || distance < AlwaysShownWithin)
                worldObject.SetOccluded(false);
            else if (isDue && worldObject.occlusionJudged != view)
            {
                worldObject.occlusionJudged = view;
                worldObject.SetOccluded(!IsSeen(worldObject, eye));
            }
        }
        turn = turnEnd;
        frame++;
    }

    private static bool IsSeen(WorldObject worldObject, Float3 eye)
    {
        if (worldObject.ShownBounds() is not { } shown)
            return true;
        if (ChunkHelper.IsSightlineOpen(shown.Center, eye, fromInside: true))
            return true;
        // The corners, the middles of the edges and of the faces: a sliver seen past a corner of a wall holds one.
        for (int point = 0; point < PointsOnTheBox; point++)
        {
            var share = new Float3(point % 3, point / 3 % 3, point / 9) * 0.5f;
            if (point != Middle && ChunkHelper.IsSightlineOpen(shown.Min + shown.Size * share, eye, fromInside: false))
                return true;
        }
        return false;
    }
}

/// <summary>Where the camera was, in steps, and how often chunks had been rebuilt, when an object was last judged.</summary>
internal readonly record struct OcclusionView(Int3 Eye, int Rebuilds)
{
    public static OcclusionView None { get; } = new(default, -1);
}
