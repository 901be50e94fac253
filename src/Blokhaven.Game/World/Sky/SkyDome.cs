namespace Blokhaven;

/// <summary>The backdrop of the world: the dome of the sky and its stars, and the colours that they are given.</summary>
public static class SkyDome
{
    public const string TopColorName = "_SkyTopColor";
    public const string BottomColorName = "_SkyBottonColor";
    public const string StarsName = "_StarVisible";

    /// <summary>So far away that nothing in the sky shifts as the player moves.</summary>
    public const float Radius = 10_000;

    private const int Sectors = 40;
    private const int StarCount = 1300;
    private const int StarSeed = 7;

    /// <summary>
    /// Degrees above the horizon of the dome's rings, closest where the colour changes fastest. Below the first the
    /// sky is plain fog, which the screen is cleared to anyway.
    /// </summary>
    private static readonly float[] rings = [-18, -12, -6, 0, 3, 6, 10, 14, 19, 25, 32, 40, 48, 56, 64, 72, 81, 90];

    /// <summary>The width of a star, as a share of the radius.</summary>
    private static readonly (float Faintest, float Brightest) starSize = (0.0028f, 0.0064f);

    private static readonly Color warmStar = Color.Hex(0xfff0c8);
    private static readonly Color coldStar = Color.Hex(0xc8dcff);

    /// <summary>Below this share of their light the sky shader shows no star, and they are not drawn at all.</summary>
    public const float StarsShownFrom = 0.35f;

    public static SceneObject Build(out Material material)
    {
        material = new("sky") { Pass = DrawPass.Sky };
        var stars = new MeshBuilder();
        var random = new Random(StarSeed);
        for (int i = 0; i < StarCount; i++)
            AddStar(stars, random);
        var starRenderer = new MeshRenderer(stars.Build(), material);
        return new SceneObject("Dome")
            .With(new MeshRenderer(Dome(), material))
            .Holding(new SceneObject("Stars").With(starRenderer, new StarField(material, starRenderer)));
    }

    /// <summary>Colours the sky, and the fog to match.</summary>
    public static void Paint(Material material, Color top, Color bottom, float starVisible)
    {
        material.Values.Set(TopColorName, top);
        material.Values.Set(BottomColorName, bottom);
        material.Values.Set(StarsName, starVisible);
        // Every shader gets the top colour too: a peak then fades into the very sky that is behind it.
        ShaderValues.Global.Set(TopColorName, top);
        Fog.Color = bottom;
    }

    /// <summary>Hides the sky behind fog of one colour.</summary>
    public static void Fill(Material material, Color color) => Paint(material, color, color, starVisible: 0);

    /// <summary>Its vertices are clear, which is how the shader tells them from those of the stars.</summary>
    private static Mesh Dome()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (float elevation in rings)
        {
            for (int sector = 0; sector < Sectors; sector++)
            {
                var direction = Rotations.FromEuler(new(-elevation, 360f * sector / Sectors, 0)) * Float3.Forward;
                vertices.Add(new(direction * Radius, Float2.Zero, Color.Clear, -direction));
            }
        }
        for (int corner = 0; corner < vertices.Count - Sectors; corner++)
        {
            int right = corner - corner % Sectors + (corner + 1) % Sectors;
            indices.AddRange(corner, corner + Sectors, right + Sectors, corner, right + Sectors, right);
        }
        return new Mesh().Set([.. vertices], [.. indices]);
    }

    private static void AddStar(MeshBuilder mesh, Random random)
    {
        // Even in the sine, or they would crowd at the poles.
        float elevation = float.RadiansToDegrees(MathF.Asin(random.NextSingle() * 2 - 1));
        var facing = Rotations.FromEuler(new(elevation, random.NextSingle() * 360, 0));
        float brightness = MathF.Pow(random.NextSingle(), 3);
        float size = float.Lerp(starSize.Faintest, starSize.Brightest, brightness) * Radius;
        var color = Color.Lerp(warmStar, coldStar, random.NextSingle()).WithAlpha(float.Lerp(0.45f, 1, brightness));
        mesh.AddQuad(
            facing * Float3.Forward * Radius,
            facing * Float3.Right * size,
            facing * Float3.Up * size,
            Rect.Unit,
            color
        );
    }
}

/// <summary>Draws the stars only while they show: by day they would cost as many triangles as the rest of the sky.</summary>
public sealed class StarField(Material sky, MeshRenderer stars) : Component
{
    protected override void OnEnabled() => Listen(Frame.LateUpdate, Show);

    private void Show() => stars.Enabled = sky.Values.GetFloat(SkyDome.StarsName) > SkyDome.StarsShownFrom;
}
