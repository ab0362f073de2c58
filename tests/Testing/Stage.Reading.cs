using System.Text.RegularExpressions;

namespace Cinderdeep.Testing;

public partial class Stage
{
    /// <summary>The labels that a player can see, from the bottom of the interface to the top.</summary>
    public IEnumerable<Label> Labels => All<Label>().Where(label => label.Text != "" && IsVisible(label));

    /// <summary>What the labels and the world's texts say, without colour tags.</summary>
    public List<string> Texts =>
    [
        .. Labels.Select(label => label.Lines.PlainText),
        .. All<TextMesh>().Select(text => text.Lines.PlainText).Where(text => text != ""),
    ];

    /// <summary>The running components of a type.</summary>
    public IEnumerable<T> All<T>() where T : Component => Scenes.AllRoots.ToList().SelectMany(Running<T>);

    /// <summary>The first component of a type in the open scenes, a running one if there is any.</summary>
    public T Find<T>() where T : Component =>
        All<T>().FirstOrDefault()
            ?? Scenes.AllRoots.SelectMany(root => root.GetInChildren<T>()).FirstOrDefault()
            ?? throw Failure($"No {typeof(T).Name}");

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text));

    public void UntilShown(string text, float seconds = 20) => Until(() => Shows(text), seconds, $"\"{text}\" is shown");

    /// <summary>The visible labels that end in an ellipsis or are taller than their rectangle.</summary>
    public IEnumerable<Label> Clipped() => Labels.Where(label => label.Lines.IsCut || label.Lines.Size.Y > label.RectTransform.Size.Y + 4);

    /// <summary>Saves the frame as the window would show it.</summary>
    public void Save(string pngPath)
    {
        Step();
        Desktop.Snapshot.Save(Runtime.Draw(), (int)Runtime.ScreenSize.X, (int)Runtime.ScreenSize.Y, pngPath);
    }

    /// <summary>Marks a moment worth looking at. When CINDERDEEP_PICTURES names a folder, the frame is saved there.</summary>
    public void Picture(string name)
    {
        Play(0.3f);
        if (MissingTexts().FirstOrDefault() is { } missing) throw Failure(missing);
        if (Environment.GetEnvironmentVariable("CINDERDEEP_PICTURES") is { Length: > 0 } folder) Save(Path.Combine(folder, name + ".png"));
    }

    /// <summary>Where the middle of an interface object is, in screen pixels.</summary>
    public static Vector2 ScreenPoint(SceneObject view)
    {
        var center = view.RectTransform.WorldRect.Center;
        return view.FindInParents<WorldCanvas>() is null ? center * Canvas.Scale : Camera.Main!.WorldToScreen(center);
    }

    IEnumerable<string> MissingTexts() => Texts.Where(text => MissingKey().IsMatch(text)).Select(text => $"A text is missing: {text}");

    static IEnumerable<T> Running<T>(SceneObject root) where T : Component =>
        root.GetInChildren<T>(activeOnly: true).Where(component => component.IsRunning);

    static bool IsVisible(Graphic graphic)
    {
        var area = graphic.RectTransform.WorldRect;
        for (var above = graphic.Transform; above is RectTransform rect; above = above.Parent)
        {
            if (rect.Object.Find<CanvasGroup>() is { Alpha: < 0.02f }) return false;
            if (rect.Object.Find<Mask>() is not null && !rect.WorldRect.Overlaps(area)) return false;
        }
        return graphic.Color.A > 0.02f;
    }

    [GeneratedRegex(@"\[[A-Za-z]\w{2,}\]")]
    private static partial Regex MissingKey();
}
