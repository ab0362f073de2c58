/*
 * Tests the service that gives every registered object its own block of 300 sorting orders, from
 * the top down and, at equal height, from the right. Random sequences of joining, moving and
 * leaving are run frame by frame, and after each frame the offsets are compared with a plain sort.
 * Two further tests cover a position lookup that throws and the release of objects that have left.
 */
using System.Runtime.CompilerServices;
using CsCheck;
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class DrawOrderTests : FigureTest
{
    sealed class Spot : IApplyOrderOffset
    {
        public Vector2 At;
        public int Offset;
        public bool IsIn, Fails;

        public void ApplyOrderOffset(int offset) => Offset = offset;

        public Vector3 GetPos() => Fails ? throw new InvalidOperationException("Nowhere") : At.WithZ();
    }

    // For each of eight spots in a frame: 0 stays, 1 moves, 2 leaves, 3 comes (back), 4 leaves and comes back at once.
    static readonly Gen<(int Act, int X, int Y)[][]> Frames = Gen.Select(Gen.Int[0, 4], Gen.Int[-4, 4], Gen.Int[-4, 4]).Array[8].Array[1, 12];

    [Fact]
    public void EveryFrameGivesTheRegisteredOneBlockEachFromTheTopDownAndFromTheRight() => Frames.Sample(frames =>
    {
        // Each sample gets its own setter, so spots left over from earlier samples take no blocks.
        // The world and the frame loop are shared, which is why the samples run on one thread.
        var setter = World.Add(new SortingOrderSetter());
        var spots = Enumerable.Range(0, 8).Select(_ => new Spot()).ToArray();
        foreach (var frame in frames)
        {
            foreach (var (spot, (act, x, y)) in spots.Zip(frame))
            {
                if (act == 1) spot.At = new(x, y);
                // Act 4 removes and adds within one frame and must end as registered. Act 3 may
                // add a spot that is already in, which must still give it one block.
                if (act is 2 or 4 && spot.IsIn) setter.Remove(spot);
                if (act is 3 or 4) setter.Add(spot);
                spot.IsIn = act is 3 or 4 || (spot.IsIn && act != 2);
            }
            // Taken before the step, to show that the sort no longer writes to spots that have
            // left.
            var left = spots.Where(spot => !spot.IsIn).Select(spot => spot.Offset).ToList();
            Runtime.Step(Frame);

            var ordered = spots.Where(spot => spot.IsIn).OrderBy(spot => spot.Offset).ToList();
            Assert.Equal(Enumerable.Range(1, ordered.Count).Select(block => 300 * block), ordered.Select(spot => spot.Offset));
            // Compares positions and not spots, because spots at the same place may come in either
            // order.
            Assert.Equal(ordered.OrderByDescending(spot => (spot.At.Y, spot.At.X)).Select(spot => spot.At), ordered.Select(spot => spot.At));
            Assert.Equal(left, spots.Where(spot => !spot.IsIn).Select(spot => spot.Offset));
        }
    }, threads: 1);

    [Fact]
    public void OneThatFailsToSayWhereItIsLeavesTheOrderWhole()
    {
        var setter = World.Get<SortingOrderSetter>();
        var (gone, kept, failing) = (new Spot { At = new(0, 3) }, new Spot { At = new(0, 2) }, new Spot { At = new(0, 1) });
        foreach (var spot in new[] { gone, kept, failing }) setter.Add(spot);
        Runtime.Step(Frame);

        // The lookup throws in the very frame that also has to drop a removed spot. One good frame
        // later the blocks must again be 300 and 600, without a gap.
        failing.Fails = true;
        setter.Remove(gone);
        Runtime.Step(Frame);
        failing.Fails = false;
        Runtime.Step(Frame);
        Assert.Equal([300, 600], new[] { kept.Offset, failing.Offset });
    }

    [Fact]
    public void WhatLeftIsNotHeld()
    {
        var setter = World.Get<SortingOrderSetter>();
        // The spots live only in a separate method that is not inlined, so no local variable here
        // can keep them alive during the collection.
        var gone = AddAndRemove(setter);
        GC.Collect();
        Assert.DoesNotContain(gone, spot => spot.IsAlive);

        // Enough, and in the reverse of their order, for the sort to merge them through its spare space.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] AddAndRemove(SortingOrderSetter setter)
        {
            var spots = Enumerable.Range(0, 40).Select(y => new Spot { At = new(0, y) }).ToArray();
            foreach (var spot in spots) setter.Add(spot);
            Runtime.Step(Frame);
            foreach (var spot in spots) setter.Remove(spot);
            // The removals take effect in the sort, so a frame must run before the references can
            // be gone.
            Runtime.Step(Frame);
            return [.. spots.Select(spot => new WeakReference(spot))];
        }
    }
}
