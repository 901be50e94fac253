/*
 * Edits one line of text held by a child Text, over an image that changes with focus. The static
 * Focused names the one field that PointerRouter sends typed text and keys to; a press on a field
 * sets it. Edits replace the text's value and move the caret, which counts gaps between characters
 * from 0 to the length of the value.
 */
namespace Blokhaven.Engine;

/// <summary>A line that the player types into. A click starts typing; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class TextField : Image, IPointerHandler
{
    private const double BlinkSeconds = 1;
    private const float CaretWidth = 2;

    private readonly Text text;
    private readonly Sprite focusedSprite;
    private int caret;
    private double caretMovedAt;

    /// <param name="text">Shows the value, placed within the field.</param>
    public TextField(Sprite sprite, Sprite focusedSprite, Text text)
        : base(sprite)
    {
        (this.text, this.focusedSprite) = (text, focusedSprite);
        // With tags and wrapping off, each character is one letter on one line, which lets a caret
        // index serve as a letter index in GapBefore.
        text.IsFormatted = false;
        BlocksPointer = true;
        this.Holding(text);
    }

    public string Value
    {
        get => text.Value;
        // The caret goes to the end, so it cannot point past a shorter value. MaxLength limits
        // typing only, not what is set here.
        set => (text.Value, caret) = (value, value.Length);
    }

    public int MaxLength { get; init; } = 32;

    /// <summary>The field that takes the keys, if any.</summary>
    internal static TextField? Focused { get; private set; }

    private protected override Sprite? ShownSprite => Focused == this ? focusedSprite : Sprite;

    void IPointerHandler.OnPointerDown(Contact contact)
    {
        Focus(this);
        // A value of n characters has n + 1 gaps, and the nearest wins. With gaps at 10, 18 and
        // 26, a press at 21 puts the caret at 1.
        MoveCaret(
            Enumerable.Range(0, Value.Length + 1).MinBy(index => MathF.Abs(text.GapBefore(index) - contact.Point.x))
        );
    }

    /// <summary>
    /// Input.IsTyping changes together with the field, so focus must be set through here.
    /// </summary>
    internal static void Focus(TextField? field) => (Focused, Input.IsTyping) = (field, field is not null);

    internal void Type(string typed)
    {
        // Surrogates are left out because the font looks glyphs up by single characters. When the
        // value is already at or over MaxLength, Take gets zero or less and accepts nothing.
        string accepted = string.Concat(
            typed.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(MaxLength - Value.Length)
        );
        text.Value = Value.Insert(caret, accepted);
        MoveCaret(caret + accepted.Length);
    }

    internal void Press(InputKey key)
    {
        switch (key)
        {
            case InputKey.Backspace when caret > 0:
                text.Value = Value.Remove(caret - 1, 1);
                MoveCaret(caret - 1);
                break;
            // The caret stays, as the character after it is the one that goes.
            case InputKey.Delete when caret < Value.Length:
                text.Value = Value.Remove(caret, 1);
                break;
            case InputKey.Left or InputKey.Right:
                // A step past either end is clamped by MoveCaret.
                MoveCaret(caret + (key == InputKey.Left ? -1 : 1));
                break;
            case InputKey.Home or InputKey.End:
                MoveCaret(key == InputKey.Home ? 0 : Value.Length);
                break;
            case InputKey.Enter or InputKey.Escape:
                Focus(null);
                break;
        }
    }

    protected override void OnDisabled()
    {
        if (Focused == this)
            Focus(null);
    }

    private protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        // The caret shows for the first half of each second since it last moved: at 0.3 it is
        // drawn, at 0.7 not, at 1.2 again.
        if (Focused != this || (Time.RealNow - caretMovedAt) % BlinkSeconds > BlinkSeconds / 2)
            return;
        float height = Font.LineHeight * text.FittedScale;
        painter.Draw(
            new(text.GapBefore(caret), text.Area.Center.y - height / 2, CaretWidth, height),
            Sprite.White,
            text.Color
        );
    }

    /// <summary>
    /// Restarting the blink keeps the caret visible while the player types or moves it.
    /// </summary>
    private void MoveCaret(int index) => (caret, caretMovedAt) = (Math.Clamp(index, 0, Value.Length), Time.RealNow);
}
