/*
 * Writes a highlight colour into a set of shader values, then hands that one set to each renderer
 * in the list, so that they change together.
 */
namespace Blokhaven;

/// <summary>Highlights the meshes of whatever is aimed at.</summary>
public static class MeshOutlineHelper
{
    public const string EmissionName = "_EmissionColor";

    private const float Grey = 100f / 255;

    public static Color DefaultColor => new(Grey, Grey, Grey, Grey);

    public static void SetOutline(bool active, ShaderValues values, IReadOnlyList<MeshRenderer> renderers, Color color)
    {
        // The set outlives the call, so switching off has to write black over the last colour.
        values.Set(EmissionName, active ? color : Color.Black);
        Apply(values, renderers);
    }

    /// <inheritdoc cref="SetOutline"/>
    public static void SetOutlineOne(
        bool active,
        ShaderValues values,
        IReadOnlyList<MeshRenderer> renderers,
        Color color
    ) => SetOutline(active, values, renderers, color);

    /// <summary>Makes the renderers share one set of values.</summary>
    public static void Apply(ShaderValues values, IReadOnlyList<MeshRenderer> renderers)
    {
        // An empty list assigns nothing; what was set stays in the values until a later call
        // passes renderers.
        for (int i = 0; i < renderers.Count; i++)
            renderers[i].Values = values;
    }
}
