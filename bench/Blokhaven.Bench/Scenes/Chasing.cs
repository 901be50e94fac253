/*
 * Measures frames, game code and path searches while 40 grazing animals and 20 zombies share a
 * clearing with the running player. The scene waits for night, summons both groups in rings about
 * the centre, then records six seconds with the forward key held. Two checks afterwards make the
 * figures count only if all the creatures are still running and the player was hurt.
 */
namespace Blokhaven.Bench;

/// <summary>The player runs in circles through a herd, with zombies after him.</summary>
internal sealed class Chasing : Benchmark
{
    private const int Grazers = 40;
    private const int Chasers = 20;
    private const int Clearing = 16;
    private const float Seconds = 6;
    private const float TurnRate = 60;
    private const float Midnight = 0;

    private static readonly MobType[] herd = [MobType.Cow, MobType.Pig, MobType.Sheep, MobType.Chicken, MobType.Horse];

    public override string Summary => "60 creatures about, 20 of them chasing";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        var ground = game.EnterForest(Clearing, GameMode.Survival, wildlife: false);
        // Play goes on until the game itself reports night, so nothing is summoned before dark.
        GlobalData.saveSlotData.timeDay = Midnight;
        game.PlayUntil(() => GlobalData.saveSlotData.night);
        for (int i = 0; i < Grazers; i++)
            Summon(herd[i % herd.Length], ground, Clearing - 2, (float)i / Grazers);
        for (int i = 0; i < Chasers; i++)
            Summon(MobType.Zombie, ground, Clearing / 2, (float)i / Chasers);

        // With this much health the player outlasts the chase, and any drop below the maximum
        // proves that a zombie reached him.
        var health = GlobalData.saveSlotData.lifeState.healthState;
        health.health = health.maxHealth = short.MaxValue;
        List<TimeSpan> searching = [];
        Playthrough.Hold(InputKey.W);
        var chase = game.Record(
            Seconds,
            () =>
            {
                // Turning as he runs bends his path into a circle, which keeps him among the
                // creatures.
                Playthrough.Turn(TurnRate);
                searching.Add(NavGraph.Active!.SearchTime);
            }
        );

        Require(Stage.FindAll<Mob>().Count(mob => mob.IsRunning) == Grazers + Chasers, "Creatures have gone.");
        Require(health.health < health.maxHealth, "Nobody reached the player.");
        return
        [
            Figure.Milliseconds("frame, median", chase.Whole.Median, budget: 14),
            Figure.Milliseconds("game code, median", chase.GameCode.Median, budget: 2),
            Figure.Milliseconds("path searches, worst frame", searching.Max(), budget: 1),
            chase.ProcessorFigure,
        ];
    }

    /// <param name="share">How far round a circle about the centre it appears, from 0 to 1.</param>
    private static void Summon(MobType kind, Int3 centre, float radius, float share)
    {
        // For a share of 0.25 and a radius of 14 the sine is 1 and the cosine 0, so the creature
        // appears 14 cells along x and one up.
        var (sine, cosine) = MathF.SinCos(share * MathF.Tau);
        var cell = centre + new Float3(sine * radius, 1, cosine * radius).Rounded();
        GlobalEvent.useSpawnMob.Raise(
            MobHelper.CreateMobData(DataBase.instance.GetMobInfo(kind), cell, WorldDataHelper.GetChunkData(cell)!)
        );
    }
}
