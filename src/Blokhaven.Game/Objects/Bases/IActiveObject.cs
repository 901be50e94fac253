namespace Blokhaven;

/// <summary>Something that a character can use: a door, a chest, a lamp.</summary>
public interface IActiveObject
{
    /// <param name="slotItem">The slot that the character holds.</param>
    /// <returns>Whether the use was taken.</returns>
    bool Active(SceneObject character, SlotItem slotItem);
}
