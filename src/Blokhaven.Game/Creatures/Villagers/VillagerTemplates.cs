namespace Blokhaven;

/// <summary>What the four kinds of villager are made of.</summary>
public static class VillagerTemplates
{
    /// <summary>Wider than the distance at which a guardian stops running after the player.</summary>
    private const float TalkRadius = 2.6f;

    public static SceneObject Villager(MobType kind) =>
        Person(kind, out var zone, out var bubble)
            .With(new CustomModel())
            .Defending(new TalkNpsInfo { playerTrigger = zone, textPanel = bubble }, new NpsMovePoint());

    public static SceneObject Trader(MobType kind) =>
        Person(kind, out var zone, out var bubble)
            .Defending(new TalkNpsTrader { playerTrigger = zone, textPanel = bubble }, new ReturnNps());

    public static SceneObject Craftsman(MobType kind) =>
        Person(kind, out var zone, out var bubble)
            .Defending(new TalkNpsCraftsman { playerTrigger = zone, textPanel = bubble }, new ReturnNps());

    public static SceneObject Guardian(MobType kind) =>
        Person(kind, out var zone, out var bubble)
            .Defending(
                new GuardianBuilding { trigger = zone },
                new TalkNpsInfo { playerTrigger = zone, textPanel = bubble },
                new ReturnNps()
            );

    /// <summary>A villager without actions. Its talk zone is switched on when its life begins.</summary>
    private static SceneObject Person(MobType kind, out PlayerTrigger zone, out SpeechBubble bubble)
    {
        var model = Model.Load(kind.ToString());
        var animator = new NpsAnimator { animator = NpsAnimator.Figure(model) };
        var person = MobTemplates.Creature(kind, new Nps(), animator: animator).With(new AutoOpenDoor());
        person.Get<PathSeeker>().CanOpen = AutoOpenDoor.CanOpen;
        bubble = SpeechBubble.AddTo(person, model.Bounds.Max.y);

        zone = new();
        var sphere = new SphereCollider { Radius = TalkRadius, IsTrigger = true };
        return person.Holding(
            new SceneObject("TalkZone").At(Float3.Up).With(sphere, zone).OnLayer(Layers.Zones).SwitchedOff()
        );
    }

    /// <summary>Makes a villager fight for its village, and see to its own business in times of peace.</summary>
    private static SceneObject Defending(this SceneObject person, params MobAction[] business) =>
        person.WithActions([new MobTakeDamage(), new MobAttackMelee(), new ProtectionNps(), .. business]);
}
