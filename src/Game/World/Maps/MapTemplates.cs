using Vx.Data;

namespace Cinderdeep;

/// <summary>The templates "Map{n}.prefab": each is a map file's cells, dressed with the scenery of its place.</summary>
public static class MapTemplates
{
    public static string Address(int mapNumber) => $"Map{mapNumber}.prefab";

    public static void Register()
    {
        foreach (var number in Places.ByMapNumber.Keys)
            Templates.Register(Address(number), () => Build(Map.Read(Map.Address(number)), Places.ByMapNumber[number]()));
    }

    public static SceneObject Build(Map map, Scenery scenery)
    {
        var root = Dress(map, scenery).With(
            new MapOutline { Area = map.blockMap.Area },
            new BGM_Player { bgm = AssetReferenceAudioClip.Music(scenery.Biome.Music) });
        MapSpots.AddTo(root, map, scenery);
        return root;
    }

    /// <summary>A map's look alone, without its music and whatever takes part in play.</summary>
    public static SceneObject Dress(Map map, Scenery scenery)
    {
        var site = new Site(map.blockMap, scenery);
        var layout = new PropLayout(site);
        var light = new LightMap(site, layout.Props);
        return new SceneObject($"Map{map.code}").With(
            new SceneObject("Ground").With(new GroundPainter(site, light).Paint(layout.Props)),
            new SceneObject("Props").With([.. layout.Props.Select(prop => prop.Build(light))]),
            MapLife.Air(scenery.Biome.Air, site.Area));
    }
}
