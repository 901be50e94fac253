namespace Blokhaven;

/// <summary>Adds the sound of picking something up to a character's sounds.</summary>
public sealed class PlayerAudio : CharacterAudio
{
    protected override void Enable()
    {
        base.Enable();
        Listen(stateMachine.addItemEvent, AddItem);
    }

    private void AddItem() => PlayOneShot(AudioDataBase.instance.addItem, randomPitch: true);
}
