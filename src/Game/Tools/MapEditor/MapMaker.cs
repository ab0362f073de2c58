/*
 * Runs the map editor: it creates the block map, shows it as a mesh of coloured quads, and each
 * frame passes the pointer to the painting methods and the arrow keys to a test object. The block
 * map holds the state and the mesh only mirrors it, so UpdateColors has to follow a change of
 * cells. BuildMesh has to run before that for a new grid, because it sizes the colour array that
 * UpdateColors fills.
 */
namespace Cinderdeep;

/// <summary>The map editor. Its object stands at the grid's centre, and the cells that it speaks of count from there.</summary>
public sealed partial class MapMaker : Component, IGuided
{
    const float TestSpeed = 3;

    public Map map = new();
    public Camera cam = null!;
    public MeshRenderer meshRenderer = null!;
    public float blockAlpha = 0.5f;

    /// <summary>Moved with the arrow keys, to try the grid.</summary>
    public SceneObject testObj = null!;

    /// <summary>The size of a new grid.</summary>
    public int mapSizeX, mapSizeY;

    /// <summary>Raised for a new grid; the flag is set when it came from a file.</summary>
    public event Action<bool>? GridReplaced;

    /// <summary>The part of the world that the grid covers.</summary>
    public Rect Area => new(Transform.Position.XY() - new Vector2(Half.X, Half.Y), new(Grid.sizeX, Grid.sizeY));

    /// <summary>
    /// Read from the map on each use, so a block map that has been replaced is seen at once.
    /// </summary>
    BlockMap Grid => map.blockMap;

    (int X, int Y) Half => (Grid.sizeX / 2, Grid.sizeY / 2);

    /// <summary>
    /// The event comes last, so its listeners find the new grid and its mesh in place.
    /// </summary>
    public void Init()
    {
        map.blockMap = new BlockMap(mapSizeX, mapSizeY);
        BuildMesh();
        GridReplaced?.Invoke(false);
    }

    public void DrawGuides(GuidePen pen)
    {
        pen.Rectangle(Area.Center, Area.Size, Color.Black with { A = 0.2f });
        var cell = PointerCell();
        if (IsInGrid(cell) && !Pointer.IsOverInterface)
            pen.Rectangle(Transform.Position.XY() + new Vector2(cell.X + 0.5f, cell.Y + 0.5f), Vector2.One, Theme.Gold);
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        if (Pointer.IsOverInterface)
        {
            Log.Info("Its over UI elements");
            return;
        }
        if (Input.PointerPressed && !BeginDrag()) return;
        // Space breaks the chain of Ctrl lines: the next Ctrl press only marks a start and draws
        // nothing.
        if (Input.IsHeld(Key.Space)) gotStartPos = false;
        // Runs in the frame of the press too, so a single click already paints its cell. The
        // release is handled after it, so the last frame of a stroke still paints.
        if (nowDrag) Drag();
        if (Input.PointerReleased) nowDrag = false;
        MoveTestObj();
    }

    void MoveTestObj()
    {
        // With opposite keys held, Right wins over Left and Down over Up.
        var direction = new Vector2(
            Input.IsHeld(Key.Right) ? 1 : Input.IsHeld(Key.Left) ? -1 : 0,
            Input.IsHeld(Key.Down) ? -1 : Input.IsHeld(Key.Up) ? 1 : 0);
        if (direction == Vector2.Zero) return;

        // The grid's own centre is set to where this object stands before CellAt is asked about a
        // world position.
        CenterGrid();
        var next = testObj.Transform.Position + (direction * TestSpeed * Clock.DeltaTime).WithZ();
        var (x, y) = Grid.CellAt(next.XY());
        var index = x + y * Grid.sizeX;
        // The map packs eight cells into a byte, so index / 8 is the byte to be read, and an index
        // outside the array counts as free ground. The negative test is needed as well, because -7
        // / 8 gives 0.
        if (index < 0 || index / 8 >= Grid.mapBytes.Length || !Grid.IsBlocked(x, y)) testObj.Transform.Position = next;
    }

    void CenterGrid() => (Grid.centerX, Grid.centerY) = (Transform.Position.X, Transform.Position.Y);

    /// <summary>
    /// Each cell owns four vertices and two triangles, laid out row by row. In a grid of 10 by 10,
    /// cell 23 is column 3 of row 2: its first corner lies at (-2, -3) and its vertices are 92 to
    /// 95. UpdateColors relies on this order.
    /// </summary>
    void BuildMesh()
    {
        var cells = Enumerable.Range(0, Grid.sizeX * Grid.sizeY);
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        // Both triangles run clockwise with y pointing up, and they share the edge between corners
        // 1 and 2.
        int[] triangles = [0, 2, 1, 2, 3, 1];
        meshRenderer.Vertices =
            [.. cells.SelectMany(_ => corners, (k, corner) => corner + new Vector2(k % Grid.sizeX - Half.X, k / Grid.sizeX - Half.Y))];
        meshRenderer.Triangles = [.. cells.SelectMany(_ => triangles, (k, corner) => 4 * k + corner)];
        meshRenderer.Colors = new Color[meshRenderer.Vertices.Length];
        UpdateColors();
    }

    void UpdateColors()
    {
        for (var k = 0; k < Grid.sizeX * Grid.sizeY; k++)
        {
            var (y, x) = Math.DivRem(k, Grid.sizeX);
            // Only a blocked cell shows this colour, blue if it was the last one pressed with
            // Ctrl. A free cell gets alpha 0 below, whatever was clicked.
            var blocked = (x - Half.X, y - Half.Y) == lastClickPos ? Color.Blue : Color.White with { A = blockAlpha };
            Array.Fill(meshRenderer.Colors, Grid.IsBlocked(x, y) ? blocked : Color.White with { A = 0 }, 4 * k, 4);
        }
    }
}
