/*
 * Fills the object pool with the templates that are copied during play, and loads monsters before
 * a map needs them. Every template goes through Regist, which files it in the pool under a key.
 * RegistTemplates runs once from OnFirstFrame, before LoadDone is set.
 */
using MapType = Data.MapInfo.Type;

namespace Cinderdeep;

public sealed partial class LoadSystem
{
    public SceneObject? LoadFromResource(string path, string key, int count, string tag) =>
        Regist(addressableStore.LoadObjFromResourceFolder(path), key, count, tag);

    /// <summary>
    /// The address doubles as the pool key, whereas LoadFromResource takes the two separately.
    /// </summary>
    public SceneObject? LoadObj(string key, int count, string tag) => Regist(addressableStore.LoadObjByPath(key), key, count, tag);

    /// <summary>Loads the templates of a map's monsters ahead of need.</summary>
    public void LoadMobPrefabToAds(int mapCode, int level, Action done)
    {
        var map = gameData.MapInfo.Find(row => row.code == mapCode);
        if (map?.type is MapType.Private or MapType.Resource) addressableStore.LoadObjFromResourceFolder("MobPrefabs/StoneRock");
        // Stages and raids list their monsters by map and level, the other kinds on the map's own
        // row. An unknown map or level gives null, which ends as an empty list of addresses.
        var mobCodes = map?.type switch
        {
            MapType.Hunting or MapType.Rank or MapType.Resource => map.mobCodes,
            MapType.Stage or MapType.Raid => gameData.MobSpawnInfo.Find(row => row.code == mapCode && row.level == level)?.mobCodes,
            _ => null,
        };
        var addresses =
            from code in mobCodes ?? []
            join mob in gameData.Mob on code equals mob.code
            join prefab in gameData.MonsterPrefab on mob.prefabCode equals prefab.code
            select Assets.ResourceAddress(prefab.path);
        // Monsters can share a prefab, so repeats are dropped. The joins have already left out
        // codes without a monster or prefab row.
        addressableStore.LoadManyObjByPathWithCallback([.. addresses.Distinct()], done);
    }

    void RegistTemplates()
    {
        Regist(OverheadTemplates.Balloon(), PoolKeys.ChatObj);
        Regist(OverheadTemplates.DamageText(), PoolKeys.DamObj);
        Regist(OverheadTemplates.UpwardText(), PoolKeys.ExpObj);
        Regist(OverheadTemplates.UpwardText(), PoolKeys.UpwardTxt);
        Regist(LootTemplates.Gold(), PoolKeys.GoldFx);
        Regist(LootTemplates.Item(), PoolKeys.ItemDropFx);
        Regist(WarningShapes.Circle(), PoolKeys.Circle);
        Regist(WarningShapes.Arrow(), PoolKeys.Arrow);
        Regist(HeroEffects.Slash(), PoolKeys.Slash);
        Regist(HumanTemplate.InWorld().Object, PoolKeys.Human);

        // An effect that has yet to load is skipped, which would leave the first cast of every skill unseen.
        foreach (var effect in gameData.FxVisual) objPool.TryToLoad(effect.path, DicObjPool.None, 0, "");
    }

    /// <summary>
    /// Hands the template back so that loaders can return it in the same expression; a null one is
    /// passed on to the pool as well.
    /// </summary>
    SceneObject? Regist(SceneObject? template, string key, int count = 1, string tag = "")
    {
        objPool.RegistObj(template!, key, count, tag);
        return template;
    }
}
