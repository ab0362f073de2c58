/*
 * Puts what takes part in play under a map's root: an NPC for each one the scenery lists, and a
 * marker for each tutorial object in the map. One TutoMap then holds the markers' TutorialMapObj
 * components, in the order the map gives them.
 */
namespace Cinderdeep;

/// <summary>What on a map takes part in play: the NPCs' spots and the tutorial's markers.</summary>
static class MapSpots
{
    const float MarkerRadius = 1.6f;

    /// <summary>
    /// Ring and Arrow must match the names of the pictures that Marker makes.
    /// </summary>
    static readonly Clip Beckon = Clip.Loop("Beckon", 1).Part("Ring").Scale(0.92f, 1.05f, 0.92f).Part("Arrow").MoveY(0.7f, 0.15f, 0.7f);

    public static void AddTo(SceneObject root, Map map, Scenery scenery)
    {
        foreach (var (code, position) in scenery.Npcs) root.With(Npc(code).At(position));
        SceneObject[] markers = [.. map.Objects(MapObjData.MapObjType.TutorialObj).Select(spot => Marker(spot.code, spot.Pos))];
        // Without tutorial objects the root gets no TutoMap either.
        if (markers is []) return;
        root.With(markers).With(new TutoMap { tutorialMapObjs = [.. markers.Select(marker => marker.Get<TutorialMapObj>())] });
    }

    static SceneObject Npc(int code) =>
        new SceneObject($"Npc{code}").With(new NpcUnit { npcCode = code, humanVisual = Villagers.Look(code) });

    static SceneObject Marker(int step, Vector2 position) => new SceneObject($"Marker{step}")
        .At(position)
        .With(new ClipPlayer { Clip = Beckon }, new TutorialMapObj { step = step, v = MarkerRadius })
        .With(Picture("Ring", "goal_ring", DrawOrder.Ground + 1), Picture("Arrow", "goal_arrow", DrawOrder.Effect));

    static SceneObject Picture(string name, string sprite, int order) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Art.Sprite("tiles/" + sprite), SortingOrder = order });
}
