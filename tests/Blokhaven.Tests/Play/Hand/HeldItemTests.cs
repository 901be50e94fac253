/*
 * Checks what a click, a held button or a finger does with the item in the player's hand. Each
 * test enters a new world and arena, puts an item in hand, aims at a cell and sends input; it then
 * reads the block in that cell and the count or strength left in HeldSlot. Most aim at ground, a
 * floor cell three ahead of the player, or at the cell above it. Attacks are measured with Dummy,
 * a creature that only records the blows it receives.
 */
namespace Blokhaven.Tests;

/// <summary>What the held items do when the player clicks.</summary>
public sealed class HeldItemTests : Scenario
{
    private static readonly Int3 ground = ArenaCenter + new Int3(0, 0, 3);
    private static readonly Int3 ahead = ground + Int3.Up;

    public HeldItemTests()
    {
        EnterNewWorld();
        EnterArena();
    }

    [Fact]
    public void ALogCracksStartsAfreshWhenLetGoAndFallsFasterToAnAxe()
    {
        WorldModifier.ReplacementBlock(ahead, BlockType.OakLog);
        AimAt(ahead);
        Assert.Equal(ahead, The<PointInputHandler>().cube.Transform.Position.Rounded());

        var effect = The<DestroyBlockEffect>();
        KeyDown(InputKey.MouseLeft);
        Pass(1.95);
        Screenshot("mining");
        Assert.True(effect.decal.IsActive);
        Assert.Same(effect.decalSprite[6], effect.decalMaterial.Texture);
        KeyUp(InputKey.MouseLeft);
        Step();
        // Letting go must remove the cracks at once, within a single step.
        Assert.False(effect.decal.IsActive);

        // Together with the 1.95 seconds before, the button has now been held for almost four. The
        // log still stands, so the earlier damage did not carry over.
        Hold(InputKey.MouseLeft, 2);
        Assert.Equal(BlockType.OakLog, BlockInCell(ahead));

        TakeInHand(ItemType.IronAxe);
        // About a third of a second is enough with the axe, and the broken block costs it one
        // point of strength.
        Hold(InputKey.MouseLeft, 0.35);
        Assert.Equal(BlockType.Air, BlockInCell(ahead));
        Assert.Equal(HeldSlot.item!.strengthMax - 1, HeldSlot.item.strength);
    }

    [Fact]
    public void PlacingSpendsTheBlockAndNeverWallsThePlayerIn()
    {
        TakeInHand(ItemType.OakPlanks, 2);

        // Far enough from the eye, but he leans over the cell.
        The<Player>().Transform.Position += Float3.Forward * 0.4f;
        UseOnTopOf(ArenaCenter + new Int3(0, 0, 1));
        // Still two: a refused placement must not spend a block.
        Assert.Equal(2, HeldSlot.item!.count);

        UseOnTopOf(ground);
        Assert.Equal((BlockType.OakPlanks, 1), (BlockInCell(ahead), HeldSlot.item.count));
    }

    [Theory]
    [InlineData(ItemType.Torch, -1)]
    [InlineData(ItemType.Ladder, 1)]
    public void WhatIsHungAtAGlancingAngleHangsOnTheClickedWall(ItemType hung, int side)
    {
        var wall = ahead + new Int3(side, 0, 0);
        WorldModifier.ReplacementBlock(wall, BlockType.Stone);
        TakeInHand(hung);
        // The midpoint of the two cells lies on the face they share. The player looks along z and
        // this face points along x, so he sees it at a narrow angle.
        AimAt(((Float3)wall + ahead) / 2);
        Press(InputKey.MouseRight);
        Pass(0.2);
        Screenshot($"hung-{hung}");
        Assert.Equal(EnumConvertor.ItemToBlock(hung), BlockInCell(ahead));

        // With its wall gone, what hung on it must fall too.
        WorldModifier.DestroyBlock(null, WorldModifier.ChunkAt(wall), wall, BlockType.Stone, updateDelay: false);
        Assert.Equal(BlockType.Air, BlockInCell(ahead));
    }

