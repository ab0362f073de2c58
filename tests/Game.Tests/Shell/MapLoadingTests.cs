using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class MapLoadingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(15)]
    public void ChangesInQuickSuccessionEndOnTheLastMapWithTheCurtainLifted(int framesBetween)
    {
        using var game = InVillage();
        game.Client.SendMapChange(101, -1, 0);
        game.Step(framesBetween);
        game.GoTo(1);
        Assert.Equal("Map1", Assert.Single(game.All<MapOutline>()).Object.Name);
    }

    [Fact]
    public void APlayerWhoSignsInElsewhereGetsToTheVillageOnTheSameChannel()
    {
        using var game = InVillage();
        game.GoTo(101, channel: 0);
        game.Relaunch();
        game.Play(1.1f);
        game.Click(Runtime.ScreenSize / 2);
        game.UntilPlaying();
        Assert.Equal(101, game.User.MapCode);

        game.GoTo(0, channel: 0);
        Assert.Equal("Map0", Assert.Single(game.All<MapOutline>()).Object.Name);
    }

    [Theory]
    [InlineData(999, "999")]
    [InlineData(998, "Map9998.prefab")]
    public void AMapWithoutARowOrATemplateIsLoggedAndLiftsTheCurtain(int mapCode, string logged)
    {
        using var game = InVillage();
        Service<GameData>().MapInfo.Add(new() { code = 998, mapNumber = 9998, type = Data.MapInfo.Type.Hunting });
        game.Client.mapChangeCallback!(0, mapCode, 0, 0);
        game.Step();
        game.UntilPlaying();
        Assert.Contains(logged, Assert.Single(game.Logs.TakeErrors()));
    }
}
