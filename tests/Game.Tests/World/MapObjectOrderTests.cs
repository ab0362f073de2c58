using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class MapObjectOrderTests
{
    const int Village = 0, Meadow = 101;

    /// <summary>The hero stands this far above or below the feet of the map object nearest to a cell.</summary>
    [Theory]
    [InlineData(Village, "lamp", -8, 0, -0.7f)]
    [InlineData(Village, "lamp", -8, 0, 0.8f)]
    [InlineData(Village, "house_red", 14, 4, -0.9f)]
    [InlineData(Meadow, "oak_blossom", 9, 6, -0.8f)]
    [InlineData(Meadow, "oak_blossom", 9, 6, 1.1f)]
    [InlineData(Meadow, "windmill", -11, 15, 2)]
    public void TheHeroPassesInFrontOfWhatStandsBehindItsFeetAndBehindTheRest(int mapCode, string name, int x, int y, float fromFeet)
    {
        using var game = InVillage();
        if (mapCode != Village) game.GoTo(mapCode);
        var prop = game.All<TileObjSetOrderInLayer>().Where(part => part.Object.Name == name)
            .MinBy(part => Vector2.Distance(part.GetPos().XY(), new(x, y)))!;
        game.StandAt(prop.GetPos().XY() + new Vector2(0, fromFeet));
        game.Picture($"{name}-{(fromFeet < 0 ? "before" : "behind")}");

        var hero = Service<EntityUpdateSystem>().GetEntity(game.Client.HostEntity!.id)!.Object.FindInChildren<Character4D>()!.SortingGroup;
        Assert.Equal(fromFeet < 0, hero.SortingOrder > prop.Get<SpriteRenderer>().SortingOrder);

        // A lamp's light falls on who stands just before it.
        foreach (var light in prop.Object.GetInChildren<GlowLight>()) Assert.True(light.SortingOrder > hero.SortingOrder);
    }
}
