namespace Blokhaven;

/// <summary>A placed object that makes a sound.</summary>
public class AudioMeshObject : MeshObject
{
    protected SoundSource audioSource = null!;

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        audioSource.Stop();
    }

    /// <summary>Plays <see cref="GetClip"/>: in a loop, or once over whatever else is playing.</summary>
    protected virtual void PlayAudio(bool loop, bool randomPitch)
    {
        audioSource.Pitch = randomPitch && !loop ? AudioDataBase.RandomPitch() : 1;
        audioSource.Loop = loop;
        if (loop)
        {
            audioSource.Clip = GetClip();
            audioSource.Play();
        }
        else
            audioSource.PlayOnce(GetClip());
    }

    protected virtual SoundClip? GetClip() => null;

    protected override void GetComponents()
    {
        base.GetComponents();
        audioSource = Get<SoundSource>();
    }
}
