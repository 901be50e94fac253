namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>What a quest counts.</summary>
public enum TaskType
{
    Craft,
    Mining,
    Spawn,
    Kill,
    Time,
    ChallengeComplete,
    Take,
    Survival,
}
