namespace Cinderdeep;

/// <summary>A row of hues over a grid of that hue's saturations (rows) and values (columns).</summary>
public sealed class UI_ColorPicker : Component
{
    public Transform hTf = null!, vTf = null!;
    public int hCnt, vCnt, sCnt;
    public float h;
    public Color SelectedColor;

    /// <summary>Frames that move to the chosen hue and to the chosen cell.</summary>
    public SceneObject hueMark = null!, cellMark = null!;

    public event Action<Color>? setColorEvent;

    public void Select(UI_ColorPickerItemCell cell)
    {
        SelectedColor = Color.FromHsv(h, cell.s, cell.v);
        Mark(cellMark, cell.Transform);
        setColorEvent?.Invoke(SelectedColor);
    }

    protected override void OnFirstFrame()
    {
        // All copies are made before the first button gets a listener that they would inherit.
        foreach (var (k, button) in Children(hTf, hCnt).Index())
        {
            button.Get<Image>().Color = Color.FromHsv((k + 1f) / hCnt, 1, 1);
            button.OnClick(() => SetHue(k));
        }
        SetHue(0);
    }

    protected override void OnEnable() => cellMark.SetActive(false);

    void SetHue(int k)
    {
        h = (k + 1f) / hCnt;
        Mark(hueMark, hTf.Children[k]);
        cellMark.SetActive(false);
        foreach (var (i, child) in Children(vTf, sCnt * vCnt).Index())
        {
            var (cell, row, column) = (child.Get<UI_ColorPickerItemCell>(), i / vCnt, i % vCnt);
            cell.s = 1 - 0.8f * Maths.Clamp01(1 - (row + 1f) / sCnt);
            cell.v = 1 - (column + 1f) / vCnt;
            cell.UpdateColor();
        }
    }

    static List<SceneObject> Children(Transform parent, int count)
    {
        while (parent.Children.Length < count) parent.Children[0].Object.Copy(parent);
        return [.. parent.Children[..count].ToArray().Select(child => child.Object)];
    }

    static void Mark(SceneObject mark, Transform chosen)
    {
        mark.Transform.SetParent(chosen);
        mark.SetActive(true);
    }
}
