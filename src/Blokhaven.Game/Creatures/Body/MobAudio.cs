/*
 * Plays one clip, picked by the creature's mobType, when it attacks, is hurt or starts to idle;
 * the idle call hangs on startIdleEvent, which MobIdle raises as each rest begins.
 */
namespace Blokhaven;

/// <summary>The voice of a creature.</summary>
public class MobAudio : CharacterAudio
{
    protected MobInfo mobInfo = null!;

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.startIdleEvent, Idle);
    }

    protected override void Init() => mobInfo = Get<Mob>().mobInfo;

    protected override void Attack() => PlayOneShot(AudioDataBase.instance.GetAttack(mobInfo.mobType));

    protected override void Damage(SceneObject enemy)
    {
        base.Damage(enemy);
        PlayOneShot(AudioDataBase.instance.GetTakeDamageMob(mobInfo.mobType));
    }

    private void Idle() => PlayOneShot(AudioDataBase.instance.GetIdleMob(mobInfo.mobType));
}
