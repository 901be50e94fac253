namespace Blokhaven;

/// <summary>A jolt to the view of the camera that follows this object: a quick tilt that swings back and dies away.</summary>
public sealed class CameraImpulse : Component
{
    private const float Seconds = 0.35f;
    private const float Swings = 1.5f;

    /// <summary>The strongest tilt, in Euler angles.</summary>
    private static readonly Float3 Strength = new(-2, 0, 4);

    private double firedAt = double.NegativeInfinity;

    /// <summary>The Euler angles by which the view is off now.</summary>
    public Float3 Tilt
    {
        get
        {
            float progress = (float)Math.Min((Time.Now - firedAt) / Seconds, 1);
            return Strength * (MathF.Sin(progress * Swings * MathF.Tau) * (1 - progress) * (1 - progress));
        }
    }

    public void Fire() => firedAt = Time.Now;
}
