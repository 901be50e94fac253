using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>The parts below an object that some clips move, with how they rest. Tracks of missing parts are ignored.</summary>
public sealed class Rig
{
    private readonly Dictionary<string, Joint> joints = [];

    public Rig(SceneObject root, IEnumerable<Clip> clips) =>
        Bind(root, [.. clips.SelectMany(clip => clip.Tracks).Select(track => track.Part)]);

    /// <summary>Remembers the pose now shown as the one that <see cref="Show"/> fades from.</summary>
    public void BeginFade()
    {
        foreach (var joint in joints.Values)
            joint.fadeStart = joint.shown;
    }

    /// <summary>Poses the parts as at a moment of a clip; those that it does not move, or all if there is none, rest.</summary>
    /// <param name="weight">From 0, the pose at which the fade began, to 1, the clip's alone.</param>
    public void Show(Clip? clip, float time, float weight = 1)
    {
        foreach (var joint in joints.Values)
            joint.shown = Offset.None;
        foreach (var track in clip?.Tracks ?? [])
        {
            if (joints.TryGetValue(track.Part, out var joint))
                joint.shown = joint.shown.With(track.Channel, track.ValueAt(time));
        }
        foreach (var joint in joints.Values)
            joint.Apply(weight);
    }

    private void Bind(SceneObject node, HashSet<string> moved)
    {
        foreach (var child in node.Children)
        {
            if (moved.Contains(child.Name))
                joints.TryAdd(child.Name, new(child.Transform));
        }
        foreach (var child in node.Children)
            Bind(child, moved);
    }

    /// <summary>How far a part is from rest.</summary>
    private readonly record struct Offset(Float3 Shift, Quaternion Turn, Float3 Scale)
    {
        public static Offset None => new(Float3.Zero, Quaternion.Identity, Float3.One);

        public static Offset Blend(Offset from, Offset to, float share) =>
            new(
                Float3.Lerp(from.Shift, to.Shift, share),
                Quaternion.Slerp(from.Turn, to.Turn, share),
                Float3.Lerp(from.Scale, to.Scale, share)
            );

        public Offset With(Channel channel, Float3 value) =>
            channel switch
            {
                Channel.Position => this with { Shift = value },
                Channel.Rotation => this with { Turn = Rotations.FromEuler(value) },
                _ => this with { Scale = value },
            };
    }

    /// <summary>One moving part.</summary>
    private sealed class Joint(Transform transform)
    {
        public Offset shown = Offset.None;
        public Offset fadeStart = Offset.None;

        private readonly Float3 restPosition = transform.LocalPosition;
        private readonly Quaternion restRotation = transform.LocalRotation;
        private readonly Float3 restScale = transform.LocalScale;

        public void Apply(float weight)
        {
            if (weight < 1)
                shown = Offset.Blend(fadeStart, shown, weight);
            transform.LocalPosition = restPosition + restRotation * (shown.Shift * restScale);
            transform.LocalRotation = restRotation * shown.Turn;
            transform.LocalScale = restScale * shown.Scale;
        }
    }
}
