namespace Blokhaven;

/// <summary>The sounds that every character makes: its steps, and being hurt or burnt.</summary>
public class CharacterAudio : CharacterComponent
{
    private SoundSource audioSource = null!;

    protected override void GetComponent()
    {
        base.GetComponent();
        audioSource = Get<SoundSource>();
    }

    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.deathEvent, Death);
        Listen(stateMachine.attackEvent, Attack);
        Listen(stateMachine.stepEvent, GroundStep);
        Listen(stateMachine.takeDamageEvent, Damage);
        Listen(stateMachine.stepLavaEvent, Lava);
    }

    protected virtual void Damage(SceneObject enemy) => PlayOneShot(AudioDataBase.instance.GetDamagePlayer());

    protected virtual void Attack() { }

    protected virtual void Death() { }

    /// <summary>Plays a clip over whatever else is sounding. A random pitch stays for the sounds that follow.</summary>
    protected void PlayOneShot(SoundClip? clip, bool randomPitch = false)
    {
        if (clip is null)
            return;
        if (randomPitch)
            audioSource.Pitch = AudioDataBase.RandomPitch();
        audioSource.PlayOnce(clip);
    }

    private void GroundStep()
    {
        var sound = DataBase.instance.GetBlockInfo(state.groundBlockType).stepSoundType;
        if (sound != BlockSoundType.Nothing)
            PlayOneShot(AudioDataBase.instance.GetFootStep(sound));
    }

    private void Lava() => PlayOneShot(AudioDataBase.instance.GetLava());
}
