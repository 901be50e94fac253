namespace Terrastack;

/// <summary>Carries a noise stack in a scene, and can show it in shades of grey on its object's mesh.</summary>
public sealed class Viewer : Component
{
    public Stack NoiseStack = new();

    public MeshRenderer? Renderer { get; private set; }
    public Texture? texture { get; private set; }

    protected override void OnWake() => Renderer = Find<MeshRenderer>();

    public void Randomize() => NoiseStack.RandomizeSeed();

    /// <summary>Draws the stack, one column of points after another, into the texture's rows.</summary>
    public void Generate()
    {
        var (width, height) = (NoiseStack.width, NoiseStack.height);
        var picture = new Picture(width, height);
        for (int i = 0; i < width * height; i++)
            picture[i % width, i / width] = Color.White.Scaled(Generator.Generate(NoiseStack, i / height, i % height));

        texture = new(picture);
        if (Renderer is { Materials: [var material, ..] })
            material.Texture = texture;
    }
}
