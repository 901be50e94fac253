/*
 * Places furniture by the game's own rules in a Creative world and checks its shape, its use and
 * what it remembers. The base class supplies Place, Use, Break and Reopen, which take places
 * counted from the floor's origin. Tests of sound and pictures look at the mixer or the piece's
 * own components after a use, while those of beds and storage also reopen the world to see what
 * was saved.
 */
namespace Blokhaven.Tests;

public sealed class FurnitureTests : FurnishingScenario
{
    private static readonly Int3 here = new(2, 1, 3);
    /// <summary>
    /// Four cells beyond the first place, so that two beds can stand at once without sharing cells.
    /// </summary>
    private static readonly Int3 there = new(2, 1, 7);

    public FurnitureTests() => Begin(GameMode.Creative);

    [Fact]
    public void PiecesFaceThePlayerAndFillTheirCellsAtEveryHeading()
    {
        foreach (float heading in (float[])[0, 90, 180, 270])
        {
            // The side is worked out from the heading, so two-cell pieces are expected to extend
            // to the player's right whichever way the player looks.
            var (ahead, right) = (Towards(heading), Towards(heading + 90));
            foreach (
                var (kind, second) in ((BlockType, Int3)[])
                    [(BlockType.Sofa, right), (BlockType.RedBed, right), (BlockType.Fridge, Int3.Up)]
            )
            {
                Place(kind, here, heading);
                var box = ObjectAt(here)!.Get<BoxCollider>();
                var covered = Bounds.Around(box.Center, box.Size).Transformed(box.Transform.LocalToWorld);
                // The expected box is centred between the two cells and is one cell larger along
                // their axis. Max of the vector and its negative gives absolute values: a second
                // cell at (-1, 0, 0) yields size (2, 1, 1), not (0, 1, 1).
                var cells = Bounds.Around(InWorld(here) + (Float3)second / 2, Float3.One + Float3.Max(second, -second));
                Assert.Equal(kind, BlockAt(here + second));
                Assert.InRange(Float3.Distance(covered.Min, cells.Min), 0, 0.1f);
                // The upper corner is compared without its height, since a piece may be lower or
                // higher than its cells.
                Assert.InRange((covered.Max - cells.Max).Horizontal.Length, 0, 0.1f);
                // Breaks the piece through its second cell; the first must empty too, or half a
                // piece would remain.
                Break(here + second);
                Assert.Equal(BlockType.Air, BlockAt(here));
            }

            // A painting lies flat against the wall that the player looks at, and comes down with it.
            WorldModifier.ReplacementBlock(InWorld(here + ahead), BlockType.Stone);
            Place(BlockType.PaintingButterfly, here, heading);
            var frame = ObjectAt(here)!.Get<BoxCollider>();
            // The collider's centre, projected on the heading, lies 0.45 to 0.5 from the middle of
            // the cell, so it is at most 0.05 from the wall's face.
            Assert.InRange(Float3.Dot(frame.Transform.Rotation * frame.Center, ahead), 0.45f, 0.5f);
            Pass(2.2);
            Break(here + ahead);
            Assert.Equal(BlockType.Air, BlockAt(here));
        }
    }

    [Fact]
    public void TheLastBedUsedIsMarkedAndIsTheRespawnPointUntilItIsBroken()
    {
        Place(BlockType.RedBed, here);
        Place(BlockType.SleepingBag, there);
        Assert.Equal((false, false), Markers());
        Use(here);
        Assert.Equal((true, false), Markers());
        Use(there);
        // Reopening shows that the choice of bed is saved and not just held by the icon.
        Reopen(there);
        Assert.Equal((false, true), Markers());

        // Breaking a bed that is not the current one must leave the respawn point alone; breaking
        // the current one resets it to zero.
        Break(here);
        Assert.Equal(InWorld(there), GlobalData.saveSlotData.bedPosition);
        Break(there);
        Assert.Equal(Int3.Zero, GlobalData.saveSlotData.bedPosition);

        static (bool, bool) Markers() =>
            (ObjectAt(here)!.Get<Bed>().icon.IsActive, ObjectAt(there)!.Get<Bed>().icon.IsActive);
    }

