/*
 * Plays the hairdresser's shop inside a running game, from the talk in the village to the stored
 * record. The account is prepared with 150 gems and known colours before play starts; Open, Choose
 * and Order then replay the player's clicks. The tests compare the price, the look on the server's
 * hero and the stored look after an accepted, a refused and a failed order.
 */
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public sealed class LookShopTests : IDisposable
{
    readonly Playthrough game = InVillage(account =>
    {
        var body = account.Record.UserVisualInfo;
        account.Record.Gem = 150;
        (body.HairColor, body.BreadColor, body.EyeColor) = (Color.FromHsv(0.0625f, 0.6f, 0.7f), Color.Grey, Color.Grey);
    });

    UI_UnitVisualShop Shop => game.Find<UI_UnitVisualShop>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABeardIsFreeAColourCostsGemsAndTheHeroWearsBoth()
    {
        Open();
        game.Click(Text("LookPartBeard"));
        Choose(3);
        Assert.Equal(0, Shop.cost);

        game.Click(Text("LookPickColor"));
        game.Step(2);
        game.Click(game.Find<UI_ColorPicker>().vTf.Children[22].Object);
        game.Click(Text("LookApplyColor"));
        game.Picture("look-shop");
        // The beard shape added 0 and its colour 100, so the order leaves 50 of the 150 gems.
        Assert.Equal(100, Shop.cost);

        var dye = Shop.unitVisual.humanVisual.BeardColor;
        Order();
        game.AssertRecordsAgree();
        var worn = game.Client.HostEntity!.humanVisual;
        Assert.Equal((3, dye, dye, 50, false),
            (worn.Beard, worn.BeardColor, game.User.UserVisualInfo.BreadColor, game.User.Gem, Shop.IsRunning));

        Open();
        Choose(5);
        Order();
        game.Picture("look-shop-refused");
        Assert.True(game.Shows(Text("NotEnoughGem")));
        Assert.False(Shop.waitForServerResponse);
    }

    [Fact]
    public void OnlyASuccessChangesTheStoredLook()
    {
        Open();
        Choose(5);
        // Emptied on the account's record after the choice is made, so the refusal has to be
        // awaited; in the test above it is on screen right after the click.
        game.Account.Record.Gem = 0;
        Order();
        game.UntilShown(Text("NotEnoughGem"));

        game.Client.ToUserChangeVisualResultCallback!(2);
        Assert.True(game.Shows(Text("Fail")));
        Assert.Equal((2, true), (game.User.UserVisualInfo.Hair, Shop.IsRunning));
    }

    void Open()
    {
        game.TalkTo(Villagers.Hairdresser);
        game.Click(Text("NpcChangeLook"));
    }

    /// <summary>
    /// Single throws unless exactly one listed cell has this index, so the right tab must be open
    /// first.
    /// </summary>
    void Choose(int shape) => game.Click(game.All<UI_VisualItemCell>().Single(cell => cell.idx == shape));

    void Order()
    {
        game.Click(Text("LookShopChange"));
        game.Click(Text("Confirm"));
    }
}
