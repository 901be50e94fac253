using System.Diagnostics.CodeAnalysis;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>Keeps the chunks round the player loaded and shown, in passes of which one runs at a time.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Workers still test the cancellation source after the world has gone."
)]
public sealed partial class World(TerrainGenerator terrainGenerator, CaveGenerator caveGenerator)
    : Singleton<World>,
        Initialization
{
    private const float StartDelay = 0.2f;
    private const float CheckInterval = 1;
    private const string ProgressKey = "UI_GenerationWorld";
    private const string FailureKey = "UI_WorldFailed";

    private readonly CancellationTokenSource taskTokenSource = new();
    private Task latestPass = Task.CompletedTask;
    private Routine? periodicCheck;

    /// <summary>The height that the latest pass was planned for.</summary>
    private int passHeight;

    /// <summary>The player waits behind the loading panel for a pass.</summary>
    public bool loadWorld
    {
        get;
        private set => App.IsHurrying = field = value;
    }

    /// <summary>The origin of the chunk that held the player when the centre was last set.</summary>
    public Int3 currentPlayerChunkPosition { get; private set; }

    public Int3 currentChunkCenter { get; private set; }

    public bool IsStreaming => !latestPass.IsCompleted;

    private static Float3 PlayerPosition => GlobalData.saveSlotData.playerPosition;

    private bool HasPlayerLeftCenter =>
        PlayerPosition - currentChunkCenter is var (x, y, z)
        && (MathF.Abs(x) > chunkSize || MathF.Abs(z) > chunkSize || MathF.Abs(y) > chunkHeight);

    // Who climbs a shaft never leaves the centre, and would come out on an island of nine chunks.
    private bool HasPlayerChangedLayer => WorldDataHelper.SeesFarther(PlayerPosition.Rounded().y, passHeight);

    public void Init()
    {
        GlobalData.worldData.chunkDictionary.Clear();
        GlobalData.worldData.useNestMob.Clear();
        Delay(CreateWorld, StartDelay);
    }

    /// <summary>Runs a pass round a block position, after any that is under way.</summary>
    public Task GenerateWorld(Int3 position)
    {
        passHeight = position.y;
        return latestPass = RunPassAfter(latestPass, position, loadWorld);
    }

    /// <summary>Runs a pass round a point and announces its end.</summary>
    public async Task LoadAdditionalChunksRequest(Float3 position)
    {
        await GenerateWorld(position.Rounded());
        GlobalEvent.newChunksGenerated.Raise();
    }

    protected override void OnEnabled() => Listen(GlobalEvent.spawnNewPositionPlayer, RegenerateWorld);

    protected override void OnDisabled()
    {
        taskTokenSource.Cancel();
        periodicCheck?.Stop();
        Cancel(CreateWorld);
        loadWorld = false;
    }

    // The shown chunks, and the block and the player that an edit was about, go with the scene. Still named in the
    // world's record or by the edits, they would keep all of it in memory.
    protected override void OnDestroyed()
    {
        GlobalData.worldData.chunkDictionary.Clear();
        WorldModifier.Reset();
        base.OnDestroyed();
    }

    private void CreateWorld()
    {
        GlobalData.startWorld = false;
        LoadPanel.instance.ShowInfo(LocalizationManager.Localize(ProgressKey));
        LoadPanel.instance.UpdateProgress(0);
        StartGenerateWorld();
    }

    private void RegenerateWorld()
    {
        periodicCheck?.Stop();
        LoadPanel.instance.StartLoad(LocalizationManager.Localize(ProgressKey), 0);
        StartGenerateWorld();
    }

    private void StartGenerateWorld()
    {
        if (taskTokenSource.IsCancellationRequested)
            return;
        loadWorld = true;
        GenerateWorld(PlayerPosition.Rounded()).Detach();
    }

    private void SetCurrentChunkCoordinates()
    {
        currentPlayerChunkPosition = ChunkHelper.ChunkPositionFromBlockCoords(PlayerPosition.Rounded());
        currentChunkCenter = currentPlayerChunkPosition + new Int3(chunkSize / 2, chunkHeight / 2, chunkSize / 2);
    }

    private IEnumerable<Wait> ILoadAdditionalChunk()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            if (IsStreaming || !(HasPlayerLeftCenter || HasPlayerChangedLayer))
                continue;
            SetCurrentChunkCoordinates();
            GenerateWorld(PlayerPosition.Rounded()).Detach();
        }
    }

    private async Task RunPassAfter(Task earlier, Int3 position, bool isAwaited)
    {
        await earlier;
        try
        {
            await RunPass(position, isAwaited);
            EndPass(isAwaited);
        }
        catch (Exception) when (taskTokenSource.IsCancellationRequested)
        {
            Log.Info("Task canceled");
        }
        catch (Exception failure)
        {
            Log.Error($"The world round {position} could not be built.", failure);
            terrainGenerator.Additions.Clear();
            if (isAwaited)
                GiveUp();
        }
    }

    private void EndPass(bool isAwaited)
    {
        if (isAwaited)
        {
            loadWorld = false;
            SetCurrentChunkCoordinates();
            periodicCheck?.Stop();
            periodicCheck = Run(ILoadAdditionalChunk());
        }

        // A player who was moved far away during this pass must go on waiting for the next.
        if (loadWorld)
            return;
        var news = GlobalData.startWorld ? GlobalEvent.worldUpdate : GlobalEvent.worldCreated;
        GlobalData.startWorld = true;
        news.Raise();
    }

    /// <summary>Takes the player from the loading panel to the menu; a world that has been played in is saved first.</summary>
    private void GiveUp()
    {
        loadWorld = false;
        if (GlobalData.startWorld)
        {
            Listen(GlobalEvent.endSaveGame, ReportFailure);
            GlobalEvent.returnMenu.Raise();
        }
        else
            ReportFailure();
    }

    private void ReportFailure() => LoadSceneHandler.instance.ReturnToMenuWith(FailureKey);
}
