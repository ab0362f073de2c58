/*
 * Signs a second player in, walks the hero a little and takes the village picture.
 */
namespace Cinderdeep.Tests;

public sealed class WorldViewTests
{
    [Fact]
    public void TwoPlayersMeetInTheVillage()
    {
        using var game = Playthrough.InVillage();
        game.Server.SignIn("Other").GoTo(0);
        game.Walk(new(1, -1), 0.6f);
        game.Picture("village");
    }
}
