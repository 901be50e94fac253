namespace Blokhaven.Bench;

/// <content>The player's keys, mouse, pad and the buttons within his reach.</content>
public sealed partial class Soak
{
    /// <summary>
    /// Buttons that are not pressed at random: the one that ends the program, and the one that leaves the world, which
    /// the run presses when the world's time is up.
    /// </summary>
    private static readonly HashSet<string> leaving = ["UI_Quit", "UI_SaveAndQuit"];

    private static readonly InputKey[] anyKey = Enum.GetValues<InputKey>();

    /// <summary>Every button that a click at its middle would reach now.</summary>
    private static List<Button> ReachableButtons()
    {
        Overlay.Arrange();
        return [.. Stage.FindAll<Button>().Where(button => button.IsRunning && button.Interactable).Where(IsUncovered)];
    }

    private static bool IsUncovered(Widget widget) =>
        Overlay.WidgetAt(PixelsOf(widget)) is { } hit && hit.SceneObject.FindAbove<Button>() == widget;

    private static Button? Reachable(string name) =>
        ReachableButtons().FirstOrDefault(button => button.SceneObject.Name == name);

    private static Float2 PixelsOf(Widget widget) => widget.Area.Center * Overlay.PixelsPerUnit;

    private static void Post(InputEvent happened) => Input.Post(happened);

    private static void KeyDown(InputKey key) => Post(new InputEvent.KeyChanged(key, IsDown: true));

    private static void KeyUp(InputKey key) => Post(new InputEvent.KeyChanged(key, IsDown: false));

    private Float2 AnyPoint() =>
        new((float)(chance.NextDouble() * Screen.Size.x), (float)(chance.NextDouble() * Screen.Size.y));

    private static void MoveMouse(Float2 position) =>
        Post(new InputEvent.MouseMoved(position, position - Input.MousePosition));

    private IEnumerable<Tick> Hold(InputKey key, double seconds)
    {
        KeyDown(key);
        foreach (var tick in Seconds(seconds))
            yield return tick;
        KeyUp(key);
        yield return default;
    }

    private IEnumerable<Tick> Press(InputKey key) => Hold(key, FrameTime);

    private IEnumerable<Tick> Click(Float2 position)
    {
        MoveMouse(position);
        yield return default;
        report.Clicks++;
        foreach (var tick in Press(InputKey.MouseLeft))
            yield return tick;
    }

    private IEnumerable<Tick> Click(Button button) => Click(PixelsOf(button));

    /// <summary>Clicks the button of that name, and tells whether there was one to click.</summary>
    private bool TryClick(string name, out IEnumerable<Tick> clicking)
    {
        var button = Reachable(name);
        clicking = button is null ? [] : Click(button);
        return button is not null;
    }

    private IEnumerable<Tick> ClickAnyButton()
    {
        var buttons = ReachableButtons().Where(button => !leaving.Contains(button.SceneObject.Name)).ToList();
        return buttons.Count == 0 ? Click(AnyPoint()) : Click(OneOf(buttons));
    }

    /// <summary>Presses on one point, moves and lets go on another: a drag of a slot, a slider or a list.</summary>
    private IEnumerable<Tick> Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        MoveMouse(from);
        KeyDown(InputKey.MouseLeft);
        yield return default;
        for (float part = 0.25f; part <= 1; part += 0.25f)
        {
            MoveMouse(Float2.Lerp(from, to, part));
            yield return default;
        }
        KeyUp(InputKey.MouseLeft);
        yield return default;
    }

    private IEnumerable<Tick> TurnWheel()
    {
        MoveMouse(AnyPoint());
        Post(new InputEvent.WheelTurned(chance.Next(-3, 4)));
        yield return default;
    }

    /// <summary>What a player types into a field that has the focus, or any key at all.</summary>
    private IEnumerable<Tick> TypeSomething()
    {
        if (!Input.IsTyping)
            return Press(OneOf(anyKey));
        const string letters = "abcdefghijklmnopqrstuvwxyzäöüß 0123456789";
        Post(
            new InputEvent.TextTyped(
                new([.. Enumerable.Range(0, chance.Next(1, 12)).Select(_ => letters[chance.Next(letters.Length)])])
            )
        );
        return chance.Next(3) == 0 ? Press(InputKey.Backspace) : Frames(1);
    }

    /// <summary>Moves the view, or the sticks of a pad, for a while.</summary>
    private IEnumerable<Tick> Look(double seconds, bool withPad = false)
    {
        var speed = new Float2((float)Between(-40, 40), (float)Between(-15, 15));
        if (withPad)
            Post(new InputEvent.SticksMoved(RandomStick(), RandomStick()));
        for (double passed = 0; passed < seconds; passed += FrameTime)
        {
            if (!withPad)
                MoveMouse(Input.MousePosition + speed);
            yield return default;
        }
        if (withPad)
            Post(new InputEvent.SticksMoved(Float2.Zero, Float2.Zero));
        yield return default;
    }

    private Float2 RandomStick() => new((float)Between(-1, 1), (float)Between(-1, 1));
}
