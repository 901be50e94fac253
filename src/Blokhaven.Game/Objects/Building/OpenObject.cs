namespace Blokhaven;

/// <summary>A placed object that bars the way until it is opened. It is closed whenever it is spawned.</summary>
public abstract class OpenObject(Bounds openBox) : AudioMeshObject, IActiveObject
{
    private readonly Float3 centerBoxOpen = openBox.Center;
    private readonly Float3 sizeBoxOpen = openBox.Size;
    private Float3 centerBoxClose;
    private Float3 sizeBoxClose;

    public bool open { get; private set; }

    public override void SetItem(Item item)
    {
        base.SetItem(item);
        Close();
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (CheckActive(slotItem))
            Toggle();
        return true;
    }

    /// <summary>Opens or closes it, as a hand does.</summary>
    public void Toggle()
    {
        // Only a hand makes the sound, or every door of a village would slam as it is loaded.
        PlayAudio(loop: false, randomPitch: false);
        if (open)
            Close();
        else
            Open();
    }

    /// <summary>Whether it yields to someone who holds this slot.</summary>
    protected virtual bool CheckActive(SlotItem slotItem) => true;

    protected virtual void Open() => SetState(isOpen: true, centerBoxOpen, sizeBoxOpen);

    protected virtual void Close() => SetState(isOpen: false, centerBoxClose, sizeBoxClose);

    protected override SoundClip GetClip() => AudioDataBase.instance.GetOpenDoor();

    protected override void GetComponents()
    {
        base.GetComponents();
        (centerBoxClose, sizeBoxClose) = (boxCollider.Center, boxCollider.Size);
    }

    private void SetState(bool isOpen, Float3 center, Float3 size) =>
        (open, boxCollider.IsTrigger, boxCollider.Center, boxCollider.Size) = (isOpen, isOpen, center, size);
}
