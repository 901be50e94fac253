namespace Blokhaven;

/// <summary>A layer of blocky clouds that stays over the player and drifts along x without end.</summary>
public sealed class Clouds : Component
{
    public const int TilesAcross = 4;

    /// <summary>Cells left empty between neighbouring tiles.</summary>
    private const int TileGap = 2;

    private readonly List<Transform> clouds = [];

    public int cloudHeight = 100;

    /// <summary>Blocks a second.</summary>
    public float speed = 2;

    /// <summary>The colour of the undersides.</summary>
    public required Color bottonColor;

    /// <summary>Cloud wherever it is not clear. It is square, and its width a multiple of <see cref="TilesAcross"/>.</summary>
    public required Picture cloudPattern;

    /// <summary>The size of one cell of the pattern.</summary>
    public required Float3 scale;

    /// <summary>Makes the tile that shows a mesh.</summary>
    public required Func<Mesh, SceneObject> cloudTemplate;

    /// <summary>The layer: the parent of all tiles.</summary>
    public required SceneObject pool;

    private bool isUnderground;
    private bool isUnderWater;

    private int cloudTexWidth => cloudPattern.Width;
    private int cloudTileSize => cloudTexWidth / TilesAcross;

    /// <summary>Moves the tiles on by a frame; one that has passed goes round to the back.</summary>
    public void Drift()
    {
        foreach (var tile in clouds)
        {
            var place = tile.LocalPosition;
            place.x += speed * Time.Delta / scale.x;
            if (place.x > cloudTileSize)
                place.x -= cloudTexWidth;
            tile.LocalPosition = place;
        }
    }

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.worldCreated, CreateWorld);
        Listen(GlobalEvent.playerSwimFull, HidenClouds);
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
        Listen(GlobalEvent.playerStartDepth, StartDepth);
        Listen(GlobalEvent.playerEndDepth, EndDepth);
    }

    protected override void OnStart()
    {
        for (int x = 0; x < cloudTexWidth; x += cloudTileSize)
        {
            for (int z = 0; z < cloudTexWidth; z += cloudTileSize)
            {
                var tile = cloudTemplate(TileMesh(x, z)).At(new(x - cloudTexWidth / 2, 0, z - cloudTexWidth / 2));
                tile.SetParent(pool);
                clouds.Add(tile.Transform);
            }
        }
        pool.Transform.Position = new(0, cloudHeight, 0);
        pool.Transform.LocalScale = scale;
    }

    private void CreateWorld() => Listen(GlobalEvent.update, UpdateClouds);

    private void UpdateClouds()
    {
        pool.Transform.Position = GlobalData.saveSlotData.playerPosition with { y = cloudHeight };
        Drift();
    }

    private void HidenClouds(bool underWater) => ShowUnless(isUnderground, underWater);

    private void SpawnPlayer(SceneObject player) => HidenClouds(GlobalData.characterState.isSwimFull);

    private void StartDepth() => ShowUnless(underground: true, isUnderWater);

    private void EndDepth() => ShowUnless(underground: false, isUnderWater);

    private void ShowUnless(bool underground, bool underWater)
    {
        (isUnderground, isUnderWater) = (underground, underWater);
        pool.SetActive(!underground && !underWater);
    }

    /// <summary>The mesh of the tile whose corner is at (x, z) of the pattern, without the faces inside its clouds.</summary>
    private Mesh TileMesh(int x, int z)
    {
        var mesh = new MeshBuilder();
        int last = cloudTileSize - TileGap - 1;
        for (int i = 0; i <= last; i++)
        {
            for (int j = 0; j <= last; j++)
            {
                if (IsCloud(x + i, z + j))
                    AddCell(i, j, isOnBorder: i == 0 || j == 0 || i == last || j == last);
            }
        }
        return mesh.Build();

        void AddCell(int i, int j, bool isOnBorder)
        {
            var cell = new Bounds(new(i, 0, j), new(i + 1, 1, j + 1));
            foreach (var face in MeshBuilder.BoxFaces)
            {
                if (isOnBorder || face.y != 0 || !IsCloud(x + i + (int)face.x, z + j + (int)face.z))
                    mesh.AddBoxFace(cell, face, Rect.Unit, face == Float3.Down ? bottonColor : Color.White);
            }
        }
    }

    private bool IsCloud(int x, int z) => cloudPattern[x, z].a > 0;
}
