namespace Blokhaven;

/// <summary>What a bow and its arrows are made of.</summary>
public static class BowTemplates
{
    private const float SoundRange = 20;
    private const float PickupRadius = 0.9f;

    private static readonly ObjectTemplate arrow = new(nameof(Arrow), BuildArrow);

    /// <summary>The player's bow, whose origin is its grip and which shoots along z.</summary>
    public static SceneObject HeldBow(ShaderValues light)
    {
        var bow = Model.Load("Bow").InstantiateAnimated(BowAnimator.Graph, light);
        return Strung(bow.With(new BowAnimator(bow.Get<Animator>(), bow.Descendant("Arrow").SwitchedOff())));
    }

    /// <summary>Makes the model of a bow shoot, and returns it.</summary>
    public static SceneObject Strung(SceneObject bow) =>
        bow.With(new SoundSource { Range = SoundRange }, new ObjectPoolQueue(arrow) { startSize = 0 }, new BowWeapon());

    private static SceneObject BuildArrow()
    {
        ShaderValues light = new();
        return new SceneObject(nameof(Arrow))
            .With(
                new Body(),
                new SphereCollider
                {
                    Radius = PickupRadius,
                    IsTrigger = true,
                    Enabled = false,
                },
                new LocalLight(light),
                new Arrow()
            )
            .OnLayer(Layers.Zones)
            .Holding(Model.Load(nameof(Arrow)).Instantiate(light));
    }
}
