/*
 * Hangs a pooled circle or arrow under a warning entity's view, scales it by the warning's size
 * and starts it with the warning's duration and elapsed time; other shape kinds summon nothing.
 */
using Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Shows the circle or arrow that warns of a cast.</summary>
public sealed class SkillIndicatorUpdator : IEntityUpdator
{
    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        var warning = ((SkillIndicatorEntity)eu.entity).indicator;
        eu.MoveToEntity();
        if (warning.shapeKind == ProjActivator.ShowType.Circle)
        {
            Shape(PoolKeys.Circle).Get<ScaleIndicator>().Init(warning.Duration, warning.AfterTime);
        }
        else if (warning.shapeKind == ProjActivator.ShowType.Arrow)
        {
            var arrow = Shape(PoolKeys.Arrow);
            // The half turn makes the arrow face opposite to the decoded angle: a forward that
            // decodes to 90 degrees gives a rotation of 270.
            arrow.Transform.LocalRotation = Maths.Turn(ByteAngle.FromByteAngle(warning.forward).Degrees() + 180);
            arrow.Get<SkillAnimatorIndicator>().Init(warning.Duration, warning.AfterTime);
        }

        SceneObject Shape(string key)
        {
            var shape = objPool.summonObj(key);
            shape.SetParentAndInit(eu.Tf, update: true);
            shape.Transform.LocalScale = new(warning.size);
            return shape;
        }
    }
}
