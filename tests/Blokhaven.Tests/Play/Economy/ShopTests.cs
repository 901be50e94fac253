/*
 * Checks buying block packs, both from the shop and from the creative catalogue. Coins are written
 * straight into the profile; the purchase then goes through the pack's panel, and the outcome is
 * read from the disk, the wallet and the cards. Buy is also called directly, past its button, to
 * show that the method itself refuses a bad purchase.
 */
namespace Blokhaven.Tests;

public sealed class ShopTests : EconomyScenario
{
    [Fact]
    public void APackIsSoldOnceAndOnlyForItsFullPrice()
    {
        // One coin short: the pack costs 750, as the later drop from 1600 to 850 shows.
        Profile.coin = 749;
        Click("UI_Shop");
        Inspect("shop-featured");
        Click("UI_AllPacks");
        Assert.Equal([false, false, false, false, false], PricesWithinReach());
        Click("Pink Dream");
        Inspect("shop-pack");
        var details = The<PackInfoPanel>();
        Assert.False(details.buyButton.Interactable);
        details.Buy();
        Assert.Empty(Profile.buyPackItem);

        Profile.coin = 1600;
        Press(InputKey.Escape);
        Click("Pink Dream");
        Click("Buy");
        // The 850 coins left would pay for the pack again, so only the fact that it is already
        // owned can stop this second purchase.
        details.Buy();
        Assert.Equal([1], OnDisk.buyPackItem);
        Assert.Equal((850, 850), (OnDisk.coin, ShownBalance));
        Click("Pink Dream");
        Assert.True(Sees("Owned") && Sees("Retro Pop"));
        Assert.Equal([true, false, false, false], PricesWithinReach());
        Inspect("shop-all");
    }

    /// <summary>Whether each price tag on the cards of packs not yet bought looks pressable.</summary>
    private static bool[] PricesWithinReach() =>
        [.. The<Shop>().packView.Where(card => card.buyButton.Shown).Select(card => card.buyButton.Interactable)];

    [Fact]
    public void APackBoughtFromTheCatalogueCanBeBuiltWithAtOnce()
    {
        Profile.coin = 750;
        EnterNewWorld(GameMode.Creative);
        EnterArena();
        ChooseInCatalogue(ItemType.PinkTiles);
        Inspect("catalogue-offer");
        Click("Pink Dream");
        Click("Buy");

        ChooseInCatalogue(ItemType.PinkTiles);
        Assert.False(Sees("Pink Dream"));
        Click(ViewOf(HeldSlot));
        ToggleInventory();
        // A cell of the arena's floor; the tiles land in the cell on top of it.
        var ground = ArenaCenter + new Int3(0, 0, 3);
        UseOnTopOf(ground);
        Assert.Equal(BlockType.PinkTiles, BlockInCell(ground + new Int3(0, 1, 0)));
    }
}
