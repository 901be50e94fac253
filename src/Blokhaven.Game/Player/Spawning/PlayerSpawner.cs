namespace Blokhaven;

/// <summary>Puts the player into the world: when it has been created, and after each death.</summary>
public sealed class PlayerSpawner : Component
{
    private const int ProbeHeight = 100;
    private const float ProbeLength = 120;

    /// <summary>Blocks between two rings of the search for ground.</summary>
    private const int step = 3;

    /// <summary>The rings that the search tries beyond the first.</summary>
    private const int maxStepCount = 24;

    /// <summary>No respawn point is chosen this near a creature that hunts the player.</summary>
    private const float HunterDistance = 16;

    // A random respawn is this many strides away along x and along z.
    private const int RespawnStride = 6;
    private const int FewestStrides = 5;
    private const int MostStrides = 9;

    private static readonly Int2[] RingDirections =
    [
        new(1, 0),
        new(0, 1),
        new(-1, 0),
        new(0, -1),
        new(1, 1),
        new(-1, -1),
        new(1, -1),
        new(-1, 1),
    ];

    /// <summary>From a point of the ground to the centre of a player placed on it.</summary>
    private static readonly Float3 addSpawnPosition = new(0, 1.2f, 0);

    public required Func<SceneObject> playerTemplate;

    /// <summary>Brings back the creatures of the chunks round the player, which the loading panel waits for.</summary>
    public required MobSpawner creatures;
    public LayerMask hitMask = LayerMask.Of(Layers.Ground);

    /// <summary>The longest that the loading panel stays after the player has been placed.</summary>
    public float endLoadTimer = 1.5f;

    private Player? player;

    private static SaveSlotData Slot => GlobalData.saveSlotData;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.worldCreated, WorldCreated);
        Listen(GlobalEvent.respawnPlayerAds, RespawnPlayer);
        Listen(GlobalEvent.respawnPlayerRandom, RespawnPlayerRandom);
        Listen(GlobalEvent.respawnPlayerBed, RespawnPlayerBed);
    }

    /// <summary>The column itself, then ever wider rings round it.</summary>
    private static IEnumerable<Int3> ProbesAround(int x, int z)
    {
        yield return new(x, ProbeHeight, z);
        for (int radius = step; radius <= step * (maxStepCount + 1); radius += step)
        {
            foreach (var direction in RingDirections)
                yield return new(x + direction.x * radius, ProbeHeight, z + direction.y * radius);
        }
    }

    private static bool IsBeyondShownChunks(Float3 offset) =>
        MathF.Max(MathF.Abs(offset.x), MathF.Abs(offset.z)) >= StaticData.chunkDrawingRange * StaticData.chunkSize;

    private static int RandomStrides() => RespawnStride * Chance.Range(FewestStrides, MostStrides + 1);

    private void WorldCreated()
    {
        // A saved position is the player's centre already; lifting it again would put his head into the ceiling.
        if (Slot.playerPosition == Float3.Zero)
            SpawnPlayer(0, 0);
        else
            Place(Slot.playerPosition);
    }

    // What killed him is still about; he is given a moment to get away.
    private void RespawnPlayer()
    {
        StartPlayer(Slot.playerLastGround);
        player!.Get<PlayerHealth>().Spare();
    }

    private void RespawnPlayerRandom() =>
        SpawnPlayer((int)Slot.playerPosition.x + RandomStrides(), (int)Slot.playerPosition.z + RandomStrides());

    private void RespawnPlayerBed()
    {
        if (Slot.bedPosition == Int3.Zero)
            RespawnPlayerRandom();
        else
            StartPlayer(Slot.bedPosition);
    }

    private void SpawnPlayer(int x, int z) => StartPlayer(FindPoint(x, z) ?? new(0, ProbeHeight, 0));

    /// <summary>Dry ground to stand on, near a column.</summary>
    private Float3? FindPoint(int x, int z)
    {
        foreach (var probe in ProbesAround(x, z))
        {
            if (!Physics.Raycast(new(probe, Float3.Down), ProbeLength, hitMask, out var hit))
                continue;
            var block = ChunkHelper.GetBlockInWorld(ChunkHelper.GetBlockPositiomFromHit(hit, 1), water: false);
            if (
                hit.Point.y > GlobalData.waterLevel
                && DataBase.instance.GetBlockInfo(block).spawnPlayer
                && MobHelper.HuntersNear(hit.Point, HunterDistance).Count == 0
            )
                return hit.Point;
        }
        return null;
    }

    private void StartPlayer(Float3 ground) => Place(ground + addSpawnPosition);

    private void Place(Float3 position)
    {
        Slot.playerPosition = position;
        player ??= CreatePlayer(position);
        bool isFar = IsBeyondShownChunks(position - player.Transform.Position);
        player.Transform.Position = position;
        if (!isFar)
        {
            EndSpawnPlayer();
            return;
        }
        Listen(GlobalEvent.worldUpdate, EndSpawnPlayer);
        GlobalEvent.spawnNewPositionPlayer.Raise();
    }

    private Player CreatePlayer(Float3 position)
    {
        // The app may have been closed on the death panel.
        if (Slot.lifeState.healthState.death)
            Slot.lifeState.Revive();

        GlobalData.characterState = new();
        var created = Stage.Add(playerTemplate().At(position)).Get<Player>();
        created.InitPlayer(GlobalData.characterState);
        created.InitCharacter(Slot.lifeState.healthState);
        InventoryHelper.UpdateArmor();
        return created;
    }

    private void EndSpawnPlayer()
    {
        StopListening(GlobalEvent.worldUpdate, EndSpawnPlayer);
        player!.SceneObject.SetActive(true);
        GlobalEvent.spawnPlayer.Raise(player.SceneObject);
        Run(EndLoadOnceSettled());
    }

    /// <summary>
    /// The chunks round the player are all shown before he is placed, so the panel waits only for the creatures to
    /// come back and for the chunks near where he was put to take their sharp form, each one a frame, and for him to
    /// come to rest: one who is put a little above the ground lands behind it. One who was put in the air waits no
    /// longer than <see cref="endLoadTimer"/>, and falls in sight.
    /// </summary>
    private IEnumerable<Wait> EndLoadOnceSettled()
    {
        double latest = Time.Now + endLoadTimer;
        yield return Wait.EndOfFrame;
        while (Time.Now < latest && !HasSettled())
            yield return Wait.NextFrame;
        EndLoad();
    }

    private void EndLoad() => LoadPanel.instance.EndLoad();

    private bool HasSettled() =>
        !creatures.IsBringingBack
        && ChunkDetail.instance?.IsAllInForm != false
        && GlobalData.characterState is { isGrounded: true } or { isSwimStart: true } or { isFly: true };
}
