namespace Blokhaven.Engine;

/// <summary>Keeps the graph of its object centred on a target, at whatever height the graph has.</summary>
public sealed class NavGraphMover : Component
{
    public Transform? Target { get; set; }

    protected override void OnEnabled() => Listen(Frame.LateUpdate, Follow);

    private void Follow()
    {
        if (Target is null)
            return;
        var graph = Get<NavGraph>();
        graph.Center = Target.Position with { y = graph.Center.y };
        graph.Scan();
    }
}
