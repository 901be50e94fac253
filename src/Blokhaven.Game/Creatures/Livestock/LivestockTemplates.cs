using static Blokhaven.MobTemplates;

namespace Blokhaven;

/// <summary>The animals that are of use to the player while they live.</summary>
public static class LivestockTemplates
{
    /// <summary>The middle of a rider, from the horse's feet.</summary>
    private static readonly Float3 Seat = new(0, 2.05f, -0.25f);

    /// <summary>Beside the horse, and high enough for level ground not to count as being in the way.</summary>
    private static readonly Float3 RightExit = new(1, 1.1f, 0);

    public static SceneObject Cow(MobType kind)
    {
        var cow = new Cow();
        return Creature(kind, cow, new CowOutline(cow))
            .Grazing(new MobMovePoint(), new MobSettle(_ => cow.GetUseHay()));
    }

    public static SceneObject Chicken(MobType kind) =>
        Creature(kind).Grazing(new MobSettle(hen => GlobalData.worldData.useNestMob.Contains(hen.mobData)));

    public static SceneObject Horse(MobType kind)
    {
        var seat = new SceneObject("Seat").At(Seat);
        var right = new SceneObject("Right exit").At(RightExit);
        var left = new SceneObject("Left exit").At(RightExit with { x = -RightExit.x });
        var horse = new Horse
        {
            saddleTransform = seat,
            rightExitTransform = right.Transform,
            leftExitTransform = left.Transform,
        };
        return Creature(kind, horse).With(new PlayerMovement()).Holding(seat, right, left).Grazing();
    }
}
