/*
 * Opens the inventory and crafting screens in the scene that runs on made-up player data. The
 * constructor starts that scene and waits until its data is on screen, so each test can click at
 * once.
 */
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public sealed class OfflineScreensTests : IDisposable
{
    readonly Stage stage = new();

    public OfflineScreensTests()
    {
        GameApp.Start(new Settings(), "ui-test");
        stage.UntilShown("100000");
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheInventoryHoldsTheMadeUpPlayersBracersAndSilver()
    {
        stage.Picture("offline");
        stage.Click(Text("MenuInventory"));
        stage.Picture("offline-bag");
        stage.Click(Text("FilterMaterial"));
        stage.UntilShown("은 덩이", 1);
        stage.Click(Text("FilterBracer"));
        var bracers = stage.Find<UI_Inventory>().creftedItems;
        stage.Click(bracers.Cells[0]);
        stage.Picture("offline-bracers");
        // The count is of the list's data and not of its cells.
        Assert.Equal(100, bracers.TableData.Count);
    }

    [Fact]
    public void EveryCraftingPageOpensAndARequestRaisesNoError()
    {
        stage.Click(Text("MenuCraft"));
        foreach (var tab in (string[])["CraftTab", "BatchTab", "SellTab", "StandTab"])
        {
            stage.Click(Text(tab));
            stage.Picture($"offline-{tab}");
        }
        var sales = Service<ClientWrapper>().client.UserInfo.CraftedItemSellInfo;
        Assert.Equal(10, sales.Count);
        // Some sales must be over and some still running, so that the page shows both kinds.
        Assert.InRange(sales.Count(sale => sale!.EndTime < Clock.Now), 1, 9);

        stage.Click(Text("Receive"));
        // A minute of play leaves time for whatever the request brings about; after Escape no
        // window may be left open.
        stage.Play(60);
        stage.Press(Key.Escape);
        Assert.Empty(stage.All<WindowFrame>());
    }
}
