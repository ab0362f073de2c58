/*
 * Turns pointer presses on the editor's grid into blocked and free cells. OnFrame calls BeginDrag
 * on the press and Drag for as long as nowDrag is set. The cell pressed first decides whether the
 * stroke blocks or frees, and a Ctrl press also draws a line from the previous Ctrl cell. Cells
 * count from the grid's centre here, so the block map is reached through helpers that add Half.
 */
namespace Cinderdeep;

public sealed partial class MapMaker
{
    bool isForSetDrag, gotStartPos;
    (int X, int Y) lastClickPos;

    public bool nowDrag { get; private set; }

    /// <summary>False for a press outside the grid. That is a drag all the same, which paints once it gets there.</summary>
    bool BeginDrag()
    {
        nowDrag = true;
        var cell = PointerCell();
        Log.Info($"localPos {cell}");
        if (!CheckInGrid(cell)) return false;

        // Pressing a free cell starts a stroke that blocks, and pressing a blocked one starts a
        // stroke that frees. This is read before CtrlClick, whose line may change the cells.
        isForSetDrag = !IsBlocked(cell);
        if (Input.IsHeld(Key.Control)) CtrlClick(cell);
        return true;
    }

    void Drag()
    {
        var cell = PointerCell();
        if (!CheckInGrid(cell) || IsBlocked(cell) == isForSetDrag) return;
        SetBlock(cell, isForSetDrag);
        UpdateColors();
    }

    void CtrlClick((int X, int Y) cell)
    {
        Log.Info($"CtrlClick{cell}");
        if (gotStartPos) FillLine(new(lastClickPos.X, lastClickPos.Y), new(cell.X, cell.Y));
        (lastClickPos, gotStartPos) = (cell, true);
        UpdateColors();
    }

    void FillLine(Vector2 from, Vector2 to)
    {
        // Ten samples for each unit of length: from (0, 0) to (3, 0) the step is 1/30. Equal ends
        // give an infinite step, so the loop runs once, on the start cell.
        var step = 1 / (10 * Vector2.Distance(from, to));
        for (var s = 0f; s < 1; s += step)
        {
            var point = from + (to - from) * s;
            var cell = ((int)point.X, (int)point.Y);
            // The line's start may be left over from a larger grid.
            if (IsInGrid(cell)) SetBlock(cell, true);
        }
    }

    (int X, int Y) PointerCell()
    {
        var point = Transform.ToLocal(cam.ScreenToWorld(Input.PointerPosition));
        // Floor keeps cells left of and below the centre apart: -0.5 belongs to cell -1, where a
        // plain cast would give 0.
        return ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
    }

    bool CheckInGrid((int X, int Y) cell)
    {
        if (IsInGrid(cell)) return true;
        Log.Info($"OOR {cell}");
        return false;
    }

    bool IsInGrid((int X, int Y) cell) => Grid.Contains(cell.X + Half.X, cell.Y + Half.Y);

    bool IsBlocked((int X, int Y) cell) => Grid.IsBlocked(cell.X + Half.X, cell.Y + Half.Y);

    void SetBlock((int X, int Y) cell, bool blocked) => Grid.SetBlock(cell.X + Half.X, cell.Y + Half.Y, blocked);
}
