namespace Blokhaven;

/// <summary>A leaf two cells high that swings from the front of its cell to the side.</summary>
public class Door() : OpenObject(Bounds.Around(Float3.Up / 2, new(1, 2, 1)))
{
    public const float Thickness = 3f / 16;

    /// <summary>From the middle of the cell to the middle of a leaf that stands flush with one of its faces.</summary>
    private const float Flush = (1 - Thickness) / 2;

    public static readonly Float3 closePosition = new(Flush, 0, 0);
    public static readonly Float3 closeRotation = new(0, 90, 0);
    private static readonly Float3 openPosition = new(0, 0, -Flush);
    private static readonly Float3 openRotation = Float3.Zero;

    private Transform door = null!;

    protected override void Open()
    {
        base.Open();
        (door.LocalPosition, door.LocalEuler) = (openPosition, openRotation);
    }

    protected override void Close()
    {
        base.Close();
        (door.LocalPosition, door.LocalEuler) = (closePosition, closeRotation);
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        door = SceneObject.Children[0].Transform;
    }
}
