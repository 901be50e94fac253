namespace Blokhaven;

/// <summary>Something that is highlighted while it is aimed at.</summary>
public interface IMeshOutline
{
    void Outline(bool active);
}
