namespace Blokhaven;

/// <summary>A round shadow that lies on the ground below a creature, and shrinks as the creature leaves it.</summary>
public sealed class MobShadow(Transform owner) : Component
{
    private const string TexturePath = "textures/shadow.png";

    /// <summary>Keeps it from flickering in the ground.</summary>
    private const float Lift = 0.02f;

    /// <summary>From this height a creature casts none.</summary>
    private const float Reach = 3;

    private static readonly Mesh Square = new MeshBuilder()
        .AddQuad(
            new(-0.5f, Lift, -0.5f),
            Float3.Right,
            Float3.Forward,
            Rect.Between(Float2.Zero, new(1, 1)),
            Color.White
        )
        .Build();

    /// <summary>Gives a creature a shadow in both forms: one fixed to its feet, and one that finds the ground.</summary>
    public static void AddTo(SceneObject creature, Bounds body)
    {
        var material = Content.Cached(
            nameof(MobShadow),
            _ => new Material("unlit", Texture.Load(TexturePath)) { Pass = DrawPass.Translucent }
        );
        var sprite = new SceneObject("Sprite").With(new MeshRenderer(Square, material));
        var decal = new SceneObject("Decal").With(
            new MeshRenderer(Square, material),
            new MobShadow(creature.Transform)
        );
        var shadown = new SceneObject("Shadow").Holding(sprite, decal);
        shadown.Transform.LocalScale = (body.Size * 1.3f) with { y = 1 };
        creature
            .Holding(shadown)
            .With(
                new ViewSensor(body),
                new ShadownVisible
                {
                    shadown = shadown,
                    sprite = sprite,
                    decal = decal,
                }
            );
    }

    protected override void OnEnabled() => Listen(Frame.LateUpdate, Lay);

    private void Lay()
    {
        var down = new Ray(owner.Position, Float3.Down);
        float height = Physics.Raycast(down, Reach, Layers.Footing, out var hit, solidOnly: true)
            ? hit.Distance
            : Reach;
        Transform.LocalPosition = Float3.Down * height;
        Transform.LocalScale = new(1 - height / Reach, 1, 1 - height / Reach);
    }
}
