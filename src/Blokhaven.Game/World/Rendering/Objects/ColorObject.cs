namespace Blokhaven;

/// <summary>Gives all the meshes of a placed object one light level and one highlight.</summary>
public sealed class ColorObject : Component
{
    public const string LightName = "_ColorValue";
    public const string StatickLightName = "_StatickLight";

    /// <summary>It gives light itself, and so is as bright by night as by day.</summary>
    public bool statickColor;

    public float color = 1;
    public Color colorOutline = MeshOutlineHelper.DefaultColor;

    private readonly ShaderValues materialsPropertyOne = new();
    private readonly List<MeshRenderer> renderers = [];

    public void SetColor(float level) => SetFloat(LightName, color = level);

    public void SetStatickColor(bool isStatick) => SetFloat(StatickLightName, isStatick ? 1 : 0);

    public void SetFloat(string name, float value)
    {
        materialsPropertyOne.Set(name, value);
        MeshOutlineHelper.Apply(materialsPropertyOne, renderers);
    }

    public void Outline(bool active) =>
        MeshOutlineHelper.SetOutlineOne(active, materialsPropertyOne, renderers, colorOutline);

    protected override void OnWake()
    {
        renderers.AddRange(SceneObject.FindAllBelow<MeshRenderer>());
        SetStatickColor(statickColor);
        SetColor(color);
    }
}
