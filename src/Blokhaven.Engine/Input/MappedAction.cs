using System.Text.Json.Serialization;

namespace Blokhaven.Engine;

/// <summary>How an action answers to its bindings.</summary>
public enum ActionKind
{
    /// <summary>Performed once for each press, with the value of the binding that was pressed.</summary>
    Button,

    /// <summary>Performed in every frame in which its bindings add up to something.</summary>
    Value,
}

/// <summary>An action is started, then performed once or more, and cancelled when the player lets go.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Cancelled,
}

/// <summary>One thing that the player can do, by any of several bindings.</summary>
/// <param name="Limit">The greatest length of its value.</param>
public sealed record MappedAction(string Name, ActionKind Kind, Binding[] Bindings, float Limit = float.MaxValue)
{
    private bool isUnderWay;

    /// <summary>The phase and the value, which is zero on cancelling.</summary>
    [JsonIgnore]
    public Signal<ActionPhase, Float2> Noticed { get; } = new();

    internal void Poll()
    {
        if (Kind == ActionKind.Button)
            PollButton();
        else
            PollValue();
    }

    internal void Cancel()
    {
        if (!isUnderWay)
            return;
        isUnderWay = false;
        Noticed.Raise(ActionPhase.Cancelled, Float2.Zero);
    }

    private void PollButton()
    {
        bool isHeld = false;
        foreach (var binding in Bindings)
        {
            isHeld |= binding.IsHeld();
            if (!binding.WentDown())
                continue;

            // At a low frame rate, a release and the next press can fall into one frame.
            Cancel();
            Perform(binding.Read());
        }
        if (!isHeld)
            Cancel();
    }

    private void PollValue()
    {
        var sum = Float2.Zero;
        foreach (var binding in Bindings)
            sum += binding.Read();
        if (sum == Float2.Zero)
            Cancel();
        else
            Perform(sum.LimitedTo(Limit));
    }

    private void Perform(Float2 value)
    {
        if (!isUnderWay)
        {
            isUnderWay = true;
            Noticed.Raise(ActionPhase.Started, value);
        }
        Noticed.Raise(ActionPhase.Performed, value);
    }
}
