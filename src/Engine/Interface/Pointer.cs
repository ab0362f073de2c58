/*
 * Tracks one pointer from press to release and passes its events to components found by
 * raycasting. Handle receives input events, while Update drops state whose object has been hidden
 * or stopped and refreshes Hovered. A press looks up a press handler and a drag handler
 * separately, each the nearest one at or above the graphic that was hit. The static fields hold
 * that gesture until Release ends it.
 */
namespace Cinderdeep.Engine;

/// <summary>Turns input into presses, clicks, drags and typing on interface objects.</summary>
public static class Pointer
{
    const float DragThreshold = 8;

    static readonly List<Graphic> hits = [];
    /// <summary>
    /// These may be two components, such as a button and the list that contains it.
    /// </summary>
    static Component? pressed, dragged;
    static Vector2 pressedAt;
    static bool dragging;

    /// <summary>Where the pointer is on the canvas.</summary>
    public static Vector2 Position => Input.PointerPosition / Canvas.Scale;

    /// <summary>The control that was pressed last, until something else is or it is hidden.</summary>
    public static SceneObject? Selected
    {
        get;
        set
        {
            if (field == value) return;
            var before = field?.Find<IKeyboardHandler>();
            // The new value is stored before OnDeselect runs, so a handler that reads Selected
            // already sees it.
            field = value;
            if (before is not null) Runtime.Guard(before, static handler => handler.OnDeselect());
        }
    }

    /// <summary>Whether a click would land on the interface, and so not on the world.</summary>
    public static bool IsOverInterface => Top() is not null;

    /// <summary>The control under the pointer.</summary>
    internal static Component? Hovered { get; private set; }

    /// <summary>Fills a list with what lies under a screen position, topmost first.</summary>
    public static void Raycast(Vector2 screenPosition, List<Graphic> results)
    {
        results.Clear();
        var (canvases, onCanvas) = (Canvas.Shown, screenPosition / Canvas.Scale);
        var i = canvases.Count - 1;
        // The index carries over between the two loops: canvases of order 0 and up come first,
        // then those in the world, then those of negative order. This relies on Shown being sorted
        // by ascending order.
        for (; i >= 0 && canvases[i].Order >= 0; i--) Raycast(canvases[i].RectTransform, onCanvas, true, results);
        if (Camera.Main?.ScreenToWorld(screenPosition) is { } inWorld)
            foreach (var canvas in WorldCanvas.Clickable) Raycast(canvas.RectTransform, inWorld, true, results);
        for (; i >= 0; i--) Raycast(canvases[i].RectTransform, onCanvas, true, results);
    }

    /// <summary>What a click there would land on.</summary>
    public static SceneObject? TopAt(Vector2 screenPosition)
    {
        Raycast(screenPosition, hits);
        return hits.Count > 0 ? hits[0].Object : null;
    }

    /// <summary>True when the selected control took the event.</summary>
    internal static bool Handle(InputEvent e)
    {
        var taken = false;
        try
        {
            switch (e.Kind)
            {
                case InputKind.PointerDown: Press(); break;
                case InputKind.PointerMove: Move(); break;
                case InputKind.PointerUp: Release(canClick: true); break;
                case InputKind.PointerCancel: Release(canClick: false); break;
                case InputKind.Wheel: Scroll(e.Wheel); break;
                // Kinds not named above go to the selected control, and its answer is the only one
                // that can make the result true.
                case not InputKind.KeyUp: taken = Selected?.Find<IKeyboardHandler>()?.OnKeyboard(e) ?? false; break;
            }
        }
        catch (Exception error)
        {
            Runtime.Report(error);
        }
        return taken;
    }

    internal static void Update()
    {
        if (Selected is { ActiveInHierarchy: false }) Selected = null;
        // Cancelling goes through Handle so that an exception from a drag handler is reported here
        // as well.
        if (dragging && dragged is { IsRunning: false }) Handle(new(InputKind.PointerCancel));
        Hovered = dragging ? null : Handler<IPressHandler>(Top());
    }

    internal static void Reset()
    {
        Selected = null;
        pressed = dragged = Hovered = null;
        dragging = false;
        hits.Clear();
    }

    static void Press()
    {
        // A press still open is ended without a click first, so a begun drag gets its OnEndDrag
        // even if no release arrived.
        Release(canClick: false);
        var top = Top();
        (pressed, dragged, pressedAt) = (Handler<IPressHandler>(top), Handler<IDragHandler>(top), Position);
        // Pressing where there is no press handler clears the selection.
        Selected = pressed?.Object;
        (pressed as IPressHandler)?.OnPress(Position);
    }

    static void Move()
    {
        if (dragged is not IDragHandler handler || !dragged.IsRunning) return;
        if (!dragging)
        {
            if (Vector2.Distance(Position, pressedAt) < DragThreshold) return;
            dragging = true;
            // Dragging a list by one of its buttons is not a click on the button.
            if (pressed != dragged) EndPress(isClick: false);
            // The drag begins at the pressed position and OnDrag follows with the current one, so
            // the distance covered before the threshold is not lost.
            handler.OnBeginDrag(pressedAt);
        }
        handler.OnDrag(Position);
    }

    static void Release(bool canClick)
    {
        // The drag state is cleared before the callback, so the drag is over even if OnEndDrag
        // throws.
        var ended = dragging ? dragged as IDragHandler : null;
        (dragged, dragging) = (null, false);
        ended?.OnEndDrag(Position);
        // A click needs the release to reach the same handler as the press. A control that handles
        // both press and drag keeps its press during a drag, so it can still be clicked.
        EndPress(isClick: canClick && pressed == Handler<IPressHandler>(Top()));
    }

    static void EndPress(bool isClick)
    {
        var handler = pressed as IPressHandler;
        pressed = null;
        handler?.OnRelease(isClick);
    }

    static void Scroll(float turns)
    {
        // A handler that returns false passes the wheel on to the next one above it.
        var handler = Handler<IWheelHandler>(Top());
        while (handler is IWheelHandler wheel && !wheel.OnWheel(turns)) handler = Handler<IWheelHandler>(handler.Transform.Parent);
    }

    static Transform? Top() => TopAt(Input.PointerPosition)?.Transform;

    static Component? Handler<T>(Transform? from) where T : class
    {
        // If the component found on an object is disabled, the search goes on with the parent.
        for (; from is not null; from = from.Parent)
            if (from.Object.Find<T>() is Component { Enabled: true } handler) return handler;
        return null;
    }

    static void Raycast(RectTransform rect, Vector2 point, bool inMask, List<Graphic> results)
    {
        if (rect.canvasGroup is { Enabled: true, BlocksRaycasts: false }) return;
        // A miss on the mask does not end the walk, because graphics that invert the mask are hit
        // just where it does not cover.
        var childrenInMask = inMask && (rect.mask is not { Enabled: true } || Covers(rect, point));
        // Children go last to first and before their parent, the reverse of the painting order, so
        // the topmost graphic is added first.
        for (var i = rect.ChildCount - 1; i >= 0; i--)
            if (rect[i] is RectTransform { Object.ActiveSelf: true } child) Raycast(child, point, childrenInMask, results);
        if (rect.graphic is { Enabled: true, RaycastTarget: true } graphic && inMask != graphic.InvertsMask && Covers(rect, point))
            results.Add(graphic);
    }

    static bool Covers(RectTransform rect, Vector2 point) => rect.WorldRect.Contains(point);
}
