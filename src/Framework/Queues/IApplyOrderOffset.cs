namespace Vx.Data;

/// <summary>Something whose drawing order follows its place in the world.</summary>
public interface IApplyOrderOffset
{
    void ApplyOrderOffset(int offset);

    Vector3 GetPos();
}
