namespace Blokhaven.Engine;

/// <summary>A half-line; the direction has length 1.</summary>
public readonly record struct Ray(Float3 Origin, Float3 Direction)
{
    public Float3 At(float distance) => Origin + Direction * distance;
}