    [Fact]
    public void WhereTheWorldAllowsItABlockIsPlacedInTheAirBesideTheOneUnderfoot()
    {
        // The rule is set before the scene is loaded again, so that what is built during loading
        // starts with it.
        GlobalData.worldInfo = GlobalData.worldInfo with { topBlockSpawn = true };
        LoadSceneHandler.instance.LoadScene(GameScene.game, closeLoad: false);
        PassUntilLoaded();
        // A radius of zero leaves a floor only under the player, and the cell beside it is cleared
        // as well, so nothing but air lies there.
        EnterArena(radius: 0);
        var beside = ArenaCenter + new Int3(0, 0, 1);
        WorldModifier.ReplacementBlock(beside, BlockType.Air);
        Pass(0.2);

        TakeInHand(ItemType.Dirt);
        UseOnTopOf(beside);
        // The dirt fills the very cell aimed at, not the one above it, and the slot is empty
        // because its only block was spent.
        Assert.Equal((BlockType.Dirt, null), (BlockInCell(beside), HeldSlot.item));
    }

    [Fact]
    public void SoilIsTilledFertilisedOnceAndWatered()
    {
        (ItemType Used, BlockType Land, ItemType? Left)[] steps =
        [
            (ItemType.WoodenHoe, BlockType.Farmland, ItemType.WoodenHoe),
            (ItemType.Fertilizer, BlockType.FarmlandFertilizer, null),
            (ItemType.Fertilizer, BlockType.FarmlandFertilizer, ItemType.Fertilizer),
            (ItemType.WaterBacket, BlockType.FarmlandDubleBoost, ItemType.WaterBacket),
        ];
        // All steps work on the same cell, each on the soil the previous one left. The second
        // fertilizer changes nothing and so must stay in the hand.
        foreach (var (used, land, left) in steps)
        {
            TakeInHand(used);
            UseOnTopOf(ground);
            Assert.Equal((land, left), (BlockInCell(ground), HeldSlot.item?.type));
        }
    }

    [Theory]
    [InlineData(ItemType.LavaBacket)]
    [InlineData(ItemType.WaterBacket)]
    public void WhatABucketPoursCanBeScoopedUpAgain(ItemType filled)
    {
        TakeInHand(filled);
        UseOnTopOf(ground);
        Assert.Equal(ItemType.Bucket, HeldSlot.item!.type);
        // The aim has not changed since pouring, so the same button with the now empty bucket
        // takes the liquid back.
        Press(InputKey.MouseRight);
        Assert.Equal(filled, HeldSlot.item!.type);
    }

    [Fact]
    public void FoodIsEatenOnlyByHoldingOnAndLeavesItsSeeds()
    {
        var hunger = GlobalData.saveSlotData.lifeState.foodState;
        hunger.food = 1;
        TakeInHand(ItemType.PumpkinFood, 2);
        // Eaten for 1.5 seconds and let go, then for another 1.5: three in all, yet nothing is
        // consumed. Only when the second hold passes two seconds without a break does the food go
        // down.
        Hold(InputKey.MouseLeft, 1.5);
        KeyDown(InputKey.MouseLeft);
        Pass(1.5);
        Screenshot("eating");
        Assert.Equal((1, 2), (hunger.food, HeldSlot.item!.count));

        Pass(0.6);
        Assert.Equal(
            (1 + DataBase.instance.GetFoodInfo(FoodType.PumpkinFood).food, 1),
            (hunger.food, HeldSlot.item.count)
        );
        Assert.Equal(2, InventoryHelper.FindCountItem(ItemType.PumpkinSeed, GlobalData.saveSlotData.inventorySlot));
    }

