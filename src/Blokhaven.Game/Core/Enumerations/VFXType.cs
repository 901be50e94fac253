namespace Blokhaven;

// Saved files hold these values and lookups go by these names: only ever add members at the end.

/// <summary>The pooled effects.</summary>
public enum VFXType
{
    DeathMob,
    Explosion,
    WaterSplash,
}
