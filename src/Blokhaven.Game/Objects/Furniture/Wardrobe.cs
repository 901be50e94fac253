namespace Blokhaven;

/// <summary>A cupboard or a dresser, which stores anything.</summary>
public sealed class Wardrobe : ChestBase;
