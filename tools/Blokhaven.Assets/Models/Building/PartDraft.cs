namespace Blokhaven.Assets;

/// <summary>A named group of boxes that moves as one. All positions are in the model's frame, not the part's.</summary>
internal class PartDraft(string name, Float3 pivot, PartDraft? parent)
{
    private readonly List<PartDraft> children = [];

    public string PartName => name;
    public Float3 Pivot => pivot;
    public PartDraft? Parent => parent;
    public List<BoxDraft> Boxes { get; } = [];
    public Float3 Angles { get; private set; }
    public bool Glows { get; private set; }

    /// <summary>This part and all below it, parents first.</summary>
    public IEnumerable<PartDraft> Subtree => children.SelectMany(child => child.Subtree).Prepend(this);

    /// <summary>Adds a box by its left, bottom, back corner and its size. One of no thickness is a sheet seen from both sides.</summary>
    public BoxDraft Box(float x, float y, float z, float width, float height, float depth, Surface surface)
    {
        Boxes.Add(new(this, new(new(x, y, z), new(x + width, y + height, z + depth)), surface));
        return Boxes[^1];
    }

    /// <summary>Adds a box that is centred on x = 0.</summary>
    public BoxDraft Mid(float y, float z, float width, float height, float depth, Surface surface) =>
        Box(-width / 2, y, z, width, height, depth, surface);

    /// <summary>Adds a box that is centred on both x = 0 and z = 0.</summary>
    public BoxDraft Column(float y, float width, float height, float depth, Surface surface) =>
        Mid(y, -depth / 2, width, height, depth, surface);

    /// <summary>Adds a part that hangs on this one and turns about a point. One without boxes marks a place.</summary>
    public PartDraft Part(string partName, float x, float y, float z)
    {
        children.Add(new(partName, new(x, y, z), this));
        return children[^1];
    }

    /// <summary>Makes the part rest turned about its pivot, along with all that hangs on it.</summary>
    public PartDraft Turn(float x, float y, float z)
    {
        Angles = new(x, y, z);
        return this;
    }

    /// <summary>Makes the part's own boxes ignore the light.</summary>
    public PartDraft Glowing()
    {
        Glows = true;
        return this;
    }

    /// <summary>Adds the finished part's mirror image, in whose names "Left" becomes "Right". A creature's left is +x.</summary>
    public void Mirror() => MirrorInto(parent ?? throw new InvalidOperationException("Only a part can be mirrored."));

    private void MirrorInto(PartDraft target)
    {
        var twin = target.Part(name.Replace("Left", "Right"), -pivot.x, pivot.y, pivot.z);
        (twin.Angles, twin.Glows) = (Reflection.OfAngles(Angles), Glows);
        Boxes.ForEach(box => box.MirrorInto(twin));
        children.ForEach(child => child.MirrorInto(twin));
    }
}
