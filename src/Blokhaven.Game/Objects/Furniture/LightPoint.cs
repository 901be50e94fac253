namespace Blokhaven;

/// <summary>A lamp that is switched on and off by using it. It is dark whenever it is spawned.</summary>
public sealed class LightPoint : AudioMeshObject, IActiveObject
{
    public int radius = 10;

    /// <summary>Shown while the lamp is lit.</summary>
    public required SceneObject lightObject;

    /// <summary>It is lit.</summary>
    public bool active => lightObject.IsSwitchedOn;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        lightObject.SetActive(false);
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        if (active)
            Toggle();
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        PlayAudio(loop: false, randomPitch: false);
        Toggle();
        return true;
    }

    protected override SoundClip GetClip() => AudioDataBase.instance.GetLightOffOn();

    private void Toggle()
    {
        if (active)
            GlobalEvent.destroyLight.Raise(globalPosition);
        else
            GlobalEvent.spawnLight.Raise(globalPosition, radius);
        lightObject.SetActive(!active);
    }
}
