namespace Blokhaven;

/// <summary>A bale of hay: calls one cow to it, and feeds one cow at a time.</summary>
public sealed class Hay : MeshObject
{
    public LayerMask layerMask = LayerMask.Of(Layers.Creatures);

    /// <summary>How far away a cow hears the call.</summary>
    public float radius = 50;

    private readonly List<Collider> inEarshot = [];

    /// <summary>The cow that was called.</summary>
    private Cow? moveCow;

    /// <summary>The cow that is eating.</summary>
    private Cow? milkCow;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Listen(GlobalEvent.second, CheckCow);
    }

    public override void ReturnPool()
    {
        base.ReturnPool();
        moveCow?.StopMoveHay();
        milkCow?.StopUseHay();
        moveCow = milkCow = null;
    }

    public override void TriggerEnter(Collider other)
    {
        if (milkCow is not null || other.Find<Cow>() is not { } cow || cow.GetUseHay())
            return;
        milkCow = cow;
        cow.UseHay();
    }

    public override void TriggerExit(Collider other)
    {
        if (milkCow?.SceneObject != other.SceneObject)
            return;
        milkCow.StopUseHay();
        milkCow = null;
    }

    private void CheckCow()
    {
        Physics.FindInSphere(Transform.Position, radius, layerMask, inEarshot);
        moveCow = inEarshot.Find(static collider => collider.Find<Cow>()?.GetMoveHay() == false)?.Get<Cow>();
        if (moveCow is null)
            return;
        moveCow.MoveHay(Transform.Position);
        StopListening(GlobalEvent.second, CheckCow);
    }
}
