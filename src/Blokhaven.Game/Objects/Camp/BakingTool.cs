namespace Blokhaven;

/// <summary>A furnace or a campfire: burns fuel second by second, and turns its input into results one at a time.</summary>
public sealed class BakingTool : AudioMeshObject, IActiveObject
{
    private const int radius = 10;

    /// <summary>What the input slot accepts: <see cref="SlotType.Fire"/> on a campfire.</summary>
    public required SlotType slotType;

    /// <summary>Switched on while the fire burns.</summary>
    public required SceneObject fireVFX;

    private BakingToolInfo bakingToolInfo = new();

    /// <summary>Whether there is anything to burn.</summary>
    public bool CanStartFire => bakingToolInfo.fireTime > 0 || bakingToolInfo.fuelSlot.item is not null;

    /// <summary>How the input is baked; null if there is none.</summary>
    private BakingInfo? Recipe =>
        bakingToolInfo.bakingSlot.item is { } input
            ? DataBase.instance.GetBakingInfo(EnumConvertor.ItemToBaking(input.type))
            : null;

    public BakingToolInfo GetInfo() => bakingToolInfo;

    // The record is taken at once: a tool that is used or broken straight away must not act on its last life's.
    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        InitTool();
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        StopFire();
        GlobalData.worldData.bakingDataDictionary.Remove(globalPosition);
        GlobalEvent.destroyChest.Raise(
            [bakingToolInfo.bakingSlot, bakingToolInfo.resultSlot, bakingToolInfo.fuelSlot],
            Transform.Position
        );
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        GlobalEvent.openBaking.Raise(this);
        return true;
    }

    /// <summary>Lights the fire, if there is anything to burn. What is left of the last fuel burns first.</summary>
    public void StartFire()
    {
        bakingToolInfo.activeFire = CanStartFire;
        if (!bakingToolInfo.activeFire)
            return;
        PlayAudio(loop: true, randomPitch: false);
        fireVFX.SetActive(true);
        UseFuel();
        CheckBakingSlot();
        GlobalEvent.spawnLight.Raise(globalPosition, radius);
        Listen(GlobalEvent.second, Timer);
    }

    public void StopFire()
    {
        if (bakingToolInfo.activeFire)
            GlobalEvent.destroyLight.Raise(globalPosition);
        audioSource.Stop();
        bakingToolInfo.activeFire = false;
        fireVFX.SetActive(false);
        StopListening(GlobalEvent.second, Timer);
    }

    /// <summary>Starts a bake if one can start, and calls off one that has lost its input or its fire.</summary>
    public void CheckBakingSlot()
    {
        if (!bakingToolInfo.activeFire || Recipe is not { } recipe)
            bakingToolInfo.activeBaking = false;
        else if (!bakingToolInfo.activeBaking && HasRoomFor(recipe.resultItem))
        {
            bakingToolInfo.activeBaking = true;
            bakingToolInfo.bakingTime = bakingToolInfo.maxBakingTime = recipe.time;
        }
    }

    protected override SoundClip GetClip() => AudioDataBase.instance.GetFire();

    private void InitTool()
    {
        var records = GlobalData.worldData.bakingDataDictionary;
        bakingToolInfo = records[globalPosition] =
            records.GetValueOrDefault(globalPosition)
            ?? new()
            {
                key = globalPosition,
                slotType = slotType,
                bakingSlot = new(null, slotType, false),
            };

        fireVFX.SetActive(false);
        if (bakingToolInfo.activeFire)
            StartFire();
    }

    private bool HasRoomFor(ItemType result) =>
        bakingToolInfo.resultSlot.item is not { } stack
        || (stack.type == result && stack.count < DataBase.instance.GetItemInfo(result).countStack);

    private void UseFuel()
    {
        if (bakingToolInfo.fireTime > 0 || bakingToolInfo.fuelSlot.item is not { } fuel)
            return;
        bakingToolInfo.fireTime = bakingToolInfo.maxFireTime = DataBase.instance.GetItemInfo(fuel.type).burningTime;
        InventoryHelper.SpendItem(bakingToolInfo.fuelSlot, 1);
    }

    private void Timer()
    {
        if (bakingToolInfo.activeBaking && --bakingToolInfo.bakingTime <= 0)
            BakingEnd();
        if (--bakingToolInfo.fireTime <= 0)
            FireEnd();
    }

    // The input may have been exchanged during the bake; if its result does not fit, it waits unspent.
    private void BakingEnd()
    {
        bakingToolInfo.activeBaking = false;
        if (Recipe is not { } recipe || !HasRoomFor(recipe.resultItem))
            return;

        // The slots are settled before anyone hears of them, since a listener may start the next bake.
        var result = bakingToolInfo.resultSlot.item ??= InventoryHelper.CreateItem(recipe.resultItem, 0);
        result.count++;
        InventoryHelper.SpendItem(bakingToolInfo.bakingSlot, 1);
        CheckBakingSlot();
        GlobalEvent.endBaking.Raise(result);
    }

    private void FireEnd()
    {
        if (CanStartFire)
            UseFuel();
        else
            StopFire();
    }
}
