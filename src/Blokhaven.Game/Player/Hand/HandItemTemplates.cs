namespace Blokhaven;

/// <summary>The hand model of every item: its look, and its actions in the order in which they are offered a click.</summary>
public static class HandItemTemplates
{
    /// <summary>The middle of a food's icon, in shares of its size, from which its crumbs take their colours.</summary>
    private static readonly Rect crumbPatch = new(0.4375f, 0.4375f, 0.125f, 0.125f);

    /// <summary>From the fist to where the food is bitten.</summary>
    private static readonly Float3 bite = new(0, 0.2f, -0.03f);

    public static SceneObject EmptyHand() => Held("Empty hand", Usual());

    /// <summary>Stands for any block that the chunks draw themselves.</summary>
    public static SceneObject Block(ShaderValues light) =>
        Held("Held block", Usual(new SpawnBlockAction()), Grip.Block.Pose(new BlockMesh().Mounted(light)));

    public static SceneObject Item(ItemInfo item, ShaderValues light)
    {
        if (item.itemType == ItemType.Bow)
            return Bow(light);

        var look = ItemModels.Of(item.itemType);
        var model = Grip.Of(item, look).Pose(look.Instantiate(light));
        string name = item.itemType.ToString();
        if (item.objectType != ObjectType.Food)
            return Held(name, ActionsOf(item), model);

        var crumbs = Crumbs(item.itemType);
        return Held(name, Usual(Eating(item.itemType, crumbs)), model, crumbs).With(new SoundSource());
    }

    // The draw comes first, or the left button would club a creature that is within reach.
    private static SceneObject Bow(ShaderValues light)
    {
        var bow = Grip.Bow.Pose(BowTemplates.HeldBow(light));
        return Held(
            nameof(ItemType.Bow),
            [new BowAction(bow.Get<BowWeapon>()), new Attack(), new UseWorldObjectAction()],
            bow
        );
    }

    private static ItemAction[] ActionsOf(ItemInfo item) =>
        item.itemType switch
        {
            ItemType.Bucket => Usual(new FillBucketAction()),
            ItemType.WaterBacket => Usual(new FertilizerAction(BlockType.FarmlandWater), new WaterBucket()),
            ItemType.LavaBacket => Usual(new CustomSpawnBlockAction(BlockType.Lava)),
            ItemType.Fertilizer => Usual(new FertilizerAction(BlockType.FarmlandFertilizer)),
            ItemType.PumpkinSeed => Usual(new SpawnSeedAction(BlockType.Pumpkin)),
            ItemType.WatermelonSeed => Usual(new SpawnSeedAction(BlockType.Watermelon)),
            ItemType.WoodenHoe or ItemType.StoneHoe or ItemType.IronHoe or ItemType.GoldHoe or ItemType.DiamondHoe =>
                Armed(new ReplacementBlockAction()),

            // A slip of the finger should not set two of these.
            ItemType.Torch or ItemType.TNT => Usual(new SpawnBlockDelayAction()),
            _ => item.objectType switch
            {
                ObjectType.Weapon => Armed(),
                ObjectType.Mob => Usual(new SpawnMobAction(EnumConvertor.ItemToMob(item.itemType))),
                ObjectType.Block => Usual(new SpawnBlockAction()),
                _ => Usual(),
            },
        };

    private static EatingAction Eating(ItemType food, SceneObject crumbs) =>
        food switch
        {
            ItemType.Milk => new Milk { vfx = crumbs },
            ItemType.PumpkinFood => new VegetableEatingAction(ItemType.PumpkinSeed) { vfx = crumbs },
            ItemType.WatermelonFood => new VegetableEatingAction(ItemType.WatermelonSeed) { vfx = crumbs },
            _ => new EatingAction { vfx = crumbs },
        };

    /// <summary>Using comes first, so that a tap opens a door, milks a cow or mounts a horse.</summary>
    private static ItemAction[] Usual(params ItemAction[] own) =>
        [new UseWorldObjectAction(), new Attack(), .. own, new DestroyBlockAction()];

    /// <summary>With a weapon in hand a tap strikes even a creature that has another use.</summary>
    private static ItemAction[] Armed(params ItemAction[] own) =>
        [new Attack(), new UseWorldObjectAction(), .. own, new DestroyBlockAction()];

    private static SceneObject Held(string name, ItemAction[] actions, params SceneObject[] children) =>
        new SceneObject(name).With(new HandItem()).With(actions).Holding(children).OnLayer(Layers.Hand).SwitchedOff();

    private static SceneObject Crumbs(ItemType food)
    {
        var icon = Sprite.Load(ResourcesData.IconPath(food));
        var effect = new ParticleEffect(icon.Part(Rect.Between(Float2.Zero, icon.Size).Portion(crumbPatch)))
        {
            Rate = 22,
            Lifetime = (0.35f, 0.6f),
            Speed = (0.4f, 0.8f),
            Box = new(0.12f, 0.04f, 0.04f),
            Cone = 75,
            Gravity = 4,
            Spin = 300,
            Size = (0.025f, 0.015f),
            FollowsEmitter = true,
        };
        return new SceneObject("Crumbs").At(bite).With(new ParticleEmitter(effect)).SwitchedOff();
    }
}
