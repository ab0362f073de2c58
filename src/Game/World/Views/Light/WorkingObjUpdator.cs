/*
 * Finds the entity's job by its code and hangs the pooled figure of that job's prefab under the
 * entity's view; a job or prefab code without a row throws.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>Shows a rock to mine, or another thing to work on.</summary>
public sealed class WorkingObjUpdator : IEntityUpdator
{
    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        var job = gameData.JobObjDic[((WorkingObjEntity)eu.entity).workingObj.workingObjCode];
        var path = gameData.PrefabPath(job.prefabCode);
        var figure = objPool.summonObjWithRegist(path, DicObjPool.None, 30, DicObjPool.None, "", fromResources: true);
        figure.Get<MobExtra>().Init();
        figure.SetParentAndInit(eu.Tf, update: true);
        eu.MoveToEntity();
    }
}
