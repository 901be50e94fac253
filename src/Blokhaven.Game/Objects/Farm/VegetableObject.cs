/*
 * Runs the life of a crop through sprout, leaves, ripe fruit and fallen leaves, with its state
 * kept in a world record by position. SpawnSeed starts the first stage, and Spawn resumes a
 * recorded one. SetState is where the looks, the collider and the growth routine are brought in
 * line with the state; the routine IGrow counts ticks and calls Grow at the end of a stage. On
 * harvest, DestroyObject sets a flag that makes ReturnPool keep the plant in the world as litter
 * instead of pooling it.
 */
namespace Blokhaven;

/// <summary>A crop: it grows from a sprout to its fruit, faster on tended ground, and leaves litter when harvested.</summary>
public sealed class VegetableObject : MeshObject, IActiveObject
{
    /// <summary>Ticks in a stage of growth.</summary>
    public const float timer = 600;

    /// <summary>Seconds in a tick on plain farmland.</summary>
    private const float timerGrow = 1;

    /// <summary>Seconds that water and fertilizer each take off a tick.</summary>
    private const float addTime = 0.25f;

    private const int WormOdds = 2;

    /// <summary>
    /// Both boxes reach down to about the same depth, -0.37 - 0.125 = -0.495 and -0.15 - 0.325 =
    /// -0.475, so ripening mostly raises the top.
    /// </summary>
    private static readonly Float3 colliderCenterMini = new(0, -0.37f, 0);
    private static readonly Float3 colliderCenterFull = new(0, -0.15f, 0);
    private static readonly Float3 colliderSizeMini = new(0.65f, 0.25f, 0.65f);
    private static readonly Float3 colliderSizeFull = new(0.65f, 0.65f, 0.65f);

    public required ItemType vegetableType;
    public required int vegetableCount;
    public required SceneObject vegetable;
    public required SceneObject sprout;
    public required SceneObject leaves;
    public required SceneObject fallenLeaves;

    private VegetableData vegetableData = new();
    private Routine? growth;

    /// <summary>It is being harvested, and stays as fallen leaves.</summary>
    private bool destroy;

    private Int3 groundBlockPosition => globalPosition + Int3.Down;

    // The ground is asked each time, for it can also be tended, dug up or loaded without the plant being told.
    private BlockType Ground => ChunkHelper.GetBlockInWorld(groundBlockPosition, water: false);
    private bool addWater => Ground is BlockType.FarmlandWater or BlockType.FarmlandDubleBoost;
    private bool addFertilizer => Ground is BlockType.FarmlandFertilizer or BlockType.FarmlandDubleBoost;
    /// <summary>
    /// A tick lasts 1 second on plain ground, 0.75 with one boost and 0.5 with both, so a stage of
    /// 600 ticks takes 600, 450 or 300 seconds.
    /// </summary>
    private float timeGrow => timerGrow - (addWater ? addTime : 0) - (addFertilizer ? addTime : 0);

    private bool IsRipe => vegetableData.growState == GrowState.Fetus;
    private bool IsGrowing => vegetableData.growState is GrowState.Sprout or GrowState.Leaves;

    public static bool IsFarmland(BlockType block) =>
        block
            is BlockType.Farmland
                or BlockType.FarmlandWater
                or BlockType.FarmlandFertilizer
                or BlockType.FarmlandDubleBoost;

