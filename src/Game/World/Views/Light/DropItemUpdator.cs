/*
 * Places a pooled object at the item's position once, in Init, and leaves it there until the view
 * is released.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>Shows an item that lies on the ground.</summary>
public sealed class DropItemUpdator : IEntityUpdator
{
    SceneObject? obj;

    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        var de = (DropItemEntity)eu.entity;
        var item = gameData.itemDic[de.dropItemObj.dropItemCode];
        obj = objPool.summonObjWithRegist(PoolKeys.DropItemEntityObj, DicObjPool.None, 3, DicObjPool.None, "", fromResources: false);
        obj.Transform.Position = de.position.Vector.WithZ();
        obj.Get<DropItemEntityObj>().Init(item);
    }

    /// <summary>
    /// The object is never hung under the view, so it is freed here; it is null if the item lookup
    /// failed.
    /// </summary>
    public void OnDisable() => obj?.SetActive(false);
}
