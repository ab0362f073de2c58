namespace Vx.Data;

/// <summary>Cosine and sine of each of N steps around the circle (counter-clockwise from +x), and the way back from a direction.</summary>
public sealed class AngleTable
{
    const float Eighth = 0.7853982f, ThreeEighths = 2.3561945f, Turn = 6.2831855f;

    readonly List<int> xTable = [], yTable = [];
    readonly List<float> cosTable = [], sinTable = [];
    int _stepCnt, _offsetV, _degreeMeasureNum = 360;

    /// <param name="stepCnt">Into how many intervals the reverse tables cut [-1, 1].</param>
    /// <param name="degreeMeasureNum">The number of steps in a full turn.</param>
    public void Init(int stepCnt, int degreeMeasureNum)
    {
        (_stepCnt, _degreeMeasureNum) = (stepCnt, degreeMeasureNum);
        xTable.Clear();
        yTable.Clear();
        cosTable.Clear();
        sinTable.Clear();

        var step = Turn / degreeMeasureNum;
        for (var i = 0; i <= stepCnt; i++)
        {
            var x = (float)i / stepCnt * 2 - 1;
            if (MathF.Acos(x) is >= Eighth and <= ThreeEighths and var steep)
            {
                if (_offsetV == 0) _offsetV = i;
                xTable.Add((int)(steep / step));
            }
            if (MathF.Asin(x) is >= -Eighth and <= Eighth and var flat) yTable.Add((int)(flat / step));
        }
        for (var k = 0; k <= degreeMeasureNum; k++)
        {
            var angle = k * Turn / degreeMeasureNum;
            cosTable.Add(MathF.Cos(angle));
            sinTable.Add(MathF.Sin(angle));
        }
    }

    public float Cos(int angle) => cosTable[angle % _degreeMeasureNum];

    public float Sin(int angle) => sinTable[angle % _degreeMeasureNum];

    /// <summary>The step of a direction of length 1.</summary>
    public int GetAngle(float nx, float ny)
    {
        if (MathF.Abs(nx) < MathF.Abs(ny))
        {
            var steep = xTable[Sample(nx)];
            return ny < 0 ? _degreeMeasureNum - steep : steep;
        }
        var flat = yTable[Sample(ny)];
        return nx < 0 ? _degreeMeasureNum / 2 - flat : flat < 0 ? flat + _degreeMeasureNum : flat;
    }

    int Sample(float value) => Math.Max(0, (int)MathF.Floor((value + 1) * _stepCnt * 0.5f) - _offsetV);
}
