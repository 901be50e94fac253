namespace Blokhaven;

/// <summary>A cow: comes when hay calls it, and gives milk once it has eaten for long enough.</summary>
public sealed class Cow : Mob, IActiveObject
{
    /// <summary>Seconds of eating for one bucket of milk. The record's value counts them.</summary>
    public int timer = 1200;

    private SoundSource audioSource = null!;
    private MobMovePoint movePoint = null!;
    private bool useHay;
    private bool moveHay;

    /// <summary>Whether it is eating.</summary>
    public bool GetUseHay() => useHay;

    /// <summary>Whether some hay has called it.</summary>
    public bool GetMoveHay() => moveHay;

    /// <summary>1 or more when it can be milked.</summary>
    public float GetValueMilk() => (float)mobData.value / timer;

    public void MoveHay(Float3 point)
    {
        movePoint.SetPoint(point);
        moveHay = true;
    }

    public void StopMoveHay()
    {
        movePoint.DeletePoint();
        moveHay = false;
    }

    public void UseHay()
    {
        useHay = true;
        Listen(GlobalEvent.second, AddMilk);
    }

    public void StopUseHay()
    {
        useHay = false;
        StopListening(GlobalEvent.second, AddMilk);
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (slotItem.item?.type != ItemType.Bucket)
            return false;
        if (mobData.value < timer)
            return true;
        mobData.value = 0;
        audioSource.PlayOnce(AudioDataBase.instance.cowMilk);
        InventoryHelper.ReplacementItem(slotItem, ItemType.Milk, 1);
        GlobalEvent.milkingCow.Raise();
        return true;
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        (audioSource, movePoint) = (Get<SoundSource>(), Get<MobMovePoint>());
    }

    protected override void Enable()
    {
        base.Enable();
        useHay = moveHay = false;
    }

    private void AddMilk() => mobData.value++;
}
