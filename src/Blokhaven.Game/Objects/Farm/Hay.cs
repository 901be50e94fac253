namespace Blokhaven;

/// <summary>A bale of hay: calls the nearest cow whenever none is eating from it, and feeds one at a time.</summary>
public sealed class Hay : MeshObject
{
    /// <summary>Seconds for which a cow is waited for. It may be fenced out, or have been frightened away.</summary>
    private const int Patience = 20;

    public LayerMask layerMask = LayerMask.Of(Layers.Creatures);

    /// <summary>How far away a cow hears the call.</summary>
    public float radius = 50;

    private readonly List<Collider> inEarshot = [];

    /// <summary>The cow that was called.</summary>
    private Cow? moveCow;

    /// <summary>The cow that is eating.</summary>
    private Cow? milkCow;

    private int waited;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Listen(GlobalEvent.second, CheckCow);
    }

    public override void ReturnPool()
    {
        base.ReturnPool();
        EndCall();
        milkCow?.StopUseHay();
        milkCow = null;
    }

    public override void TriggerEnter(Collider other)
    {
        if (milkCow is not null || other.Find<Cow>() is not { } cow || cow.GetUseHay())
            return;
        if (cow != moveCow)
            EndCall();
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
        if (milkCow is not null || (moveCow is { IsRunning: true } && ++waited < Patience))
            return;
        EndCall();
        moveCow = NearestFreeCow();
        moveCow?.MoveHay(Transform.Position);
    }

    private void EndCall()
    {
        moveCow?.StopMoveHay();
        (moveCow, waited) = (null, 0);
    }

    private Cow? NearestFreeCow()
    {
        Physics.FindInSphere(Transform.Position, radius, layerMask, inEarshot);
        (Cow? nearest, float least) = (null, float.PositiveInfinity);
        foreach (var collider in inEarshot)
        {
            float distance = Float3.Distance(collider.Transform.Position, Transform.Position);
            if (distance < least && collider.Find<Cow>() is { } cow && !cow.GetMoveHay() && !cow.GetUseHay())
                (nearest, least) = (cow, distance);
        }
        return nearest;
    }
}
