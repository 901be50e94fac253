using static Blokhaven.MobType;

namespace Blokhaven;

/// <summary>What each kind of creature is made of, and the part of the game scene that sees to them.</summary>
public static class MobTemplates
{
    /// <summary>The widest and tallest capsule that fits through a doorway.</summary>
    private const float WidestRadius = 0.38f;

    private const float TallestHeight = 1.85f;

    private const float NarrowestRadius = 0.25f;

    private const float VoiceRange = 20;

    /// <summary>The radius that a creature keeps free of others, as a share of the diagonal of its footprint.</summary>
    private const float ElbowShare = 0.4f;

    /// <summary>Seconds that a dead creature lies before it vanishes and leaves its drops.</summary>
    private const float DeathTime = 1.2f;

    /// <summary>Seconds into an archer's attack clip at which the string is let go.</summary>
    private const float DrawTime = 0.5f;

    /// <summary>Creatures outside this volume round the player stand still. Its two bands overlap at the surface.</summary>
    private static readonly Float3 GraphSize = new(112, 160, 112);

    private static readonly AnimationGraph Moves = MobAnimator.NewGraph();

    /// <summary>The spawner, its pool and the ground that creatures find their paths on.</summary>
    public static SceneObject Spawner()
    {
        var pool = new MobPool();
        return new SceneObject("Creatures").With(
            new NavGraph(Layers.Footing, NavMeshWorld.IsShunned) { Size = GraphSize },
            new NavGraphMover { Enabled = false },
            new NavMeshWorld(),
            new NavMeshGround(),
            pool,
            new MobSpawner(pool)
        );
    }

    public static ObjectTemplate? Find(MobType kind) =>
        BuilderOf(kind) is { } build ? new(kind.ToString(), () => build(kind)) : null;

    /// <summary>A creature without actions, sized to its model. Each part that is not given is the ordinary one.</summary>
    public static SceneObject Creature(
        MobType kind,
        Mob? mob = null,
        MobOutline? outline = null,
        MobAnimator? animator = null
    )
    {
        var model = Model.Load(kind.ToString());
        animator ??= new() { animator = model.InstantiateAnimated(Moves).Get<Animator>() };
        (mob ??= new()).deathTime = DeathTime;
        (outline ??= new()).Include(animator.animator.SceneObject);

        var creature = new SceneObject(kind.ToString())
            .Holding(animator.animator.SceneObject)
            .With(
                CollidersFor(
                    model.Bounds,
                    model.BoundsIn(MobAnimator.IsAlive, above: PlayerTemplates.EyeHeight - PlayerTemplates.EyeRoom)
                )
            )
            .With(
                new SoundSource { Range = VoiceRange },
                new PathSeeker(),
                new PathFollower { ElbowRoom = model.Bounds.Size.Horizontal.Length * ElbowShare },
                new CharacterStateMachine(),
                mob,
                new MobHealth(),
                new MobAudio(),
                animator,
                outline,
                new LocalLight(outline.materialsProperty),
                new FootStep(),
                new LavaTracking()
            );
        MobShadow.AddTo(creature, model.Bounds);
        return creature.OnLayer(Layers.Creatures);
    }

    /// <summary>Gives a creature its actions, in order of priority.</summary>
    public static SceneObject WithActions(this SceneObject creature, params MobAction[] actions)
    {
        creature.Get<Mob>().mobActions = actions;
        // One that comes up to the player, to strike or to greet him, keeps its figure out of his eyes. Animals that
        // graze about him are only kept out of his own room, so that he does not keep them from their hay.
        if (actions.Any(action => action is MobAttack or TalkNps))
            creature.Get<CapsuleController>().RoomFrom = LayerMask.Of(Layers.Player);
        return creature.With(actions);
    }

    /// <summary>Makes a creature flee when it is hurt, and stroll when it has none of the given errands.</summary>
    // The escape comes first, or the knock of the blow that starts it would call it off.
    public static SceneObject Grazing(this SceneObject creature, params MobAction[] errands) =>
        creature.WithActions([new MobEscape(), new MobTakeDamage(), .. errands, new MobIdle()]);

