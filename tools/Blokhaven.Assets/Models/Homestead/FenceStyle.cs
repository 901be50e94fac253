namespace Blokhaven.Assets;

/// <summary>A kind of fence: how its post is built round an x, and how an arm runs from the middle to x = 8.</summary>
internal sealed record FenceStyle(string Name, Action<PartDraft, float> AddPost, Action<PartDraft> AddArm)
{
    /// <summary>A post with an arm to every side, in the order of <see cref="Fence.Directions"/>.</summary>
    public ModelBuilder Crossing()
    {
        var m = ModelBuilder.Placed(Name);
        AddPost(m, 0);
        foreach (var (index, yaw) in ((int[])[0, 180, 90, -90]).Index())
            AddArm(m.Part($"Side{index}", 0, 0, 0).Turn(0, yaw, 0));
        return m;
    }

    /// <summary>Two joined posts, for the icon.</summary>
    public ModelBuilder Stretch()
    {
        var m = ModelBuilder.Placed($"{Name}Stretch");
        AddPost(m, -8);
        AddPost(m, 8);
        AddArm(m);
        AddArm(m.Part("Other", 0, 0, 0).Turn(0, 180, 0));
        return m;
    }
}
