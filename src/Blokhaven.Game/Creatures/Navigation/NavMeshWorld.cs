namespace Blokhaven;

/// <summary>Keeps the graph on which creatures find their paths round the player, above ground or below.</summary>
public sealed class NavMeshWorld : Component
{
    /// <summary>The middle of the surface band; that of the underground band is as far below 0.</summary>
    private const float BandHeight = 50;

    /// <summary>From the ground to a point well inside the cell above it or the block below.</summary>
    private static readonly Float3 IntoCell = new(0, 0.1f, 0);

    private NavGraphMover graph = null!;
    private NavGraph navGraph = null!;

    /// <summary>Creatures keep out of water, off lava and off the top of fences.</summary>
    public static bool IsShunned(Float3 ground) =>
        ChunkHelper.IsWaterAt(ground + IntoCell)
        || ChunkHelper.GetBlockInWorld((ground - IntoCell).Rounded(), water: false) is var floor
            && (floor == BlockType.Lava || IsFence(floor));

    protected override void OnWake() => (graph, navGraph) = (Get<NavGraphMover>(), Get<NavGraph>());

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
        Listen(GlobalEvent.playerStartDepth, Depth);
        Listen(GlobalEvent.playerEndDepth, Top);
    }

    private static bool IsFence(BlockType block) =>
        block is (>= BlockType.OakFence and <= BlockType.AcaciaFenceGate) or BlockType.DarkOakFenceGate;

    private void SpawnPlayer(SceneObject player)
    {
        if (!navGraph.IsScanned)
        {
            navGraph.Center = player.Transform.Position;
            ScanAt(navGraph.Center.y > 0 ? BandHeight : -BandHeight);
        }
        (graph.Target, graph.Enabled) = (player.Transform, true);
        GlobalEvent.updateNavMesh.Raise();
    }

    private void Depth() => ScanAt(-BandHeight);

    private void Top() => ScanAt(BandHeight);

    private void ScanAt(float height)
    {
        navGraph.Center = navGraph.Center with { y = height };
        navGraph.Scan();
    }
}
