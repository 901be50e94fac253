/*
 * Creates a metropolis world with the game mode and creature setting that its own database row
 * gives, lets it settle, and reports the frame costs of looking round against the budgets shared
 * by scenes.
 */
namespace Blokhaven.Bench;

/// <summary>The largest of the pre-built maps.</summary>
internal sealed class City : Benchmark
{
    public override string Summary => "looking round from the start of the metropolis";

    public override IEnumerable<Figure> Measure(string dataFolder)
    {
        using var game = new Playthrough(dataFolder);
        var row = DataBase.instance.GetWorldInfo(WorldType.MetropolisCity);
        game.Create(
            new()
            {
                worldType = row.worldType,
                gameMode = row.gameMode,
                noMobGeneration = row.noMobGeneration,
            }
        );
        game.Settle();
        return [.. game.LookRound().FrameFigures];
    }
}
