namespace Blokhaven;

/// <summary>Whatever can be given an item.</summary>
public interface ITake
{
    void TakeItem(Item item);
}
