/*
 * Keys each effect by its VFXType name, which GetTemplate parses back to choose what
 * VFXTemplates.Build makes.
 */
namespace Blokhaven;

/// <summary>The pool of the short effects.</summary>
public sealed class VFXPool : ObjectPoolDictionary
{
    public VFX? GetVFX(VFXType type, Float3 position) => (VFX?)GetObject(type.ToString(), position);

    protected override ObjectTemplate? GetTemplate(string name) =>
        Enum.TryParse(name, out VFXType type) ? new(name, () => VFXTemplates.Build(type)) : null;
}