    [Theory]
    [InlineData(BlockType.OakDoor, "openDoor")]
    [InlineData(BlockType.Chest, "openChest")]
    [InlineData(BlockType.PinkSink, "sink")]
    [InlineData(BlockType.GoldToilet, "toilet")]
    [InlineData(BlockType.Microwave, "microwave")]
    [InlineData(BlockType.WhiteTableLamp, "lightOffOn")]
    public void UsingAThingMakesItsOwnSound(BlockType kind, string clip)
    {
        Place(kind, here);
        List<string> heard = [];
        // Kept in a variable because removing a listener takes the same delegate that was added.
        Action<SoundClip> ear = played => heard.Add(played.Path);
        Mixer.Played.Add(ear);
        Use(here);
        Step();
        Mixer.Played.Remove(ear);
        Assert.Contains($"sounds/{clip}.wav", heard);
    }

    [Theory]
    [InlineData(BlockType.TV, 4)]
    [InlineData(BlockType.PinkBoombox, 5)]
    public void EachUsePlaysTheNextProgrammeAndOneMoreSwitchesOff(BlockType kind, int programmes)
    {
        Place(kind, here);
        var speaker = ObjectAt(here)!.Get<SoundSource>();
        List<SoundClip?> heard = [];
        // Two uses beyond the last programme: with four programmes, the fifth use is silent and
        // the sixth plays the first one again.
        for (int use = 0; use < programmes + 2; use++)
        {
            Use(here);
            Step();
            heard.Add(speaker.IsPlaying ? speaker.Clip : null);
        }
        // OfType drops the nulls, so a silent or repeated programme among the first uses lowers
        // the count and fails the test.
        Assert.Equal(programmes, heard.Take(programmes).OfType<SoundClip>().Distinct().Count());
        Assert.Equal([null, heard[0]], heard[^2..]);

        // The set that comes back from the pool starts afresh.
        Break(here);
        Place(kind, here);
        Assert.False(speaker.IsPlaying);
        Use(here);
        Assert.Same(heard[0], ObjectAt(here)!.Get<SoundSource>().Clip);
    }

    [Fact]
    public void TheTelevisionTurnsThroughThePicturesOfItsChannel()
    {
        Place(BlockType.TV, here);
        var set = ObjectAt(here)!.Get<TV>();
        Assert.False(set.screen.IsRunning);
        Use(here);
        Pass(2);
        Use(here);
        // Each picture stays for three seconds, so checks at 1.5, 4.5, 7.5 and 10.5 seconds after
        // the second use fall midway through a picture. The fourth shows that the channel starts
        // over after three.
        Pass(1.5);
        foreach (int picture in (int[])[0, 1, 2, 0])
        {
            Assert.True(set.screen.IsRunning);
            Assert.Same(set.channel[1].sprite[picture], set.screen.Materials[0]);
            Pass(3);
        }
    }

    [Fact]
    public void UsingARunningMicrowaveDoesNotProlongIt()
    {
        Place(BlockType.Microwave, here);
        var light = ObjectAt(here)!.Get<Microwave>().lightObject;
        Use(here);
        Pass(4.8);
        // Used again at 4.8 seconds, the microwave must still go dark by 5.2. Had the use
        // restarted it, the light would burn on for several seconds.
        Use(here);
        Assert.True(light.IsActive);
        Pass(0.4);
        Assert.False(light.IsActive);
        Use(here);
        // After it has stopped, a new use must give a full run again, so the light is still on at
        // 4.8 seconds.
        Pass(4.8);
        Assert.True(light.IsActive);
    }

    [Theory]
    [InlineData(BlockType.RedFridge, SlotType.Food)]
    [InlineData(BlockType.Cupboard, SlotType.Other)]
    [InlineData(BlockType.PinkDresser, SlotType.Other)]
    public void OnlyAFridgeIsParticularAboutWhatItStores(BlockType kind, SlotType accepted)
    {
        Place(kind, here);
        // The slot types are read after a reload, so they must be right for storage that came from
        // the save.
        Reopen(here);
        Assert.All(
            GlobalData.worldData.storageDataDictionary[InWorld(here)].slotItems,
            slot => Assert.Equal(accepted, slot.slotType)
        );
    }
}
