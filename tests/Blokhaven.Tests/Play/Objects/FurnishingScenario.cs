namespace Blokhaven.Tests;

/// <summary>The base of tests that place things by the game's own rules and use them. Places count from the floor's origin.</summary>
public abstract class FurnishingScenario : PlayerScenario
{
    /// <summary>Places a kind on what is below it, or on the wall beyond it, as a player who looks along a heading.</summary>
    protected static void Place(BlockType kind, Int3 place, float heading = 0)
    {
        bool hangs = DataBase.instance.GetBlockInfo(kind).positionSpawnType == PositionSpawnType.Wall;
        State.playerRotation = new(0, heading, 0);
        var clicked = place + (hangs ? Towards(heading) : Int3.Down);
        Assert.True(
            WorldModifier.SpawnBlockPosition(InWorld(place), InWorld(clicked), kind),
            $"{kind} cannot be placed."
        );
    }

    protected static Int3 Towards(float heading) =>
        (Rotations.FromEuler(new(0, heading, 0)) * Float3.Forward).Rounded();

    protected static BlockType BlockAt(Int3 place) => BlockInCell(InWorld(place));

    protected static WorldObject? ObjectAt(Int3 place) => WorldModifier.ObjectAt(InWorld(place));

    protected static void Use(Int3 place) =>
        Assert.True(ObjectAt(place)!.Get<IActiveObject>().Active(Hero, new(null, SlotType.Other, false)));

    protected static void Break(Int3 place)
    {
        var cell = ObjectAt(place)?.globalPosition ?? InWorld(place);
        WorldModifier.DestroyBlock(
            ObjectAt(place),
            WorldModifier.ChunkAt(cell),
            cell,
            BlockAt(place),
            updateDelay: false
        );
    }

    /// <summary>Closes the game, opens the world again, and waits until a place is shown.</summary>
    protected void Reopen(Int3 place)
    {
        CloseAndReopen();
        PassUntil(() => WorldModifier.ChunkAt(InWorld(place)) is not null);
    }
}
