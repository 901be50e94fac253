namespace Blokhaven;

/// <summary>Strolls between the villager's post and the walk points of its village.</summary>
public sealed class NpsMovePoint : MobIdle
{
    private int lastPoint = -1;

    public NpsMovePoint() => stopDistance = 0.5f;

    // The village's list is read each time, since it grows as further buildings are generated. The post is point 0.
    protected override void RandomMove()
    {
        var villager = Get<Nps>();
        var points = villager.Village.movePoint;
        int index = Chance.Below(points.Count + 1);
        lastPoint = index == lastPoint ? (index + 1) % (points.Count + 1) : index;
        Move(lastPoint == 0 ? villager.Post : Nps.FloorOf(points[lastPoint - 1]));
    }
}
