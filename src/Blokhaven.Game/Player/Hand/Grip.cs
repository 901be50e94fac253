namespace Blokhaven;

/// <summary>How a look of one cell's size sits in the fist.</summary>
/// <param name="HeldAt">The point of the look that lies in the middle of the fist.</param>
public sealed record Grip(float Scale, Float3 Euler, Float3 HeldAt)
{
    /// <summary>Tools are drawn with the handle at the bottom left, and are stood up with the edge ahead.</summary>
    private static readonly Grip handle = new(0.48f, new(6, 66, 54), new(-0.28f, -0.28f, 0));

    private static readonly Grip picture = new(0.3f, new(0, 30, 0), new(0.05f, -0.52f, -0.1f));
    private static readonly Grip furniture = new(0.3f, new(0, 145, 0), new(0, -0.58f, 0));
    private static readonly Grip creature = new(0.3f, new(0, 245, 0), new(0, -0.52f, 0));
    private static readonly Grip torch = new(0.46f, new(8, 0, 6), new(0, -0.34f, 0));

    public static Grip Block { get; } = new(0.22f, new(-8, 65, 0), new(0, -0.7f, 0));

    /// <summary>Canted across the arm and turned inwards, so that both limbs and the arrow are seen.</summary>
    public static Grip Bow { get; } = new(0.78f, new(-14, -30, -42), new(0.1f, -0.07f, -0.1f));

    public static Grip Of(ItemInfo item, ItemLook look) =>
        item switch
        {
            { itemType: ItemType.Torch } => torch,
            { objectType: ObjectType.Weapon } or { itemType: ItemType.Stick or ItemType.Arrow } => handle,
            _ when look.IsFlat => picture,
            { objectType: ObjectType.Mob } => creature,
            _ => furniture,
        };

    /// <summary>Poses an object that will be a child of the fist, and returns it.</summary>
    public SceneObject Pose(SceneObject look)
    {
        look.Transform.LocalEuler = Euler;
        look.Transform.LocalScale = Float3.One * Scale;
        return look.At(look.Transform.LocalRotation * -HeldAt * Scale);
    }
}
