/*
 * Chooses the way out of the current node. Process calls TryLinks when a change interval is
 * crossed or the node's work is done; the links are sorted, Accept tests them in turn, and the
 * first one accepted is handed to Enter. Accept may replace or clear the target, which the
 * conditions, the later links and the next node's aim then read.
 */
using Cinderdeep.Walker;
using Vx.Data;
using static Cinderdeep.AI_LinkData;
using static Cinderdeep.TestGameUnit;

namespace Cinderdeep;

public sealed partial class StateIter
{
    const float FarthestTarget = 100;

    readonly Dictionary<string, double> argsForCal = [];
    readonly Dictionary<string, PropertiesData> propArgsForCal = [];

    void TryLinks()
    {
        node.outLinks.Sort(AI_Graph.LinkOrderCompare);
        if (node.outLinks.Find(Accept) is { } link) Enter(link.to);
    }

    /// <summary>A link that looks for a target changes the walker's even when it is then refused.</summary>
    bool Accept(AI_Link link)
    {
        var data = link.data;
        // A node that was never entered reads as 0 here; an entered one stays closed until its
        // cool time has passed.
        if (NodeOpenTime.GetValueOrDefault(link.to.id) > Clock.Time) return false;
        if (data.TargetNotExist && target is null) return true;

        var usesTarget = data.targetUnitType != TargetUnitType.NotUsingTarget;
        if (usesTarget)
        {
            target = Nearest(data.targetUnitType);
            // Refused both when a link that wants no target finds one and when a link that needs
            // one finds none.
            if (target is null != data.TargetNotExist) return false;
            if (target is not null) argsForCal["TargetDist"] = Vector3.Distance(Position, target.Transform.Position);
        }
        if (!Holds(data)) return false;
        if (!usesTarget) target = null;
        return true;
    }

    TestGameUnit? Nearest(TargetUnitType side)
    {
        var others = host.unitKind == UnitKind.Monster ? UnitKind.Player : UnitKind.Monster;
        var (from, kind) = (Position, side == TargetUnitType.Friend ? host.unitKind : others);
        var (nearest, least) = ((TestGameUnit?)null, FarthestTarget * FarthestTarget);
        GameUnitManager.EachWithRounds(from.X, from.Y, from.Z, kind, host.props.Get("ViewSight"), unit =>
        {
            var distance = Vector3.DistanceSquared(from, unit.Transform.Position);
            if (unit != host && unit.ActionState.action != UnitAction.Death && distance < least) (nearest, least) = (unit, distance);
            // False keeps the visit going, so that the nearest is picked from the whole radius and
            // not the first one met.
            return false;
        });
        return nearest;
    }

    bool Holds(AI_LinkData link)
    {
        if (string.IsNullOrWhiteSpace(link.condition)) return true;
        if (target is null) propArgsForCal.Remove("Target");
        else propArgsForCal["Target"] = target.props;
        // A name that Variable does not know keeps its stored value, which is how TargetDist from
        // Accept reaches the formula.
        foreach (var token in link.ConditionExpression.postfix)
            if (token.type == Token.Type.Argument && Variable(token.name) is { } value) argsForCal[token.name] = value;
        return link.ConditionExpression.Calculate(argsForCal, propArgsForCal) > 0;
    }

    double? Variable(string name)
    {
        // A target without life counts as none: NoTarget gives 1 and Distance infinity. Distance
        // is measured along X only, so X 3 against X 7 gives 4 whatever the heights.
        var living = target?.props.Get("HP") > 0 ? target : null;
        return name switch
        {
            "NoTarget" => living is null ? 1 : 0,
            "Distance" => living is null ? double.PositiveInfinity : MathF.Abs(living.Transform.Position.X - Position.X),
            "X" => Position.X,
            "Y" => Position.Y,
            "Random" => Rand.Value,
            _ => null,
        };
    }
}
