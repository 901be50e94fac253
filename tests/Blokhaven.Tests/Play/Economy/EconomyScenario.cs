namespace Blokhaven.Tests;

/// <summary>The base of scenarios about coins.</summary>
public abstract class EconomyScenario : Scenario
{
    protected static GlobalData.SaveData Profile => GlobalData.saveData;

    /// <summary>What would be left of the profile if the game were killed now.</summary>
    protected static GlobalData.SaveData OnDisk => ProfileStore.Read();

    protected static int ShownBalance =>
        int.Parse(
            Stage.FindAll<WalletView>().Single(view => view.IsRunning).coinText.Value.Split('>')[^1],
            System.Globalization.CultureInfo.InvariantCulture
        );

    protected void PassUntilCoinsLand() => PassUntil(() => !GlobalData.blockBack);

    protected void Inspect(string screen)
    {
        Screenshot(screen);
        AssertTidy();
    }
}
