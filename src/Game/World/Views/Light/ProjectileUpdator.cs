/*
 * Hangs a pooled effect under the view in Init; Update then turns the effect and moves the view.
 * Without a row for the skill code obj stays null and Update does nothing.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>Shows a projectile, which chases the position that the server last gave it.</summary>
public sealed class ProjectileUpdator : IEntityUpdator
{
    const float ChaseRate = 5;

    SceneObject? obj;
    Transform view = null!;
    ProjectileEntity pe = null!;

    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        (view, pe) = (eu.Tf, (ProjectileEntity)eu.entity);
        if (!gameData.FxVisualDic.TryGetValue(pe.proj.skCode, out var row))
        {
            Log.Error($"FxVisualDic doesn't contain {pe.proj.skCode}");
            return;
        }
        eu.MoveToEntity();
        obj = objPool.summonObjWithRegist(row.path, DicObjPool.None, 3, DicObjPool.None, "", fromResources: false);
        obj.SetParentAndInit(view, update: true);
        // The scale arrives in tenths: 15 gives 1.5.
        obj.Transform.LocalScale = new(pe.proj.scaleMul10 / 10f);
        Update();
    }

    public void Update()
    {
        if (obj is null) return;
        if (pe.direction.changed) obj.Transform.LocalRotation = Maths.Turn(pe.direction.Vector.Degrees());
        pe.direction.changed = false;
        // Covers a share of the remaining gap: a tenth in a frame of 0.02 s. From 0.2 s the clamp
        // makes it land exactly, without overshooting.
        view.Position = Vector3.Lerp(view.Position, pe.position.Vector.WithZ(), Maths.Clamp01(ChaseRate * Clock.DeltaTime));
    }
}
