namespace Blokhaven.Engine;

/// <summary>A button that shows one of several options and unfolds the rest, in front of everything, when clicked.</summary>
public sealed class DropDown : Button
{
    private readonly IReadOnlyList<string> options;
    private readonly Text caption;
    private readonly OverlayLayer unfolded = new(int.MaxValue);
    private readonly Column list = new() { FitsContent = true };

    /// <param name="makeEntry">Builds the button for one option of the unfolded list.</param>
    public DropDown(ButtonSkin skin, Text caption, IReadOnlyList<string> options, Func<string, Button> makeEntry)
        : base(skin)
    {
        (this.options, this.caption) = (options, caption);
        var elsewhere = new Button(ButtonSkin.Flat(null));
        elsewhere.Clicked.Add(Fold);
        foreach (var (index, option) in options.Index())
        {
            var entry = makeEntry(option);
            entry.Clicked.Add(() => Choose(index));
            list.Holding(entry);
        }
        this.Holding(caption);
        unfolded.Holding(elsewhere, list).Hidden();
        Clicked.Add(Unfold);
        Value = 0;
    }

    /// <summary>The index of the option that is shown.</summary>
    public int Value
    {
        get;
        set => (field, caption.Value) = (value, options[value]);
    }

    /// <summary>The player chose an option.</summary>
    public Signal<int> Changed { get; } = new();

    protected override void OnWake() => Stage.Add(unfolded.SceneObject);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Fold();
    }

    protected override void OnDestroyed() => unfolded.SceneObject.Destroy();

    private void Unfold()
    {
        float bottom = MathF.Max(0, Area.y - list.HeightAt(Area.width));
        list.Sized(Area.width, 0).At(Anchor.BottomLeft, Area.x, bottom);
        unfolded.Shown = true;
    }

    private void Fold() => unfolded.Shown = false;

    private void Choose(int index)
    {
        Fold();
        Value = index;
        Changed.Raise(index);
    }
}
