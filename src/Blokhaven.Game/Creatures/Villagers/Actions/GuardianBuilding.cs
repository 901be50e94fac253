namespace Blokhaven;

/// <summary>Runs to a player who has broken part of a building, asks for a toll, and attacks him if he refuses.</summary>
public sealed class GuardianBuilding : MobAction
{
    /// <summary>The guardian's talk zone.</summary>
    public required PlayerTrigger trigger;

    /// <summary>It notices what is broken nearer than this.</summary>
    public float distance = 50;

    public float stopDistance = 2;

    /// <summary>An incident is open.</summary>
    private bool destroy;

    /// <summary>The player, once he has been caught up with and asked.</summary>
    private SceneObject? enemy;

    public override bool UpdateAction(bool active)
    {
        if (active || !destroy)
            return false;
        if (enemy is not null)
            return true;

        // The zone is looked into, not listened to: the player may have been standing in it all along.
        if (trigger.Visitor is { } player)
            Trigger(player);
        else
            Move(GlobalData.saveSlotData.playerPosition);
        return true;
    }

    public override void StopAction() => (destroy, enemy) = (false, null);

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalEvent.destroyBlock, DestroyBlock);
        Listen(GlobalEvent.guardianBuildingClose, Close);
        Listen(GlobalEvent.deathPlayer, StopAction);
    }

    protected override void StartMove() => (agent.MaxSpeed, agent.StopDistance) = (mobInfo.speedRun, stopDistance);

    private void DestroyBlock(Int3 position, BlockInfo block) =>
        destroy |=
            Float3.Distance(position, Transform.Position) < distance && BuildingGenerator.IsPartOfBuilding(position);

    private void Trigger(SceneObject player)
    {
        enemy = player;
        GlobalEvent.guardianBuildingTrigger.Raise();
    }

    // One answer holds for every guardian that was on its way, or one block would be paid for several times.
    private void Close(bool paid)
    {
        if (!paid && enemy is not null)
            Get<MobAttack>().SetEnemy(enemy);
        StopAction();
    }
}
