namespace Blokhaven;

/// <summary>A coin on its way to the wallet. It flies in real time, so also while the game is paused.</summary>
public sealed class MoveCoint(Widget endTransform) : Component
{
    private const float endDistance = 5;

    /// <summary>How many times a second the whole way would be flown.</summary>
    private const float addSpeed = 4;

    private Float2 position;
    private float speed;
    private bool fast;

    public bool Flying
    {
        get => SceneObject.IsSwitchedOn;
        set => SceneObject.SetActive(value);
    }

    private Float2 WayLeft => endTransform.Area.Center - position;

    public void Init(Float2 start, bool fast)
    {
        (position, this.fast) = (start, fast);
        speed = WayLeft.Length * addSpeed * (fast ? 2 : 1);
        Get<Widget>().MoveTo(position);
        Flying = true;
    }

    protected override void OnEnabled() => Listen(GlobalEvent.update, Move);

    private void Move()
    {
        position += WayLeft.LimitedTo(speed * Time.RealDelta);
        Get<Widget>().MoveTo(position);
        if (WayLeft.Length >= endDistance)
            return;
        Flying = false;
        GlobalEvent.endMoveCoint.Raise(fast);
    }
}
