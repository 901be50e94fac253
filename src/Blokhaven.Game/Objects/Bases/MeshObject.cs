namespace Blokhaven;

/// <summary>A placed object with a model, which is turned as it was placed and lit by the light of its cell.</summary>
public class MeshObject : WorldObject, IMeshOutline
{
    /// <summary>Seconds from spawning to <see cref="InvokeSpawn"/>.</summary>
    protected const float fastTimer = 0.1f;

    /// <summary>The same while the world is first built, when the neighbouring chunks take longer to come.</summary>
    protected const float firstTimer = 2;

    protected ColorObject colorObject = null!;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Transform.Euler = spawnData.rotation;
        UpdateLight();

        // It may have been broken while aimed at, and gone back to its pool highlighted.
        Outline(false);
        Delay(InvokeSpawn, GlobalData.startWorld ? fastTimer : firstTimer);
    }

    public override void UpdateLight()
    {
        if (spawn)
            colorObject.SetColor(BlockHelper.LightAt(globalPosition));
    }

    public virtual void Outline(bool active) => colorObject.Outline(active);

    /// <summary>Comes a little after spawning, when the object may look at its neighbours.</summary>
    protected virtual void InvokeSpawn() { }

    protected override void GetComponents()
    {
        base.GetComponents();
        colorObject = Find<ColorObject>() ?? SceneObject.Children[0].Get<ColorObject>();
    }
}
