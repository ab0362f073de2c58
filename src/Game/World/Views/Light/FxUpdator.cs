using VxNet2;

namespace Cinderdeep;

/// <summary>Shows an effect on a figure. The first of each kind only starts its template's load, so that no frame stalls.</summary>
public sealed class FxUpdator : IEntityUpdator
{
    Transform view = null!;

    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        view = eu.Tf;
        var fx = ((FxObjEntity)eu.entity).fxObj;
        if (eu.eSys.GetEntity(fx.EntityId) is not { } target) return;
        if (!gameData.FxVisualDic.TryGetValue(fx.fxId, out var row)) Log.Error($"FxVisual Not Found {fx.fxId}");
        else if (!objPool.IsReady(row.path)) objPool.TryToLoad(row.path, DicObjPool.None, 0, "");
        else
        {
            view.Position = ((target.EndityUpdator as IGetFxTf)?.GetFxTf() ?? target.Tf).Position;
            objPool.summonObj(row.path).SetParentAndInit(view);
        }
    }

    public void Update() => view.Position += new Vector3(0, Clock.DeltaTime, 0);
}
