namespace Blokhaven;

/// <summary>Calls the neighbours against an attacker. A village that the player attacked hunts him until he dies.</summary>
public sealed class ProtectionNps : FindEnemy
{
    public LayerMask frendMask = LayerMask.Of(Layers.Creatures);

    private readonly List<Collider> neighbours = [];

    /// <summary>The village is hostile to the player, which is saved with it.</summary>
    private bool find
    {
        get => Get<Nps>().Village.protection;
        set
        {
            if (value == find)
                return;
            using var writing = GlobalData.worldData.Writing();
            Get<Nps>().Village.protection = value;
        }
    }

    public override bool HuntsPlayer => find && base.HuntsPlayer;

    public override bool UpdateAction(bool active) => find && base.UpdateAction(active);

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.takeDamageEvent, SendAll);
        Listen(GlobalEvent.deathPlayer, CheckDeath);
    }

    protected override void Found(SceneObject enemy) => SendAll(enemy);

    private void SendAll(SceneObject enemy)
    {
        // Lava and falls are told as the villager's own doing, and a dead player has paid for his.
        if (enemy == SceneObject || enemy.Find<IHealth>()?.IsDeath() != false)
            return;
        Protection(enemy);
        Physics.FindInSphere(Transform.Position, mobInfo.distanceSee, frendMask, neighbours);
        foreach (var neighbour in neighbours)
            neighbour.Find<ProtectionNps>()?.Protection(enemy);
    }

    private void Protection(SceneObject enemy)
    {
        mobAttack.SetEnemy(enemy);
        if (enemy.Has<Player>())
            find = true;
    }

    private void CheckDeath() => find = false;
}
