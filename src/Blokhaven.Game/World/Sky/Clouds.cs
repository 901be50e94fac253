namespace Blokhaven;

/// <summary>A layer of blocky clouds that stays over the player and drifts along x without end.</summary>
public sealed class Clouds : Component
{
    public const int TilesAcross = 4;

    /// <summary>Cells left empty between neighbouring tiles.</summary>
    private const int TileGap = 2;

    /// <summary>The longest side, in cells, of a rectangle of tops or of undersides.</summary>
    private const int MergedCells = 4;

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

    /// <summary>
    /// The mesh of the tile whose corner is at (x, z) of the pattern, without the faces inside its clouds. Tops and
    /// undersides are joined into rectangles of up to <see cref="MergedCells"/> cells a side: a software driver pays for
    /// every triangle, and the fade and the glow, worked out at the corners, still change smoothly over that span.
    /// </summary>
    private Mesh TileMesh(int x, int z)
    {
        var mesh = new MeshBuilder();
        int size = cloudTileSize - TileGap;
        var covered = new bool[size, size];
        for (int j = 0; j < size; j++)
        {
            for (int i = 0; i < size; i++)
            {
                if (!IsCloud(x + i, z + j))
                    continue;
                AddSides(i, j, isOnBorder: i == 0 || j == 0 || i == size - 1 || j == size - 1);
                if (!covered[i, j])
                    AddTopAndUnderside(i, j);
            }
        }
        return mesh.Build();

        void AddSides(int i, int j, bool isOnBorder)
        {
            var cell = new Bounds(new(i, 0, j), new(i + 1, 1, j + 1));
            foreach (var face in MeshBuilder.BoxFaces)
            {
                if (face.y == 0 && (isOnBorder || !IsCloud(x + i + (int)face.x, z + j + (int)face.z)))
                    mesh.AddBoxFace(cell, face, Rect.Unit, Color.White);
            }
        }

        // The widest run from (i, j) along x, then as many rows under it as are cloud all along.
        void AddTopAndUnderside(int i, int j)
        {
            int width = 1;
            while (width < MergedCells && i + width < size && IsOpen(i + width, j))
                width++;
            int depth = 1;
            while (depth < MergedCells && j + depth < size && Enumerable.Range(i, width).All(k => IsOpen(k, j + depth)))
                depth++;
            for (int k = i; k < i + width; k++)
            {
                for (int l = j; l < j + depth; l++)
                    covered[k, l] = true;
            }
            var rectangle = new Bounds(new(i, 0, j), new(i + width, 1, j + depth));
            mesh.AddBoxFace(rectangle, Float3.Up, Rect.Unit, Color.White);
            mesh.AddBoxFace(rectangle, Float3.Down, Rect.Unit, bottonColor);
        }

        bool IsOpen(int i, int j) => !covered[i, j] && IsCloud(x + i, z + j);
    }

    private bool IsCloud(int x, int z) => cloudPattern[x, z].a > 0;
}