    private static Func<MobType, SceneObject>? BuilderOf(MobType kind) =>
        kind switch
        {
            Cat or Rabbit or Fox or Pig or Sheep => Grazer,
            Chicken => LivestockTemplates.Chicken,
            MobType.Cow => LivestockTemplates.Cow,
            MobType.Horse => LivestockTemplates.Horse,
            Boar or Wolf or Bear or WhiteBear => Fighter,
            Spider => Hunter,
            Zombie => kind => Hunter(kind).BurningAtDawn(),
            Skeleton => kind => Archer(kind).BurningAtDawn(),
            Villager => VillagerTemplates.Villager,
            Trader => VillagerTemplates.Trader,
            Craftsman => VillagerTemplates.Craftsman,
            Guardian => VillagerTemplates.Guardian,
            _ => null,
        };

    private static SceneObject Grazer(MobType kind) => Creature(kind).Grazing();

    /// <summary>Leaves everyone alone until it is hurt.</summary>
    private static SceneObject Fighter(MobType kind) =>
        Creature(kind).WithActions(new MobTakeDamage(), new MobAttackMelee(), new MobIdle());

    private static SceneObject Hunter(MobType kind) => Creature(kind).Hunting(new MobAttackMelee());

    private static SceneObject Archer(MobType kind)
    {
        var archer = Creature(kind);
        var bow = BowTemplates.Strung(archer.Descendant("Bow")).Get<BowWeapon>();
        return archer.Hunting(new MobAttackBow(bow) { damageTime = DrawTime });
    }

    private static SceneObject Hunting(this SceneObject creature, MobAttack attack) =>
        creature.WithActions(new MobTakeDamage(), attack, new FindEnemy(), new MobIdle());

    private static SceneObject BurningAtDawn(this SceneObject creature)
    {
        var body = creature.Get<CapsuleController>();
        var effect = new ParticleEffect(Sprite.Load("textures/particles/flame.png"))
        {
            Rate = 24,
            Lifetime = new(0.3f, 0.6f),
            Speed = new(0.6f, 1.4f),
            Box = new(2 * body.Radius, body.Height, 2 * body.Radius),
            Size = new(0.4f, 0.1f),
            Glows = true,
        };
        var flames = new ParticleEmitter(effect) { PlaysWhenEnabled = false };
        return creature
            .Holding(new SceneObject("Flames").At(body.Center).With(flames))
            .With(new DeathDay { flames = flames });
    }

    /// <summary>A capsule to walk with and, for a body that reaches well beyond it, a box to be hit in.</summary>
    /// <param name="posed">
    /// The room that the figure fills as it moves, of the parts that could come near the eyes of a player on the same
    /// ground.
    /// </param>
    private static Component[] CollidersFor(Bounds body, Bounds posed)
    {
        float radius = Math.Clamp(MathF.Min(body.Size.x, body.Size.z) / 2, NarrowestRadius, WidestRadius);
        float height = Math.Clamp(body.Max.y, 2 * radius, TallestHeight);
        // The figure's head and limbs reach out beyond the capsule, the more so in a blow, and are kept as far from the
        // player as it is.
        float reach = MathF.Max(MathF.Max(-posed.Min.x, posed.Max.x), MathF.Max(-posed.Min.z, posed.Max.z));
        float room = MathF.Max(0, reach - radius);
        var capsule = new CapsuleController
        {
            Radius = radius,
            Height = height,
            Center = Float3.Up * (height / 2),
            Room = room,
        };
        return MathF.Max(body.Size.x, body.Size.z) > 3 * radius
            ?
            [
                capsule,
                new BoxCollider
                {
                    Center = body.Center,
                    Size = body.Size,
                    IsTrigger = true,
                },
            ]
            : [capsule];
    }
}
