namespace Blokhaven;

/// <summary>A placed object that goes through one movement and one sound at each use.</summary>
public abstract class OneActiveObject : AudioMeshObject, IActiveObject
{
    private Animator animator = null!;

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        animator.Play("Active");
        PlayAudio(loop: false, randomPitch: false);
        return true;
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        animator = SceneObject.Children[0].Get<Animator>();
    }
}
