namespace Blokhaven;

/// <summary>What the sky of the game and that of the menu are made of.</summary>
public static class SkyTemplates
{
    private const float SunWidth = 0.22f;
    private const float MoonWidth = 0.18f;

    // The sky is drawn from the back: the dome, then the sun and the moon, then the clouds.
    private const int DiscOrder = 1;
    private const int CloudOrder = 2;

    private static readonly Float3 cloudCell = new(8, 5, 8);
    private static readonly Color cloudUnderside = Color.Hex(0xe2e9f8);

    /// <summary>The sky over a world, with its day and night, its fog and its clouds.</summary>
    public static SceneObject World()
    {
        var sun = Disc("sun", Float3.Down, SunWidth);
        var moon = Disc("moon", Float3.Up, MoonWidth);
        var sunlight = new SceneObject("Sunlight").Add(new DirectionalLight());
        sunlight.Transform.LocalRotation = Rotations.Looking(Float3.Up);
        var pivot = new SceneObject("Pivot").Holding(sun.SceneObject, moon.SceneObject, sunlight.SceneObject);
        var dome = SkyDome.Build(out var skyMaterial).With(new Sun());
        var clouds = CloudLayer(out var cloudMaterial);
        var swimEffect = new SwimEffect();
        var timer = new DayTimer
        {
            ambientColor = DayColors.Ambient,
            fogColor = DayColors.Horizon,
            skyColor = DayColors.Sky,
            cloudColor = DayColors.Clouds,
            sunMainColor = DayColors.Sun,
            moonMainColor = DayColors.Moon,
            glowColor = DayColors.Glow,
            cloudMaterial = cloudMaterial,
            skyMaterial = skyMaterial,
            sunTransform = pivot,
            sunSpriteRenderer = sun,
            moonSpriteRenderer = moon,
            sunlight = sunlight,
            swimEffect = swimEffect,
        };
        return new SceneObject("Sky")
            .Holding(dome, pivot, clouds.SceneObject)
            .With(swimEffect, timer, new CheckDepth());
    }

    /// <summary>A noon sky, and a camera that looks at it as the picture of the menu's landscape does.</summary>
    public static SceneObject Menu()
    {
        const float noon = 0.5f;
        var camera = new SceneObject("Camera").At(new(0, 52, 0)).With(new Camera { FieldOfView = 42 });
        camera.Transform.LocalEuler = new(-6, 0, 0);
        var dome = SkyDome.Build(out var skyMaterial);
        var sky = new SkyMenu
        {
            skyMaterial = skyMaterial,
            topColor = DayColors.Sky.At(noon),
            bottonColor = DayColors.Horizon.At(noon),
            starVisible = 0,
            clouds = CloudLayer(out _),
        };
        return new SceneObject("Sky").Holding(camera, dome, sky.clouds.SceneObject).With(sky);
    }

    /// <summary>The sun or the moon, in some direction from the pivot and facing it.</summary>
    /// <param name="width">As a share of its distance.</param>
    private static MeshRenderer Disc(string name, Float3 direction, float width)
    {
        var quad = new MeshBuilder().AddQuad(new(-0.5f, -0.5f, 0), Float3.Right, Float3.Up, Rect.Unit, Color.White);
        var material = new Material("sky-disc", Texture.Load($"textures/sky/{name}.png"))
        {
            Pass = DrawPass.Sky,
            Order = DiscOrder,
        };
        var disc = new SceneObject(name).At(direction * SkyDome.Radius);
        disc.Transform.LocalRotation = Rotations.Looking(direction);
        disc.Transform.LocalScale = Float3.One * (width * SkyDome.Radius);
        return disc.Add(new MeshRenderer(quad.Build(), material));
    }

    private static Clouds CloudLayer(out Material cloudMaterial)
    {
        var pattern = Texture.Load("textures/sky/clouds.png").Picture;
        float tileSize = pattern.Width / Clouds.TilesAcross;
        var material = cloudMaterial = new("clouds") { Pass = DrawPass.Sky, Order = CloudOrder };

        // Tiles leave on one side sooner than on the other. Moved half a tile along, they always cover a tile and a
        // half each way, and the clouds have faded by there: none is seen to come or go.
        material.Values.Set("_Reach", 1.5f * tileSize * cloudCell.x);
        SceneObject Tile(Mesh mesh) =>
            new SceneObject("Tile").Holding(
                new SceneObject("Shape").At(new(tileSize / 2, 0, 0)).With(new MeshRenderer(mesh, material))
            );

        var layer = new SceneObject("Layer");
        return new SceneObject("Clouds")
            .Holding(layer)
            .Add(
                new Clouds
                {
                    cloudPattern = pattern,
                    bottonColor = cloudUnderside,
                    scale = cloudCell,
                    cloudTemplate = Tile,
                    pool = layer,
                }
            );
    }
}
