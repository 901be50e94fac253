namespace Blokhaven;

/// <summary>A store for food.</summary>
public sealed class Fridge : ChestBase;
