namespace Blokhaven;

/// <summary>Plays its next track at each use, and goes off after the last.</summary>
public sealed class Boombox : AudioMeshObject, IActiveObject
{
    /// <summary>The number of tracks.</summary>
    private const int endActive = 5;

    /// <summary>The notes that rise while it plays.</summary>
    public required SceneObject note;

    public required Animator animator;

    /// <summary>The next track.</summary>
    private int click;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Off();
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (click == endActive)
            Off();
        else
            PlayNext();
        return true;
    }

    protected override SoundClip? GetClip() => AudioDataBase.instance.GetBoombox(click);

    private void PlayNext()
    {
        PlayAudio(loop: true, randomPitch: false);
        animator.Play("Active");
        note.SetActive(true);
        click++;
    }

    private void Off()
    {
        click = 0;
        audioSource.Stop();
        animator.Play(Animator.FirstState);
        note.SetActive(false);
    }
}
