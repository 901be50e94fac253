/*
 * Plays in a village of a new world, which the constructor travels to and gives a second to fill.
 * Vandalise and Break damage the square and bring a guardian with his demand, while a direct blow
 * sets the village's protection flag. Tests then read the coins, the villagers' enemies and that
 * flag, several of them after closing and reopening the world, where a paid toll lapses but anger
 * and population must last.
 */
namespace Blokhaven.Tests;

/// <summary>The people of a generated village: their toll, their anger, and how they are kept.</summary>
public sealed class VillageLifeTests : Scenario
{
    /// <summary>
    /// A horizontal position, so its y is the world's z. It is also the key of the village's
    /// record.
    /// </summary>
    private readonly Int2 centre;

    public VillageLifeTests()
    {
        EnterNewWorld();
        centre = VisitVillage().position;
        Pass(1);
    }

    private static IEnumerable<Nps> Villagers => LivingMobs.OfType<Nps>();
    private static IHealth PlayerHealth => The<Player>().Get<IHealth>();
    private static bool IsAnyoneFighting => Villagers.Any(villager => villager.Get<MobAttack>().GetEnemy() is not null);
    /// <summary>
    /// Looked up on every access, so that after a reload it gives the record of the world now
    /// loaded.
    /// </summary>
    private VillageData Village => GlobalData.worldData.villageDataDictionary[centre];

    [Fact]
    public void OneTollBuysPeaceFromEveryGuardianAndIsAskedAgainAfterReloading()
    {
        GlobalData.saveData.coin = 7;
        Vandalise(blocks: 3);
        AssertTidy();
        Screenshot("toll");
        Click("Pay");
        // Gives other guardians time to ask again. One toll of 3 for three blocks leaves 7 - 3 = 4
        // coins.
        Pass(15);
        Assert.Equal(4, Wallet.GetCoint());
        Assert.False(Sees("Pay") || IsAnyoneFighting);

        CloseAndReopen();
        // The wait for the Pay button inside is the check: a payment made before the reload no
        // longer counts.
        Vandalise();
    }

    [Fact]
    public void TheGroundUnderTheSquareIsNoneOfTheGuardiansBusiness()
    {
        var square = new Int3(centre.x, 0, centre.y);
        // The block just under the building's height at that spot. It must not be air, or breaking
        // it would prove nothing.
        var ground = square + new Int3(6, GlobalData.worldData.buildingDictionary[square].height - 1, 6);
        Assert.NotEqual(BlockType.Air, BlockInCell(ground));
        Break(ground);
        // As long as Vandalise waits for a guardian, so silence here means that none was called.
        Pass(20);
        Assert.False(Sees("Pay") || IsAnyoneFighting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhoCannotPayAndRefusesOrGoesBackIsAttacked(bool byBackKey)
    {
        GlobalData.saveData.coin = 2;
        Vandalise();
        // Called directly because the button cannot be used with 2 coins against a toll of 3. The
        // panel must stay open.
        The<GuardianPanel>().Pay();
        Assert.True(Sees("Pay") && !The<GuardianPanel>().button.Interactable);

        if (byBackKey)
            Press(InputKey.Escape);
        else
            Click("Refuse");

        PassUntil(() => PlayerHealth.GetHealth() < PlayerHealth.GetMaxHealth(), seconds: 5);
        // Refusal brings an attack on the player without raising the village-wide flag that a blow
        // raises.
        Assert.False(GlobalData.openGamePanel || Village.protection);
        Assert.Equal(2, Wallet.GetCoint());
    }

    [Fact]
    public void ABlowTurnsTheVillageHostileUntilThePlayerDiesEvenAcrossAReload()
    {
        var victim = Villagers.MinBy(villager => Float3.Distance(villager.Post, The<Player>().Transform.Position))!;
        victim.Get<IHealth>().TakeDamage(1, The<Player>().SceneObject);
        Assert.True(Village.protection);

        CloseAndReopen();
        // Nobody has been struck since the reload, so a fight now comes from the saved flag.
        PassUntil(() => IsAnyoneFighting, seconds: 10);
        // The method group binds to the health component found at this moment, so it has to be
        // taken after the reload.
        PassUntil(PlayerHealth.IsDeath, seconds: 60);
        Pass(1);
        Assert.False(Village.protection || IsAnyoneFighting);
    }

    [Fact]
    public void EachVillagerIsFoundOnceAndLooksTheSameAfterAJourneyAndAfterReloading()
    {
        var before = Census();
        Assert.Equal(4, Villagers.DistinctBy(villager => villager.mobInfo.mobType).Count());
        Pass(30);
        // Someone must be away from his post before the journey, so that the census is also
        // compared for villagers who had wandered.
        Assert.Contains(Villagers, villager => Float3.Distance(villager.Transform.Position, villager.Post) > 6);

        TravelTo(new(centre.x + 400, 90, centre.y));
        Assert.Empty(Census());
        VisitVillage();
        Pass(1);
        Assert.Equal(before, Census());

        CloseAndReopen();
        Assert.Equal(before, Census());
        // The saved lists are flattened without removing duplicates, so a villager filed twice
        // breaks the equality.
        var listed = GlobalData.worldData.saveNpsDictionary.Values.SelectMany(list => list);
        Assert.Equal(
            GlobalData.worldData.npsDataDictionary.Keys.Select(post => $"{post}").Order(),
            listed.Select(entry => $"{entry.blockVillagePosition}").Order()
        );
    }

    /// <summary>
    /// Sorted lines make the result independent of the order of the living mobs. Villagers of
    /// another village are left out, and so are current positions, since they change.
    /// </summary>
    private string[] Census() =>
        [
            .. from villager in Villagers
            where villager.Village == Village
            let line = $"{villager.Post} {villager.mobInfo.mobType} {villager.mobData.model}"
            orderby line
            select line,
        ];

    /// <summary>Breaks the highest blocks of the square, and waits for a guardian.</summary>
    private void Vandalise(int blocks = 1)
    {
        // The query goes from the top layer down along the middle row of the chunk, at z chunkSize
        // / 2. It is lazy, so each block is broken before the next is looked for.
        var origin = new Int3(centre.x, 0, centre.y);
        var cells =
            from y in Enumerable.Range(0, StaticData.chunkHeight).Reverse()
            from x in Enumerable.Range(0, StaticData.chunkSize)
            let cell = origin + new Int3(x, y, StaticData.chunkSize / 2)
            where BlockInCell(cell) != BlockType.Air
            select cell;
        foreach (var cell in cells.Take(blocks))
            Break(cell);
        PassUntil(() => Sees("Pay"), seconds: 20);
    }

    /// <summary>
    /// The call names no culprit, yet the guardians turn to the player for the toll.
    /// </summary>
    private static void Break(Int3 cell) =>
        WorldModifier.DestroyBlock(
            WorldModifier.ObjectAt(cell),
            WorldModifier.ChunkAt(cell),
            cell,
            BlockInCell(cell),
            updateDelay: false
        );
}
