namespace Blokhaven;

/// <summary>The hit points of a creature.</summary>
public sealed class MobHealth : CharacterHealth;
