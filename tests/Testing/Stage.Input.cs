namespace Cinderdeep.Testing;

public partial class Stage
{
    /// <summary>Clicks the topmost label with this text that can be reached.</summary>
    public void Click(string text)
    {
        Until(() => Labelled(text) is not null, 5, $"\"{text}\" can be clicked");
        Click(Labelled(text)!);
    }

    public void Click(Component view) => Click(view.Object);

    /// <summary>Scrolls an object into view and clicks its middle. Fails if something else stays in front of it.</summary>
    public void Click(SceneObject view)
    {
        Until(() => view.ActiveInHierarchy, 5, $"{view.Path} is shown");
        ScrollTo(view);
        Until(() => IsReachable(view), 5, $"{view.Path} is not covered");
        Click(ScreenPoint(view));
    }

    public void Click(Vector2 point)
    {
        Down(point);
        Up();
        if (MissingTexts().FirstOrDefault() is { } missing) throw Failure(missing);
    }

    public void Down(Vector2 point)
    {
        Input.Post(new(InputKind.PointerMove, point));
        Post(new(InputKind.PointerDown, point));
    }

    public void MoveTo(Vector2 point) => Post(new(InputKind.PointerMove, point));

    public void Up() => Post(new(InputKind.PointerUp, Input.PointerPosition));

    /// <summary>Drags over a few frames and holds the pointer at the end for so many seconds.</summary>
    public void Drag(Vector2 from, Vector2 to, float hold = 0)
    {
        Down(from);
        for (var i = 1; i <= 4; i++) MoveTo(Vector2.Lerp(from, to, i / 4f));
        Play(hold);
        Up();
    }

    public void Wheel(Vector2 point, float turns)
    {
        Input.Post(new(InputKind.PointerMove, point));
        Post(new(InputKind.Wheel, point, Wheel: turns));
    }

    public void Type(string text) => Post(new(InputKind.Text, Text: text));

    /// <summary>Presses the keys together, in order, and releases them.</summary>
    public void Press(params Key[] keys)
    {
        foreach (var key in keys) Input.Post(new(InputKind.KeyDown, Key: key));
        Step();
        foreach (var key in keys) Input.Post(new(InputKind.KeyUp, Key: key));
        Step();
    }

    public void Post(InputEvent e)
    {
        Input.Post(e);
        Step();
    }

    /// <summary>Whether a click on the object's middle would land on it, or on the control that it is part of.</summary>
    public static bool IsReachable(SceneObject view)
    {
        var (point, hits) = (ScreenPoint(view), new List<Graphic>());
        Pointer.Raycast(point, hits);
        if (hits.Count == 0 || !new Rect(Vector2.Zero, Runtime.ScreenSize).Contains(point)) return false;
        var control = view.FindInParents<Selectable>()?.Transform ?? view.Transform;
        for (var hit = hits[0].Transform; hit is not null; hit = hit.Parent)
            if (hit == control) return true;
        return false;
    }

    Label? Labelled(string text)
    {
        var matches = All<Label>()
            .Where(label => label.Lines.PlainText == text && label.Object.FindInParents<Selectable>() is not null).ToList();
        return matches.FirstOrDefault(label => IsReachable(label.Object)) ?? matches.FirstOrDefault(label => !IsVisible(label));
    }

    void ScrollTo(SceneObject view)
    {
        if (view.Transform.Parent?.Object.FindInParents<ScrollView>() is not { } scroll) return;
        for (var turns = 0; turns < 500; turns++)
        {
            var (target, port) = (view.RectTransform.WorldRect.Center, scroll.Viewport.WorldRect);
            if (port.Contains(target)) return;
            Wheel(ScreenPoint(scroll.Viewport.Object), target.Y > port.Max.Y || target.X < port.X ? 1 : -1);
            Play(0.3f);
        }
    }
}
