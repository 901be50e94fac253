namespace Blokhaven;

/// <summary>Whatever can climb a ladder.</summary>
public interface ILadder
{
    void ActiveLadder(bool active);
}
