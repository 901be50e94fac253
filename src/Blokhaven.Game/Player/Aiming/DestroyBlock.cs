/*
 * Debris pieces are built once by Build and then reused through a pool. Each time one is taken,
 * Enable gives it a fresh kick and SetBlock gives it the look, size and light of the block it came
 * from.
 */
namespace Blokhaven;

/// <summary>A short-lived piece of debris, chipped off a block.</summary>
[CompiledAhead]
public sealed class DestroyBlock : BlockObject
{
    public const float LargestSize = 0.11f;

    private const float SmallestSize = 0.03f;
    private const float Lifetime = 1.5f;

    /// <summary>The most that it flies off with, in blocks a second along each axis.</summary>
    private const float Kick = 1.5f;

    private readonly ShaderValues light = new();
    private readonly Body rgb = new() { Bounce = 0.25f };
    private readonly BlockMesh blockMesh = new() { miniTexture = true };

    public static ObjectTemplate Template { get; } = new("Debris", Build);

    public override void SetBlock(BlockType blockType)
    {
        base.SetBlock(blockType);
        // Only the mesh is scaled. The collider keeps the size set in Build, (0.03 + 0.11) / 2 =
        // 0.07, whatever size is drawn.
        blockMesh.Transform.LocalScale = Float3.One * Chance.Between(SmallestSize, LargestSize);
        blockMesh.SetBlock(blockType);
        // Light is sampled once, at the piece's current position, so the piece must be placed
        // before this call.
        light.Set(ColorObject.LightName, BlockHelper.LightAt(Transform.Position));
    }

    protected override void GetComponents() => returnTime = Lifetime;

    protected override void Enable()
    {
        base.Enable();
        // The vertical range starts at 0, so no piece is kicked downwards.
        rgb.Velocity = new(Chance.Between(-Kick, Kick), Chance.Between(0, Kick), Chance.Between(-Kick, Kick));
    }

    private static SceneObject Build()
    {
        var piece = new DestroyBlock();
        return new SceneObject(Template.Name)
            .With(new BoxCollider { Size = Float3.One * (SmallestSize + LargestSize) / 2 }, piece.rgb, piece)
            .Holding(piece.blockMesh.Mounted(piece.light))
            .OnLayer(Layers.Debris);
    }
}
