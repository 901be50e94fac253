namespace Blokhaven.Engine;

/// <summary>A keyframed movement. It names the parts it moves, so it fits every model that has parts of those names.</summary>
public sealed record Clip(string Name, float Seconds, bool Loops, params Track[] Tracks);
