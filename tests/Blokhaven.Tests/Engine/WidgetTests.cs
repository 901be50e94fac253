/*
 * Drives widgets as a player would, with touches and keys, and checks what they report and where
 * they end up. Show puts a widget on an overlay layer of its own, and Tap presses and releases one
 * finger on it. Positions come from the layout, so Overlay.Arrange has to run before they are read
 * after a change.
 */
namespace Blokhaven.Tests;

public sealed class WidgetTests : EngineTest
{
    [Fact]
    public void DraggingAListScrollsItWithoutClickingWhatWasUnderTheFinger()
    {
        int clicks = 0;
        Button[] rows = [.. Enumerable.Range(0, 20).Select(_ => Ui.Button(Ui.Text("row")).OnClick(() => clicks++))];
        var list = Show(Ui.Scroll(Ui.List(rows)).Sized(400, 300));
        var start = PositionOf(rows[3]);

        Touch(1, FingerPhase.Down, start);
        // The finger goes down on row 3 and moves by 100, which makes it a drag. The row must
        // follow by the same distance, and lifting the finger over it must not click.
        Touch(1, FingerPhase.Moved, start + new Float2(0, 100));
        Pass(0.3);
        Overlay.Arrange();
        Assert.Equal(start.y + 100, PositionOf(rows[3]).y, tolerance: 1);
        Touch(1, FingerPhase.Up, start + new Float2(0, 100));
        Assert.Equal(0, clicks);

        // A row that has scrolled out of the list takes no press, though its rectangle is on the screen.
        Assert.False(list.Area.Contains(rows[0].Area.Center));
        // Row 0 now lies outside the list, so this tap counts for nothing, and the single click
        // comes from row 4.
        Tap(rows[0]);
        Tap(rows[4]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void EachFingerIsItsOwnPointerAndLosingFocusReleasesThemAll()
    {
        var stick = Show(new Joystick(Sprite.White, new Widget().Sized(40, 40)).Sized(200, 200).At(Anchor.BottomLeft));
        var button = Show(Ui.SymbolButton("jump").At(Anchor.BottomRight));
        var (direction, held, clicked) = (Float2.Zero, false, false);
        stick.Moved.Add(value => direction = value);
        button.OnClick(() => clicked = true).Held.Add(value => held = value);

        Touch(1, FingerPhase.Down, PositionOf(stick));
        Touch(2, FingerPhase.Down, PositionOf(button));
        // The finger goes far beyond the stick's 200 units, yet the direction stays at length 1,
        // while the other finger still holds the button.
        Touch(1, FingerPhase.Moved, PositionOf(stick) + new Float2(0, 500));
        Assert.Equal((new Float2(0, 1), true), (direction, held));

        // Both pointers are let go without a lift: the stick returns to zero and the button is no
        // longer held, but this does not count as a click.
        Input.Post(new InputEvent.FocusLost());
        Step();
        Assert.Equal((Float2.Zero, false, false), (direction, held, clicked));
    }

    [Fact]
    public void TypingEditsAtTheCaretAndPressesNoKeyOfTheGame()
    {
        var field = Show(Ui.Field().Sized(400, 56));
        field.Value = "Wold";
        Tap(field);

        // Two steps left from the end put the caret between "Wo" and "ld". Typing gives "Worrld",
        // and Backspace takes one r away again.
        Press(InputKey.Left);
        Press(InputKey.Left);
        Type("rr");
        Press(InputKey.Backspace);
        // While the field has the focus, a key that goes down is not seen as held by the game.
        KeyDown(InputKey.W);
        Step();
        Assert.False(Input.IsHeld(InputKey.W));
        Assert.Equal("World", field.Value);

        // The text is cut at the field's limit, and Enter ends typing.
        Type(new string('x', 100));
        Press(InputKey.Enter);
        Assert.Equal((field.MaxLength, false), (field.Value.Length, Input.IsTyping));
    }

    [Fact]
    public void ADropDownUnfoldsOverWhatFollowsIt()
    {
        Button[] entries = [Ui.Button(Ui.Text("one")), Ui.Button(Ui.Text("two"))];
        // Options are single digits, so the character minus '0' is the index of the entry's
        // button.
        var dropDown = new DropDown(Skin.Plain, Ui.Text(), ["0", "1"], option => entries[option[0] - '0']).Sized(
            200,
            56
        );
        // The second button lies where the list unfolds. A tap that falls through the open entry
        // would reach it and fail the test.
        Show(Ui.Column(dropDown, Ui.BlankButton().OnClick(() => Assert.Fail("The covered button was clicked."))));

        Tap(dropDown);
        Tap(entries[1]);

        // Choosing an entry sets the value and folds the list, which stops the entries.
        Assert.Equal((1, false), (dropDown.Value, entries[1].IsRunning));
    }

    [Theory]
    [InlineData("short", 200, 28, false)]
    [InlineData("some words that need two lines", 240, 56, false)]
    [InlineData("some words that need two lines", 240, 28, true)]
    [InlineData("<sprite index=2>750", 72, 28, false)]
    public void TextWrapsBeforeItShrinksAndStaysInItsArea(string value, float width, float height, bool shrinks)
    {
        var text = Show(Ui.Text(value).Sized(width, height));
        // The check below takes in all painted quads, so the shadow is cleared to leave the
        // letters to be judged.
        text.ShadowColor = Color.Clear;

        // A height of 28 holds one line and 56 holds two. The same words at the same width
        // therefore wrap at full size in the taller area and shrink in the lower one.
        Assert.Equal(shrinks, text.FittedScale < Ui.Body);
        Assert.All(Overlay.Paint().Quads.ToArray(), quad => Assert.Equal(quad.Area, quad.Area.Intersection(text.Area)));
    }

    private static T Show<T>(T widget)
        where T : Widget
    {
        Stage.Add(new OverlayLayer(0).Holding(widget).SceneObject);
        return widget;
    }

    [Fact]
    public void AMarkThatIsSetOffByASpaceNeverBeginsALine()
    {
        var text = Show(Ui.Text("Halte !"));
        // Slightly too narrow for one line but with height for several. Breaking at the space
        // would keep the full scale and leave the mark alone on a line, so a smaller scale shows
        // that no break was made.
        text.Sized(text.UnbrokenWidth - 4, 200);
        Overlay.Arrange();

        Assert.True(text.FittedScale < text.Scale);
    }

    private void Tap(Widget widget)
    {
        Overlay.Arrange();
        var position = PositionOf(widget);
        Touch(1, FingerPhase.Down, position);
        Touch(1, FingerPhase.Up, position);
    }
}
