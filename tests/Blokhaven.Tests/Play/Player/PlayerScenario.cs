namespace Blokhaven.Tests;

/// <summary>The base of tests in which the player stands on a stone floor high above a new world, facing +z.</summary>
public abstract class PlayerScenario : Scenario
{
    /// <summary>The floor block under the player. The floor spreads over the corner of four chunks.</summary>
    private static readonly Int3 Origin = new(-1, 80, -2);

    /// <summary>From a block's centre to the centre of a player who stands on it.</summary>
    private static readonly Float3 Standing = new(0, 1.41f, 0);

    protected static CharacterState State => GlobalData.characterState;
    protected static LifeState Life => GlobalData.saveSlotData.lifeState;
    protected static SceneObject Hero => The<Player>().SceneObject;

    /// <summary>The block, counted from the origin, that the player would be standing on.</summary>
    protected static Float3 Footing => GlobalData.saveSlotData.playerPosition - Standing - Origin;

    protected static Int3 InWorld(Int3 place) => Origin + place;

    /// <summary>Fills a box of blocks, counted from the origin.</summary>
    protected static void Fill(Int3 first, Int3 last, BlockType block)
    {
        using var writing = GlobalData.worldData.Writing();
        for (int x = first.x; x <= last.x; x++)
        for (int y = first.y; y <= last.y; y++)
        for (int z = first.z; z <= last.z; z++)
        {
            var position = InWorld(new(x, y, z));
            WorldDataHelper.SetBlock(position, block);
            WorldDataHelper.GetChunkData(position)!.modifiedByThePlayer = true;
        }
    }

    protected static void Stick(float right, float forward) => GlobalEvent.moveInput.Raise(new(right, forward));

    protected void Begin(GameMode mode = GameMode.Survival)
    {
        EnterNewWorld(mode);
        Fill(new(-5, 0, -5), new(10, 0, 10), BlockType.Stone);
        PutAt(Float3.Zero);
        Pass(0.3);
    }

    protected void PutAt(Float3 footing)
    {
        Hero.Transform.Position = Origin + Standing + footing;
        Step();
    }
}