    public override void SetItem(Item item)
    {
        base.SetItem(item);
        boxCollider.IsTrigger = !IsRipe;
    }

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        var records = GlobalData.worldData.vegetableDataDictionary;
        vegetableData = records[globalPosition] =
            records.GetValueOrDefault(globalPosition) ?? new() { position = globalPosition };
        destroy = false;
        // Time away counts as one tick per second, whatever the ground. Ripe plants and fallen
        // leaves have nothing left to count.
        if (IsGrowing)
            Count(PlayTime.Since(vegetableData.startTime));
        SetState(vegetableData.growState);
    }

    /// <summary>Turns a plant that has just been placed into a sprout.</summary>
    public void SpawnSeed()
    {
        // BeginStage adds to the time that is left, so an old remainder must be cleared for the
        // sprout to get its full 600 ticks.
        vegetableData.time = 0;
        BeginStage(GrowState.Sprout);
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (!IsFarmland(Ground))
            return true;
        // A boost that the ground already has is refused, so no item is wasted. If the other boost
        // is there, the block with both replaces it.
        if (slotItem.item?.type == ItemType.Fertilizer && !addFertilizer)
        {
            SetGround(addWater ? BlockType.FarmlandDubleBoost : BlockType.FarmlandFertilizer);
            InventoryHelper.SpendItem(slotItem, 1);
            GlobalEvent.useFertilizer.Raise();
        }
        else if (slotItem.item?.type == ItemType.WaterBacket && !addWater)
        {
            SetGround(addFertilizer ? BlockType.FarmlandDubleBoost : BlockType.FarmlandWater);
            InventoryHelper.UseItem(slotItem, 1);
            GlobalEvent.pourBucket.Raise(globalPosition + Float3.Down / 2);
        }
        return true;
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        // Only a ripe plant that is not being replaced stays as litter, and it needs its record
        // again in StayAsFallenLeaves. In all other cases the record goes, or the next crop here
        // would inherit its state.
        destroy = IsRipe && !replacement;
        if (!destroy)
            GlobalData.worldData.vegetableDataDictionary.Remove(globalPosition);
        // The yield depends on the state, so it is worked out while that is still Fetus, before
        // the plant turns to litter.
        GlobalEvent.destroyObject.Raise(globalPosition, Harvest());
    }

    public override void ReturnPool()
    {
        if (destroy)
            StayAsFallenLeaves();
        else
            base.ReturnPool();
    }

    private List<Item> Harvest() =>
        vegetableData.growState switch
        {
            GrowState.Fetus => [InventoryHelper.CreateItem(vegetableType, vegetableCount)],
            GrowState.FallenLeaves when Chance.Below(WormOdds) == 0 => [InventoryHelper.CreateItem(ItemType.Worm, 1)],
            _ => [],
        };

    /// <summary>Its cell has been emptied and its chunk is about to strike it off, so it enters itself anew.</summary>
    private void StayAsFallenLeaves()
    {
        using (GlobalData.worldData.Writing())
        {
            WorldDataHelper.SetBlock(globalPosition, spawnData.blockType);
            chunkRenderer.worldObjects.Add(this);
            chunkRenderer.ChunkData.spawnObjectData.Add(spawnData);
        }
        // The state is set first because Spawn reads it from the record. Spawn also clears the
        // destroy flag, so that clearing away the litter later returns the object to the pool.
        vegetableData.growState = GrowState.FallenLeaves;
        Spawn(chunkRenderer, spawnData);
    }

    private void SetGround(BlockType block) => WorldModifier.ReplacementBlock(groundBlockPosition, block);

    /// <summary>Takes ticks off the stage, and notes up to when they have been counted.</summary>
    private void Count(float ticks) =>
        (vegetableData.time, vegetableData.startTime) = (vegetableData.time - ticks, PlayTime.Now);

    /// <summary>
    /// The new stage is added to what is left, so an overrun carries over: a sprout at -250 gets
    /// leaves with 350 ticks to go.
    /// </summary>
    private void BeginStage(GrowState state)
    {
        (vegetableData.time, vegetableData.startTime) = (vegetableData.time + timer, PlayTime.Now);
        SetState(state);
    }

    private void SetState(GrowState state)
    {
        vegetableData.growState = state;
        vegetable.SetActive(IsRipe);
        sprout.SetActive(state == GrowState.Sprout);
        leaves.SetActive(IsRipe || state == GrowState.Leaves);
        fallenLeaves.SetActive(state == GrowState.FallenLeaves);
        boxCollider.IsTrigger = !IsRipe;
        (boxCollider.Center, boxCollider.Size) = IsRipe
            ? (colliderCenterFull, colliderSizeFull)
            : (colliderCenterMini, colliderSizeMini);

        // The old routine is stopped before another starts, or two would count down the same time.
        // When Grow leads here from IGrow, that routine has no steps left.
        growth?.Stop();
        growth = IsGrowing ? Run(IGrow()) : null;
    }

    private IEnumerable<Wait> IGrow()
    {
        // One tick is waited even if the time is already used up, so after a long absence the
        // stages still follow one another, a tick apart.
        do
        {
            // The length is worked out anew for each tick, so watering or fertilizing takes effect
            // from the next one.
            yield return Wait.Seconds(timeGrow);
            Count(1);
        } while (vegetableData.time > 0);
        Grow();
    }

    private void Grow()
    {
        if (vegetableData.growState == GrowState.Sprout)
        {
            BeginStage(GrowState.Leaves);
            return;
        }
        // IGrow runs only for sprouts and leaves, so this plant has leaves and is now ripe.
        SetState(GrowState.Fetus);
        // Boosts last through both stages and are used up on ripening; the next crop must be
        // tended again.
        if (addWater || addFertilizer)
            SetGround(BlockType.Farmland);
    }
}
