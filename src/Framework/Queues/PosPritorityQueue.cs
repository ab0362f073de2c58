namespace Vx.Data;

/// <summary>Gives items in drawing order: the highest first and, at equal height, the rightmost.</summary>
public sealed class PosPritorityQueue : BinaryHeap<IApplyOrderOffset>
{
    public override int Compare(IApplyOrderOffset b, IApplyOrderOffset a)
    {
        Vector3 pa = a.GetPos(), pb = b.GetPos();
        return (int)((Maths.Approximately(pa.Y, pb.Y) ? pa.X - pb.X : pa.Y - pb.Y) * 1000);
    }
}
