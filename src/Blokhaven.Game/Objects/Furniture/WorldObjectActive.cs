namespace Blokhaven;

/// <summary>A piece that always shines by itself and does not answer to use: a laptop, a figurine.</summary>
public sealed class WorldObjectActive : MeshObject;
