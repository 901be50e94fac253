using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>Euler angles in degrees, applied z, then x, then y. Positive pitch looks down, positive yaw right.</summary>
public static class Rotations
{
    private const float SineOfStraightUp = 0.99999f;

    public static Quaternion FromEuler(Float3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(degrees.y),
            float.DegreesToRadians(degrees.x),
            float.DegreesToRadians(degrees.z)
        );

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Float3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis, so all of it is counted as yaw.
        bool vertical = MathF.Abs(m.M32) > SineOfStraightUp;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(WrappedDegrees(pitch), WrappedDegrees(yaw), WrappedDegrees(roll));
    }

    /// <summary>The rotation without roll whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Looking(Float3 direction) =>
        Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.x, direction.z),
            MathF.Atan2(-direction.y, direction.Horizontal.Length),
            0
        );

    /// <summary>The heading of a direction in degrees: 0 along +z, 90 along +x.</summary>
    public static float Yaw(Float3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.x, direction.z));

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);

    private static float WrappedDegrees(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
}
