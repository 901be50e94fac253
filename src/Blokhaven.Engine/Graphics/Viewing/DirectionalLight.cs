namespace Blokhaven.Engine;

/// <summary>A light from infinitely far away that shines along its object's forward axis. One runs at a time.</summary>
public sealed class DirectionalLight : Component
{
    public const string ColorName = "_SunColor";

    /// <summary>The shaders' name for the direction towards the light.</summary>
    public const string DirectionName = "_SunDirection";

    /// <summary>The alpha is the light's strength.</summary>
    public Color Color { get; set; } = Color.White;

    protected override void OnEnabled() => Listen(Frame.LateUpdate, Shine);

    protected override void OnDisabled() => ShaderValues.Global.Set(ColorName, Color.Clear);

    private void Shine()
    {
        ShaderValues.Global.Set(ColorName, Color);
        ShaderValues.Global.Set(DirectionName, new System.Numerics.Vector4(-Transform.Forward, 0));
    }
}
