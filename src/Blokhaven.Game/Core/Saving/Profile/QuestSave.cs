namespace Blokhaven;

/// <summary>How far the player has come with one quest.</summary>
public sealed class QuestSave
{
    /// <summary>The quest's row in its table.</summary>
    public int id;

    public int progress;

    /// <summary>The reward was collected.</summary>
    public bool addReward;

    public bool complete;
}
