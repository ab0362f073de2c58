using Vx.Graph;

namespace Cinderdeep;

/// <summary>A monster's behaviour, named by <see cref="Data.Mob.ai_code"/>.</summary>
public sealed class AI_Graph : Graph<AI_Node, AI_Link>
{
    public int code;
    public AI_Node firstNode = null!;

    public static int LinkOrderCompare(AI_Link a, AI_Link b) => a.data.order.CompareTo(b.data.order);
}
