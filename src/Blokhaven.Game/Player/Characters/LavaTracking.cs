namespace Blokhaven;

/// <summary>Burns a character that stands on lava; in a world of deadly lava, the first step on it kills.</summary>
public sealed class LavaTracking : CharacterComponent
{
    /// <summary>Health lost each second.</summary>
    public float damage = 2;

    protected override void Enable()
    {
        base.Enable();
        Listen(GlobalData.worldInfo.deathLava ? stateMachine.stepEvent : GlobalEvent.second, CheckLava);
    }

    private void CheckLava()
    {
        if (state.groundBlockType != BlockType.Lava)
            return;
        if (GlobalData.worldInfo.deathLava)
        {
            Get<IHealth>().Death();
            return;
        }
        Get<IHealth>().TakeDamage(damage, SceneObject);
        stateMachine.stepLavaEvent.Raise();
    }
}
