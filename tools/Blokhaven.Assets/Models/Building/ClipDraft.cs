using Pose = (float Share, float X, float Y, float Z);

namespace Blokhaven.Assets;

/// <summary>A clip in the making. A key is a share of the clip from 0 to 1, then x, y and z in the model's frame.</summary>
internal sealed class ClipDraft(string name, float seconds, bool loops)
{
    private const int KeysPerWave = 12;

    private readonly List<ModelFile.Track> tracks = [];

    /// <summary>Turns a part through angles in degrees.</summary>
    public ClipDraft Turn(string part, params Pose[] keys) => Add(part, Channel.Rotation, keys);

    /// <summary>Shifts a part by so many units.</summary>
    public ClipDraft Move(string part, params Pose[] keys) => Add(part, Channel.Position, keys);

    public ClipDraft Scale(string part, params Pose[] keys) => Add(part, Channel.Scale, keys);

    /// <summary>Rocks a part to these angles and as far the other way; a phase of 0.5 is the opposite leg.</summary>
    public ClipDraft Swing(string part, float x, float y = 0, float z = 0, float phase = 0, int times = 1) =>
        Add(part, Channel.Rotation, Wave(phase, times, sine => new Float3(x, y, z) * sine), isLinear: true);

    /// <summary>Lifts a part from rest by so many units and lets it down again.</summary>
    public ClipDraft Bob(string part, float height, float phase = 0, int times = 1) =>
        Add(part, Channel.Position, Wave(phase, times, sine => Float3.Up * (height * (sine + 1) / 2)), isLinear: true);

    /// <summary>Swells and shrinks a part by a share of its size along each axis.</summary>
    public ClipDraft Pulse(string part, float x, float y, float z, float phase = 0, int times = 1) =>
        Add(part, Channel.Scale, Wave(phase, times, sine => Float3.One + new Float3(x, y, z) * sine), isLinear: true);

    /// <summary>Turns a part evenly through these angles.</summary>
    public ClipDraft Spin(string part, float x, float y, float z) =>
        Add(part, Channel.Rotation, [(0, 0, 0, 0), (1, x, y, z)], isLinear: true);

    public ModelFile.Clip ToStored() => new(name, seconds, loops, [.. tracks]);

    private static Pose[] Wave(float phase, int times, Func<float, Float3> valueAt) =>
        [
            .. from step in Enumerable.Range(0, KeysPerWave * times + 1)
            let value = valueAt(float.SinPi(2 * ((float)step / KeysPerWave + phase)))
            select ((float)step / (KeysPerWave * times), value.x, value.y, value.z),
        ];

    private ClipDraft Add(string part, Channel channel, Pose[] keys, bool isLinear = false)
    {
        tracks.Add(new(part, channel, isLinear, [.. keys.Select(Store)]));
        return this;

        float[] Store(Pose key)
        {
            Float3 value = new(key.X, key.Y, key.Z);
            value = channel switch
            {
                Channel.Position => Reflection.OfPoint(value),
                Channel.Rotation => Reflection.OfAngles(value),
                _ => value,
            };
            return [ModelBuilder.Tidy(key.Share * seconds), .. ModelBuilder.Tidy(value)];
        }
    }
}
