namespace Blokhaven.Engine;

/// <summary>A capsule that stays upright however its object is turned.</summary>
public class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override float FullHeight => MathF.Max(Height, 2 * Radius);
}
