namespace Blokhaven;

/// <summary>Eats the held food if the hold lasts long enough.</summary>
public class EatingAction : ItemAction
{
    /// <summary>How long a meal takes, in tenths of a second.</summary>
    private const int endTimeEating = 20;

    /// <summary>The crumbs, which fly while it is switched on.</summary>
    public required SceneObject vfx;

    private SoundSource audioSource = null!;
    private int timerEating;
    private bool startEating;

    public override void GetComponent() => audioSource = Get<SoundSource>();

    public override void ResetActive()
    {
        StopListening(GlobalEvent.miniSecond, EatingTimer);
        SetEating(false);
        audioSource.Stop();
    }

    protected override bool LeftClick(Float2 position)
    {
        if (startEating)
            return true;
        timerEating = endTimeEating;
        SetEating(true);
        vfx.Get<ParticleEmitter>().Values.Set(ColorObject.LightName, BlockHelper.LightAt(player.Transform.Position));
        audioSource.PlayOnce(AudioDataBase.instance.GetFood());
        Listen(GlobalEvent.miniSecond, EatingTimer);
        return true;
    }

    protected virtual void Spend() => SpendOne();

    private void SetEating(bool active)
    {
        startEating = active;
        characterStateMachine.eatingEvent.Raise(active);
        vfx.SetActive(active);
    }

    private void EatingTimer()
    {
        if (--timerEating > 0)
            return;
        var foodInfo = DataBase.instance.GetFoodInfo(EnumConvertor.ItemToFood(itemInfo!.itemType));
        player.Get<IFood>().TakeFood(foodInfo.food);
        player.Get<IHealth>().TakeHealth(foodInfo.health);
        Spend();
        ResetActive();
    }
}

/// <summary>Drinks milk, as any food is eaten. The inventory keeps the bucket.</summary>
public sealed class Milk : EatingAction;

/// <summary>Eats a slice of a crop and keeps its seeds.</summary>
public sealed class VegetableEatingAction(ItemType dropType) : EatingAction
{
    private const int count = 2;

    protected override void Spend()
    {
        base.Spend();
        var seeds = InventoryHelper.CreateItem(dropType, count);
        InventoryHelper.AddItem(seeds, GlobalData.saveSlotData.inventorySlot);
        GlobalEvent.takeItem.Raise(seeds);
    }
}
