using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>Numbers and colours by the names that shaders know them by.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, Vector4> values = [];

    /// <summary>What every shader sees, unless its material or its renderer has a value of the same name.</summary>
    public static ShaderValues Global { get; } = new();

    public void Set(string name, float value) => values[name] = new(value);

    public void Set(string name, Vector4 value) => values[name] = value;

    public bool TryGet(string name, out Vector4 value) => values.TryGetValue(name, out value);

    public float GetFloat(string name) => values.GetValueOrDefault(name).X;

    public Color GetColor(string name) => (Color)values.GetValueOrDefault(name);

    public void Clear() => values.Clear();
}
