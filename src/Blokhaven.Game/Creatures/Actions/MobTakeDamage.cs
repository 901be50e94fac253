namespace Blokhaven;

/// <summary>Knocks the creature back and up when it is hurt, and has control for as long as that takes.</summary>
public sealed class MobTakeDamage : MobAction
{
    /// <summary>Seconds that the knock lasts.</summary>
    public float timer = 0.1f;

    public float speed = 20;

    /// <summary>The higher, the weaker the knock.</summary>
    public float valueEffect = 4;

    private CapsuleController characterController = null!;
    private bool stop;
    private Float3 backPosition;

    public override bool UpdateAction(bool active) => stop;

    public override void StopAction() => EndDamage();

    protected override void GetComponent()
    {
        base.GetComponent();
        characterController = Get<CapsuleController>();
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.takeDamageEvent, TakeDamage);
    }

    private void TakeDamage(SceneObject enemy)
    {
        var blow = enemy == SceneObject ? Float3.Zero : enemy.Transform.Forward;
        (backPosition, stop) = ((blow + Float3.Up) / valueEffect, true);
        Listen(GlobalEvent.update, BackMove);
        Delay(EndDamage, timer);
    }

    private void BackMove() => characterController.Move(backPosition * speed * Time.Delta);

    private void EndDamage()
    {
        StopListening(GlobalEvent.update, BackMove);
        stop = false;
    }
}
