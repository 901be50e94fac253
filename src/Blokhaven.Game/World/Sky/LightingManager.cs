namespace Blokhaven;

/// <summary>The colours of a light over one day, from 0 to 1.</summary>
public sealed record LightingPreset(Gradient AmbientColor, Gradient DirectionalColor, Gradient FogColor);

/// <summary>Turns and colours a light through a day of one hour a second, whatever the world's own time is.</summary>
public sealed class LightingManager : Component
{
    private const float HoursInDay = 24;
    private const float LightYaw = 170;

    public DirectionalLight? DirectionalLight { get; set; }
    public LightingPreset? Preset { get; set; }

    /// <summary>In hours.</summary>
    public float TimeOfDay { get; set; }

    protected override void OnEnabled() => Listen(Frame.Update, Advance);

    private void Advance()
    {
        if (Preset is null)
            return;
        TimeOfDay = (TimeOfDay + Time.Delta) % HoursInDay;
        UpdateLighting(Preset, TimeOfDay / HoursInDay);
    }

    private void UpdateLighting(LightingPreset preset, float shareOfDay)
    {
        if (DirectionalLight is null)
            return;
        DirectionalLight.Color = preset.DirectionalColor.At(shareOfDay);
        DirectionalLight.Transform.LocalEuler = new(shareOfDay * 360 - 90, LightYaw, 0);
    }
}
