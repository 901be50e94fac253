/*
 * Swings two leaves and a barrier between shut and open, on the base class's call.
 */
namespace Blokhaven;

/// <summary>Two leaves in a fence that swing open together.</summary>
public sealed class Gate() : OpenObject(Bounds.Around(Float3.Zero, Float3.One))
{
    /// <summary>
    /// Shut, both leaves stand at 90 degrees; opening takes the left to 0 and the right to 180, a
    /// quarter turn in opposite directions.
    /// </summary>
    public static readonly Float3 closeLeftRotation = new(0, 90, 0);
    public static readonly Float3 closeRightRotation = new(0, 90, 0);
    private static readonly Float3 openLeftRotation = Float3.Zero;
    private static readonly Float3 openRightRotation = new(0, 180, 0);

    public required Transform gateLeftTransform;
    public required Transform gateRightTransform;

    /// <summary>What keeps a closed gate from being jumped.</summary>
    public required SceneObject barrier;

    protected override void Open()
    {
        base.Open();
        Swing(openLeftRotation, openRightRotation);
    }

    protected override void Close()
    {
        base.Close();
        Swing(closeLeftRotation, closeRightRotation);
    }

    private void Swing(Float3 left, Float3 right)
    {
        (gateLeftTransform.LocalEuler, gateRightTransform.LocalEuler) = (left, right);
        // Reads what base.Open or base.Close has just set, so those must run before Swing.
        barrier.SetActive(!open);
    }
}
