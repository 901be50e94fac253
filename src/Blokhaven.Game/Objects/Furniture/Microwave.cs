namespace Blokhaven;

/// <summary>Hums and glows for a few seconds when it is used.</summary>
public sealed class Microwave : AudioMeshObject, IActiveObject
{
    /// <summary>Seconds of running.</summary>
    private const int endActive = 5;

    /// <summary>Shown while it runs.</summary>
    public required SceneObject lightObject;

    private bool active => lightObject.IsSwitchedOn;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Off();
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (!active)
        {
            PlayAudio(loop: false, randomPitch: false);
            lightObject.SetActive(true);
            Delay(Off, endActive);
        }
        return true;
    }

    protected override SoundClip GetClip() => AudioDataBase.instance.GetMicrowave();

    private void Off() => lightObject.SetActive(false);
}
