/*
 * Checks the world poses that transforms report against a plain recursive product of local
 * matrices. CsCheck generates runs of 1 to 40 steps that move, re-parent or read nodes, and the
 * poses are compared once a run is done. The reads in between matter: they give a transform the
 * chance to keep a pose that a later change above it must invalidate. A second test pins one
 * re-parenting case by hand.
 */
using CsCheck;

namespace Cinderdeep.Tests;

public sealed class TransformTests
{
    // A step on a forest of five: move a node, give it another parent (or none), or read a node's world pose.
    readonly record struct Step(int Kind, int Node, int Other, float X, float Angle);

    /// <summary>
    /// Other starts at -1, which stands for no parent; 0 to 4 are indices into the five nodes.
    /// </summary>
    static readonly Gen<Step> Steps =
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, 4], Gen.Int[-1, 4], Gen.Float[-3, 3], Gen.Float[-180, 180], (kind, node, other, x, angle) =>
            new Step(kind, node, other, x, angle));

    [Fact]
    public void AWorldPoseFollowsEveryMoveAndNewParentAboveItHoweverOftenItWasReadBetween() =>
        Steps.Array[1, 40].Sample(steps =>
        {
            var nodes = Enumerable.Range(0, 5).Select(i => new SceneObject($"{i}").Transform).ToArray();
            // Starts as a chain, 0 above 1 above 2 and so on, so a move of node 0 must reach four
            // levels down.
            for (var i = 1; i < nodes.Length; i++) nodes[i].SetParent(nodes[i - 1]);
            foreach (var (kind, node, other, x, angle) in steps)
            {
                var moved = nodes[node];
                if (kind == 0) (moved.LocalPosition, moved.LocalRotation) = (new(x, 2 * x, 0), Maths.Turn(angle));
                else if (kind == 1 && (other < 0 || !IsAbove(moved, nodes[other]))) moved.SetParent(other < 0 ? null : nodes[other]);
                else _ = moved.Position;
            }
            foreach (var node in nodes) Assert.Equal(Expected(node), node.LocalToWorld);
        }, threads: 1);

    [Fact]
    public void AChildMovedToAParentAsOftenRecomputedTakesItsNewParentsPose()
    {
        var (here, there) = (new SceneObject("Here").Transform, new SceneObject("There").Transform);
        there.LocalPosition = new(5, 0, 0);
        var child = new SceneObject("Child").Transform;
        child.SetParent(here);
        // Reading both poses first leaves the old parent, the new parent and the child freshly
        // computed, so only the change of parent itself can tell the child that its pose is out of
        // date.
        _ = (there.Position, child.Position);

        child.SetParent(there);
        Assert.Equal(new Vector3(5, 0, 0), child.Position);
    }

    /// <summary>
    /// Counts a node as above itself, so the step that uses this skips self-parenting as well as
    /// cycles.
    /// </summary>
    static bool IsAbove(Transform node, Transform below)
    {
        for (var at = below; at is not null; at = at.Parent)
            if (at == node) return true;
        return false;
    }

    /// <summary>
    /// Vectors are rows here, so the local scale applies first and the parent's pose last. The
    /// comparison is exact, so the grouping of the products matters too.
    /// </summary>
    static Matrix4x4 Expected(Transform node) =>
        Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation) *
        Matrix4x4.CreateTranslation(node.LocalPosition) * (node.Parent is { } parent ? Expected(parent) : Matrix4x4.Identity);
}
