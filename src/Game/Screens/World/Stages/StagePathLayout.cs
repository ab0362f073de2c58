/*
 * Draws each chapter as a picture with a road, stage marks and a pin, and hands back the
 * UI_StagePath that lights them. Marks and road pieces both take their positions from PointAt, so
 * the marks stay on the road when its shape changes. The road starts at the upper left and runs
 * down through lanes of alternating direction, joined by half circles.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>A chapter as a road that winds down its picture, with a mark for each stage and a larger one for each boss.</summary>
public static class StagePathLayout
{
    const int Lanes = 4, BossEvery = 10, PiecesPerStage = 3;

    // From the picture's middle. The pictures leave these lanes clear.
    const float LaneLength = 880, LaneGap = 112, FirstLane = 160, Sway = 11, RoadWidth = 30;
    /// <summary>
    /// A bend is half a circle whose diameter is LaneGap, about 176 long. Four lanes and the three
    /// bends between them make about 4048.
    /// </summary>
    const float BendLength = MathF.PI * LaneGap / 2, RoadLength = Lanes * LaneLength + (Lanes - 1) * BendLength;

    static readonly Clip Bobbing = Clip.Loop("Bobbing", 0.9f).MoveY(0, (0.5f, 7), 0);

    public static UI_StagePath[] Chapters() =>
    [
        Chapter(1, "scenes/trail_meadow", road: Color.Rgb(0xe8c888), verge: Color.Rgb(0x9c7a48)),
        Chapter(2, "scenes/trail_depths", road: Color.Rgb(0x8c8098), verge: Color.Rgb(0x241c30)),
    ];

    static UI_StagePath Chapter(int number, string picture, Color road, Color verge)
    {
        var path = new UI_StagePath
        {
            Chapter = number,
            BigMarkOn = Art.Sprite("ui/boss_mark_on"),
            BigMarkOff = Art.Sprite("ui/boss_mark_off"),
            onColor = Color.Rgb(0xffb040),
            offColor = Color.Rgb(0x6c7490),
        };
        // Marks are stored in stage order, stage 1 at index 0. UI_StagePath relies on this when it
        // lights them by index and places the pin.
        path.pathMarks = [.. Enumerable.Range(1, StageIndex.PerChapter).Select(stage => Mark(path, stage))];
        // The box has no size, so its position is the point itself, with the picture raised 42
        // above it. It is anchored to the centre like the marks, because UI_StagePath copies a
        // mark's anchored position to it.
        var pin = Box(Picture("ui/pin").At(Anchor.Center, 0, 42).With(new ClipPlayer { Clip = Bobbing })).Size(0).At(Anchor.Center);
        Box(Picture(picture).Cover(2), Picture("ui/picture_frame").Cover(-1))
            .With([.. Road(verge, RoadWidth + 6), .. Road(road, RoadWidth)])
            .With([.. path.pathMarks.Select(mark => mark.Object), pin.Ref(out path.pin)])
            .Named($"Chapter{number}").With(path).Hidden();
        return path;
    }

    static UI_PathMark Mark(UI_StagePath path, int stage)
    {
        var isBoss = stage % BossEvery == 0;
        var mark = new UI_PathMark { UI_StagePath = path, stageNumber = stage };
        mark.markType = isBoss ? UI_PathMark.MarkType.BigMark : UI_PathMark.MarkType.SmallMark;
        // Stage 1 stands at the very start of the road, hence the minus one.
        var at = PointAt(stage - 1);
        var number = Literal($"{stage}").Small().OneLine().Outlined();
        Picture(isBoss ? "ui/boss_mark_off" : "ui/mark").At(Anchor.Center, at.X, at.Y).Ref(out mark.icon).With(mark)
            .With(isBoss ? number.At(Anchor.Bottom, 0, -2) : number.At(Anchor.Center, 0, 2));
        return mark;
    }

    static IEnumerable<SceneObject> Road(Color color, float width)
    {
        // The counter is a float so that dividing by PiecesPerStage keeps the fraction: pieces 0,
        // 1 and 2 cover the stretch from the first mark to the second.
        for (var i = 0f; i < (StageIndex.PerChapter - 1) * PiecesPerStage; i++)
        {
            var (from, to) = (PointAt(i / PiecesPerStage), PointAt((i + 1) / PiecesPerStage));
            var (middle, step) = ((from + to) / 2, to - from);
            // The extra width makes a piece reach half a width past both of its ends, which closes
            // the gaps where the direction changes.
            var piece = Picture("ui/road").Tinted(color).Size(step.Length() + width, width).At(Anchor.Center, middle.X, middle.Y);
            piece.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(step.Y, step.X));
            yield return piece;
        }
    }

    /// <summary>Where the road is after so many stages: each lane sways, and a half circle leads to the next.</summary>
    static Vector2 PointAt(float stages)
    {
        // Stages are spaced evenly along the road's length, bends included. Halfway gives about
        // 2024, which is lane 1 with 968 along it: past the 880 of the lane and in the middle of
        // its bend, at (-496, -8).
        var distance = stages / (StageIndex.PerChapter - 1) * RoadLength;
        var lane = (int)(distance / (LaneLength + BendLength));
        var along = distance - lane * (LaneLength + BendLength);
        // On the straight, share runs from 0 to 1 while bend stays 0. In the bend, share stays 1
        // and bend runs from 0 to pi.
        var (share, bend) = (MathF.Min(along / LaneLength, 1), MathF.Max(along - LaneLength, 0) / BendLength * MathF.PI);
        var x = (share - 0.5f) * LaneLength + MathF.Sin(bend) * LaneGap / 2;
        // The sway is five half waves, so it is zero at both ends of a lane and the road enters
        // and leaves a bend without a step.
        var y = FirstLane - LaneGap * (lane + (1 - MathF.Cos(bend)) / 2) + Sway * MathF.Sin(share * MathF.PI * 5);
        // Odd lanes are mirrored and run from right to left, so each one starts where the bend
        // before it ended.
        return new(lane % 2 == 0 ? x : -x, y);
    }
}
