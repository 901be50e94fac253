namespace Blokhaven;

/// <summary>A store whose lid stands open while it is looked into.</summary>
public sealed class Chest : ChestBase
{
    private Animator animator = null!;

    protected override void GetComponents()
    {
        base.GetComponents();
        animator = SceneObject.Children[0].Get<Animator>();
    }

    protected override void Open()
    {
        base.Open();
        animator.Play("Open");
    }

    protected override void Close()
    {
        base.Close();
        animator.Play("Close");
    }
}
