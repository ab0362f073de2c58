using Vx.Data;

namespace Cinderdeep;

/// <summary>Makes a test unit readable: it faces where it aims, its action stands over it and a line leads to its target.</summary>
public sealed class TestUnitView : Component, IGuided
{
    public TestGameUnit unit = null!;
    public TextMesh label = null!;

    AI_Node? shownNode;

    public void DrawGuides(GuidePen pen)
    {
        if (unit.stateIter?.target is { } target) pen.Line(unit.Transform.Position.XY(), target.Transform.Position.XY(), label.Color);
    }

    protected override void OnLateFrame()
    {
        var (figure, walker, position) = (unit.Get<MobExtra>(), unit.stateIter, unit.Transform.Position);
        Transform.Position = figure.DamTxtPosTf!.Position;
        if (walker is null) return;

        var heading = unit.Direction.Speed > 0 ? unit.Direction.MoveDirection : (walker.target?.Transform.Position - position)?.XY();
        if (heading is { X: < -0.1f or > 0.1f } facing) figure.SetDirection(facing.X, facing.Y);
        if (shownNode == walker.node) return;
        shownNode = walker.node;
        label.Text = EtcStr.FindStr($"AiAction{shownNode.data.actionType}");
    }
}
