namespace Blokhaven.Tests;

/// <content>Steps that give the player room and things, aim him and work his hand.</content>
public abstract partial class Scenario
{
    /// <summary>The block that the player stands on in the arena: high over any terrain, near the corner of four chunks.</summary>
    protected static readonly Int3 ArenaCenter = new(0, 80, -3);

    protected static SlotItem HeldSlot => GlobalData.saveSlotData.inventorySlot[GlobalData.characterState.selectItem];

    protected static BlockType BlockInCell(Int3 cell) => ChunkHelper.GetBlockInWorld(cell, water: false);

    /// <summary>Replaces what the player holds.</summary>
    protected static void TakeInHand(ItemType type, int count = 1) =>
        InventoryHelper.ReplacementItem(HeldSlot, type, count);

    /// <summary>Lays a level square round <see cref="ArenaCenter"/>, and stands the player in its middle.</summary>
    protected void EnterArena(int radius = 6, BlockType ground = BlockType.GrassBlock)
    {
        var span = Enumerable.Range(-radius, 2 * radius + 1).ToList();
        List<Int3> floor = [.. from x in span from z in span select new Int3(x, 0, z)];
        WorldModifier.ReplacementBlockList(ArenaCenter - new Int3(1, 0, 1), floor, [.. floor.Select(_ => ground)]);
        The<Player>().Transform.Position = ArenaCenter + Float3.Up * 1.45f;
        Pass(0.3);
    }

    /// <summary>Turns the player until the crosshair is on a point.</summary>
    protected void AimAt(Float3 point)
    {
        var eyes = The<LookCamera>().Transform;
        var (now, wanted) = (eyes.Euler, Rotations.ToEuler(Rotations.Looking(point - eyes.Position)));
        var turn = new Float2(Rotations.Difference(now.y, wanted.y), Rotations.Difference(wanted.x, now.x));
        GlobalEvent.lookInput.Raise(turn / (LookCamera.sensitivity * (float)FrameTime));
        Step();
        GlobalEvent.lookInput.Raise(Float2.Zero);
        Step();
    }

    /// <summary>Walks until a point, at whatever height, is near, stepping aside from what is in the way.</summary>
    protected void WalkTo(Float3 point, float within)
    {
        const int mostStrides = 400;
        var body = The<Player>().Transform;
        for (int stride = 0; (point - body.Position).Horizontal.Length > within; stride++)
        {
            Assert.True(stride < mostStrides, $"The player is stuck at {body.Position} on the way to {point}.");
            var before = body.Position;
            AimAt(point);
            Hold(InputKey.W, 0.1);
            if (Float3.Distance(before, body.Position) < 0.1f)
                Hold(InputKey.D, 0.3);
        }
    }

    /// <summary>Clicks the right button on the top of a block.</summary>
    protected void UseOnTopOf(Int3 cell)
    {
        AimAt(cell + Float3.Up / 2);
        Press(InputKey.MouseRight);
    }

    /// <summary>Holds the left button on a block until it is gone.</summary>
    protected void Mine(Int3 cell)
    {
        AimAt(cell);
        KeyDown(InputKey.MouseLeft);
        PassUntil(() => BlockInCell(cell) == BlockType.Air);
        KeyUp(InputKey.MouseLeft);
        Step();
    }
}