    [Fact]
    public void OnlyTheLeftButtonStrikesACreatureAndTwiceASecondAtMost()
    {
        var victim = SetUpDummy();
        TakeInHand(ItemType.IronSword);
        AimAt(ahead);
        Press(InputKey.MouseRight);
        Assert.Empty(victim.Blows);

        Press(InputKey.MouseLeft);
        Press(InputKey.MouseLeft);
        // Two presses without a pause land only one blow; the next one counts half a second later.
        Assert.InRange(Assert.Single(victim.Blows), 4, 6);

        Pass(0.5);
        Press(InputKey.MouseLeft);
        Assert.Equal((2, HeldSlot.item!.strengthMax - 2), (victim.Blows.Count, HeldSlot.item.strength));
    }

    [Theory]
    [InlineData(ItemType.IronSword, 4, 6)]
    [InlineData(ItemType.Bow, 1, 1.5)]
    [InlineData(ItemType.Dirt, 1, 1.5)]
    public void ATapOfAFingerStrikesAsTheWeaponAndTheBowAsTheBareHand(ItemType held, float least, float most)
    {
        var victim = SetUpDummy();
        TakeInHand(held);
        AimAt(ahead);
        Touch(1, FingerPhase.Down, Screen.Center);
        Touch(1, FingerPhase.Up, Screen.Center);
        // The bow must do no more than the dirt, 1 to 1.5, since a tap strikes with it instead of
        // shooting.
        Assert.InRange(Assert.Single(victim.Blows), least, most);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlowPassesAnOpenDoorButNotAClosedOne(bool isOpen)
    {
        // The door stands one cell nearer than the victim, right in the line of the blow.
        var door = (Door)SetUpObject(BlockType.OakDoor, ahead - new Int3(0, 0, 1), yaw: 90);
        if (isOpen)
            door.Active(The<Player>().SceneObject, HeldSlot);
        var victim = SetUpDummy();
        AimAt(ahead);
        Press(InputKey.MouseLeft);
        Assert.Equal(isOpen, victim.Blows.Count == 1);
    }

    [Fact]
    public void AFingerPlacesAndMinesWhereItTouchesAndSelectsNoBlockBehindAnObject()
    {
        var (left, right) = (ground + new Int3(-1, 0, 0), ahead + new Int3(1, 0, 0));
        SetUpObject(BlockType.CraftingTable, right);
        TakeInHand(ItemType.Dirt);
        // The view is set once and stays; the touches below land beside the centre of the screen,
        // so the finger's place must decide and not the aim.
        AimAt(ground);

        // A tenth of a second counts as a tap and places the block; the two seconds on the new
        // block below count as holding and mine it.
        TouchWorld(left + Float3.Up / 2, seconds: 0.1);
        Assert.Equal(BlockType.Dirt, BlockInCell(left + Int3.Up));
        TouchWorld(left + Int3.Up, seconds: 2);
        Assert.Equal(BlockType.Air, BlockInCell(left + Int3.Up));

        TouchWorld(right, seconds: 0.3);
        // The cube that marks the selected block must be at its hidden position, not on a block
        // behind the table.
        Assert.Equal(PointInputHandler.noVisible, The<PointInputHandler>().cube.Transform.Position.Rounded());

        void TouchWorld(Float3 point, double seconds)
        {
            // Turns a point in the world into the place on the screen where the finger has to go.
            var (x, y, _) = Camera.Main!.WorldToScreen(point);
            Touch(1, FingerPhase.Down, new(x, y));
            Pass(seconds);
            Touch(1, FingerPhase.Up, new(x, y));
        }
    }

    private static Dummy SetUpDummy() =>
        Stage
            .Add(new SceneObject("Dummy").At(ahead).With(new BoxCollider(), new Dummy()).OnLayer(Layers.Creatures))
            .Get<Dummy>();

    private sealed class Dummy : Component, IHealth
    {
        public List<float> Blows { get; } = [];

        public bool TakeDamage(float damage, SceneObject enemy)
        {
            Blows.Add(damage);
            // The blow is only recorded. Health stays at 1 and IsDeath false, so the dummy can be
            // struck again and again.
            return false;
        }

        public void TakeHealth(float health) { }

        public void Death() { }

        public bool IsDeath() => false;

        public float GetHealth() => 1;

        public float GetMaxHealth() => 1;
    }
}
