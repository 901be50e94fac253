/*
 * Checks the light map, which holds a brightness for each lit cell, through raised events as well
 * as through torches and lamps that raise them in play. The map is brought up to date over later
 * frames, so a test waits with PassUntilLit or Pass before it reads a value. The later tests hide
 * and show chunks, because a source must withdraw its light when it goes and give it once when it
 * returns.
 */
namespace Blokhaven.Tests;

public sealed class LightTests : TerraceScenario
{
    /// <summary>
    /// Returns null for a cell without an entry, which differs from an entry of 0 at the very edge
    /// of a light's reach.
    /// </summary>
    private static float? LightAt(Int3 cell) =>
        Live.lightDataDictionary.TryGetValue(cell, out var lit) ? lit.light : null;

    [Fact]
    public void SourcesFallOffAddUpAndLeaveNothingBehind()
    {
        var second = Middle + new Int3(10, 0, 0);
        GlobalEvent.spawnLight.Raise(Middle, 10);
        // The same source is announced twice on purpose and must count once.
        GlobalEvent.spawnLight.Raise(Middle, 10);
        PassUntilLit();
        // 4169 is the number of whole-number cells within distance 10 of a centre.
        Assert.Equal(4169, Live.lightDataDictionary.Count);
        Int3[] offsets = [new(0, 0, 0), new(5, 0, 0), new(10, 0, 0), new(7, 0, 7), new(11, 0, 0)];
        // Brightness falls in a straight line, 1 - distance / 10. Offset (7, 0, 7) is about 9.9
        // away and gives 0.01; 10 gives 0, and 11 has no entry.
        Assert.Equal([1, 0.5f, 0, 0.01f, null], offsets.Select(offset => LightAt(Middle + offset)));

        // Flicked within one frame: the last word holds.
        GlobalEvent.spawnLight.Raise(second, 10);
        GlobalEvent.destroyLight.Raise(second);
        GlobalEvent.spawnLight.Raise(second, 10);
        PassUntilLit();
        // This cell is five from either source, so 0.5 + 0.5 makes 1.
        Assert.Equal(1, LightAt(Middle + new Int3(5, 0, 0)));

        GlobalEvent.destroyLight.Raise(Middle);
        PassUntilLit();
        // With the first source gone, just the second one's share may remain: it is nine cells
        // away, hence 0.1.
        Assert.Equal(0.1f, LightAt(Middle + new Int3(1, 0, 0)));

        GlobalEvent.destroyLight.Raise(second);
        PassUntilLit();
        Assert.Equal((0, 0), (Live.lightDataDictionary.Count, Live.lightPointDictionary.Count));
    }

    [Fact]
    public void ATorchShinesOnceHoweverOftenItsChunkReturnsAndFallsWithItsWall()
    {
        var wall = Aside + new Int3(-1, 0, 0);
        WorldModifier.ReplacementBlock(wall, BlockType.Stone);
        SetUpObject(BlockType.Torch, Aside);
        Unload(Aside)();
        Pass(0.5);
        Assert.Equal(1, LightAt(Aside));

        // Here the chunk stays hidden for two frames, so that the light's removal can be seen
        // before it returns.
        var show = Unload(Aside);
        Step(2);
        Assert.Equal(0, Live.lightDataDictionary.Count);
        show();

        CloseAndReopen();
        Assert.Equal(1, LightAt(Aside));

        WorldModifier.DestroyBlock(null, WorldModifier.ChunkAt(wall), wall, BlockType.Stone, updateDelay: false);
        Pass(0.5);
        Assert.Equal(0, Live.lightDataDictionary.Count);
        Assert.Contains((ItemType.Torch, 1), Lying());
    }

    [Fact]
    public void ALampLeftBurningComesBackDarkAndCanBeLitAgain()
    {
        SetUpObject(BlockType.BlackTableLamp, Aside);
        // The second life begins with a lamp that was unloaded while lit. It must come back dark,
        // with no light left in its cell, and work as before.
        for (int life = 0; life < 2; life++)
        {
            var lamp = (LightPoint)WorldModifier.ObjectAt(Aside)!;
            Assert.Equal((false, null), (lamp.active, LightAt(Aside)));
            lamp.Active(The<Player>().SceneObject, GlobalData.saveSlotData.inventorySlot[0]);
            PassUntilLit();
            Assert.Equal((true, 1), (lamp.active, LightAt(Aside)));

            Unload(Aside)();
            PassUntilLit();
        }
    }

    [Fact]
    public void WhatStandsInTheDarkIsLitByANewTorch()
    {
        // The stone above keeps daylight off the chest, which therefore starts with the shadow
        // value.
        WorldModifier.ReplacementBlock(Aside + Int3.Up, BlockType.Stone);
        var chest = SetUpObject(BlockType.Chest, Aside).Get<ColorObject>();
        Assert.Equal(StaticData.shadown, chest.color);

        SetUpObject(BlockType.Torch, Aside + new Int3(3, 0, 0));
        PassUntilLit();
        // The torch stands three cells away: 1 - 3 / 10 = 0.7.
        Assert.Equal(0.7f, chest.color);

        // In the open, the torch must not take the daylight away.
        WorldModifier.DestroyBlock(null, WorldModifier.ChunkAt(Aside), Aside + Int3.Up, BlockType.Stone, false);
        Pass(1.5);
        // Once the roof is gone the amount of torchlight is unchanged, but its sign is negative,
        // which marks a cell under open sky.
        Assert.Equal(-0.7f, chest.color);
    }
}
