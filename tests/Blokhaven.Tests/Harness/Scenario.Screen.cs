namespace Blokhaven.Tests;

// What the player sees of the interface, and the clicks on it.
public abstract partial class Scenario
{
    private const float SmallestButton = 48;
    private const float SmallestReadableText = 1.5f;

    private static readonly Int2[] screenSizes = [new(1024, 768), new(1680, 720), Screen.ReferenceSize];

    /// <summary>Every text that is on the screen, from back to front.</summary>
    protected static IEnumerable<string> Texts => ShownWidgets.OfType<Text>().Select(text => text.Value);

    private static IEnumerable<Widget> ShownWidgets => Stage.FindAll<Widget>().Where(widget => widget.IsRunning);

    protected static bool Sees(string textOrName) => Matching(textOrName).Any();

    /// <summary>The widget with this text or this name that a click would reach.</summary>
    protected Widget Reach(string textOrName)
    {
        var reached = Matching(textOrName).ToList().FirstOrDefault(TryReach);
        Assert.True(reached is not null, $"'{textOrName}' cannot be clicked. On screen: {string.Join(" | ", Texts)}");
        return reached;
    }

    /// <summary>Clicks the widget with this text or this name, scrolling to it if need be.</summary>
    protected void Click(string textOrName) => Click(Reach(textOrName));

    protected void Click(Widget widget)
    {
        Assert.True(TryReach(widget), $"{widget.SceneObject} is hidden or covered.");
        MoveMouse(PositionOf(widget));
        Press(InputKey.MouseLeft);
    }

    /// <summary>Fails unless the screen is tidy in every language, as far as its texts follow a change of language.</summary>
    protected void AssertTidy()
    {
        int chosen = GlobalData.saveData.language;
        foreach (int language in Enumerable.Range(0, LocalizationManager.Languages.Count).Append(chosen))
        {
            SwitchLanguage(language);
            AssertTidyInEveryShape();
        }
    }

    /// <summary>Fails if anything on screen is cut off, overlaps or is too small, in any shape of window.</summary>
    protected static void AssertTidyInEveryShape()
    {
        foreach (var size in screenSizes)
        {
            Screen.Size = size;
            Overlay.Arrange();
            string faults = string.Join("; ", LayoutFaults());
            Assert.True(faults.Length == 0, $"{LocalizationManager.Language} at {size}: {faults}");
        }
    }

    protected static void SwitchLanguage(int language)
    {
        GlobalData.saveData.language = language;
        LocalizationManager.CheckLanguage();
        GlobalEvent.newLanguage.Raise();
    }

    /// <summary>The text had to shrink so far that it is hard to read.</summary>
    protected static bool IsCramped(Text text) => text.FittedScale < MathF.Min(text.Scale, SmallestReadableText);

    private static IEnumerable<Widget> Matching(string textOrName) =>
        ShownWidgets.Where(widget => widget.SceneObject.Name == textOrName || (widget as Text)?.Value == textOrName);

    private static IEnumerable<string> LayoutFaults()
    {
        foreach (var text in ShownWidgets.OfType<Text>().Where(text => text.Value.Length > 0))
        {
            if (IsCramped(text))
                yield return $"'{text.Value}' has too little room";
            if (LeavesScreen(text))
                yield return $"'{text.Value}' leaves the screen";
        }

        Button[] buttons = [.. ShownWidgets.OfType<Button>().Where(IsUncovered)];
        foreach (var (index, button) in buttons.Index())
        {
            if (button.Area.height < SmallestButton - 2 || LeavesScreen(button))
                yield return $"{button.SceneObject} is too small or leaves the screen";
            foreach (var other in buttons.Skip(index + 1).Where(other => Overlap(button, other)))
                yield return $"{button.SceneObject} overlaps {other.SceneObject}";
        }
    }

    private static bool LeavesScreen(Widget widget) =>
        widget.SceneObject.FindAbove<ScrollView>() is null
        && Float2.Distance(widget.Area.Intersection(Overlay.Area).Size, widget.Area.Size) > 2;

    private static bool Overlap(Widget a, Widget b) =>
        a.Area.Intersection(b.Area) is { width: > 2, height: > 2 }
        && a.SceneObject.FindAbove<ScrollView>() == b.SceneObject.FindAbove<ScrollView>()
        && !AreRelated(a, b);

    private static bool AreRelated(Widget a, Widget b) =>
        a.SceneObject.FindAllBelow<Widget>().Contains(b) || b.SceneObject.FindAllBelow<Widget>().Contains(a);

    private static bool IsUncovered(Widget widget) =>
        Overlay.WidgetAt(PositionOf(widget)) is { } hit && AreRelated(hit, widget);

    private bool TryReach(Widget widget)
    {
        const int mostNotches = 400;
        Overlay.Arrange();
        var list = widget.SceneObject.Parent?.FindAbove<ScrollView>();
        for (int i = 0; i < mostNotches && list?.Area.Contains(widget.Area.Center) == false; i++)
        {
            MoveMouse(PositionOf(list));
            Input.Post(new InputEvent.WheelTurned(MathF.Sign(widget.Area.Center.y - list.Area.Center.y)));
            Step();
            Overlay.Arrange();
        }
        return widget.IsRunning && IsUncovered(widget);
    }
}
