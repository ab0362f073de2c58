/*
 * Pointer, key and text events change the text, caret and anchor, and Show then places the label,
 * caret and highlight to match. Typed, pasted and deleted text goes through Replace, which swaps
 * the selection for the new text and raises ValueChanged. The unfinished syllable stays outside
 * the text, drawn at the caret, until finished text takes its place or CommitComposition stores
 * it. Label, Caret and Highlight must be set before the field is enabled or Text is assigned,
 * since both call Show.
 */
using System.Globalization;

namespace Cinderdeep.Engine;

/// <summary>One line of typed text, with a caret, a selection, the clipboard and the input method's unfinished syllable.</summary>
public sealed class InputField : Selectable, IDragHandler, IKeyboardHandler
{
    readonly TextLayout ruler = new();
    string text = "";
    [NotCopied] string composition = "";
    /// <summary>
    /// UTF-16 indices into text, which leaves composition out. Either may be the larger; anchor is
    /// the end that stays put while a selection is extended.
    /// </summary>
    [NotCopied] int caret, anchor;
    [NotCopied] float scroll, blinkStart;

    public event Action<string>? ValueChanged;

    /// <summary>Editing ended: by Enter, which leaves the field selected, or by leaving the field.</summary>
    public event Action<string>? EndEdit;

    /// <summary>Shows the text. It, the caret and the highlight are anchored to the left edge of one masked parent.</summary>
    public Label Label { get; set; } = null!;

    public RectTransform Caret { get; set; } = null!;

    public RectTransform Highlight { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public int CharacterLimit { get; set; } = 200;

    public bool IsEditing => Pointer.Selected == Object && Interactable;

    public string Text
    {
        get => text;
        set
        {
            var changed = text != value;
            text = value;
            // Must come before Show, which inserts at the caret and would throw if it lay past the
            // end of a shorter text.
            if (changed) caret = anchor = text.Length;
            Show();
            if (changed) ValueChanged?.Invoke(text);
        }
    }

    private protected override bool Sinks => false;

    (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public void OnBeginDrag(Vector2 position) { }

    public void OnDrag(Vector2 position) => MoveCaret(IndexAt(position), extend: true);

    public void OnEndDrag(Vector2 position) { }

    public bool OnKeyboard(InputEvent e)
    {
        if (!Interactable) return false;
        if (e.Kind == InputKind.Text)
        {
            composition = "";
            Replace(e.Text);
        }
        else if (e.Kind == InputKind.Composition)
        {
            composition = e.Text;
            // The syllable takes the selection's place. An empty one only ends the composition and
            // deletes nothing.
            if (composition != "") Replace("");
        }
        else if (e.Key is Key.Shift or Key.Control) return false;
        else if (e.Key == Key.Escape) Pointer.Selected = null;
        else if (composition == "") OnKey(e.Key, Input.IsHeld(Key.Shift), Input.IsHeld(Key.Control));
        Show();
        return true;
    }

    public void OnDeselect()
    {
        Device.Current.TextInputArea = null;
        CommitComposition();
        anchor = caret;
        Show();
        EndEdit?.Invoke(text);
    }

    protected override void OnEnable() => Show();

    protected override void OnLateFrame()
    {
        // Lit for the first 0.6 of each second since the caret last moved, so it stays visible
        // during typing.
        Caret.Object.SetActive(IsEditing && (Clock.UnscaledTime - blinkStart) % 1 < 0.6f);
        if (IsEditing) Device.Current.TextInputArea = this.RectTransform.WorldRect.Transformed(Matrix3x2.CreateScale(Canvas.Scale));
    }

    protected internal override void OnResize()
    {
        if (Label is not null) Show();
    }

    private protected override void OnPress(Vector2 position)
    {
        CommitComposition();
        MoveCaret(IndexAt(position), Input.IsHeld(Key.Shift));
    }

    void OnKey(Key key, bool shift, bool control)
    {
        var (start, end) = Selection;
        var selects = start != end;
        switch (key)
        {
            case Key.Enter: EndEdit?.Invoke(text); break;
            case Key.Left: MoveCaret(selects && !shift ? start : Previous(), shift); break;
            case Key.Right: MoveCaret(selects && !shift ? end : Next(), shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(text.Length, shift); break;
            case Key.A when control: (anchor, caret) = (0, text.Length); break;
            case Key.V when control: Replace(Device.Current.Clipboard); break;
            case Key.C or Key.X when control && selects:
                Device.Current.Clipboard = text[start..end];
                if (key == Key.X) Replace("");
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected, then deleted. At
                // the text's end or start the anchor lands on the caret and nothing changes.
                if (!selects) anchor = key == Key.Delete ? Next() : Previous();
                Replace("");
                break;
        }
    }

    void CommitComposition()
    {
        var unfinished = composition;
        // Cleared before Replace, which redraws the field and would show the syllable twice.
        composition = "";
        if (unfinished != "") Replace(unfinished);
    }

    /// <summary>Puts as much of the typed text as is allowed in place of the selection.</summary>
    void Replace(string typed)
    {
        var (start, end) = Selection;
        // The selection's length counts as room: with a limit of 200, 198 in the text and 3
        // selected, 5 fit. Text assigned from code may exceed the limit, hence the floor of 0.
        var room = Math.Max(CharacterLimit - text.Length + end - start, 0);
        typed = string.Concat(typed.Where(c => !char.IsControl(c)).Take(room));
        // The cut can split a surrogate pair, so a lone first half is dropped.
        if (typed is [.., var last] && char.IsHighSurrogate(last)) typed = typed[..^1];
        var before = text;
        text = text[..start] + typed + text[end..];
        MoveCaret(start + typed.Length, extend: false);
        if (text != before) ValueChanged?.Invoke(text);
    }

    void MoveCaret(int index, bool extend)
    {
        (caret, blinkStart) = (index, Clock.UnscaledTime);
        if (!extend) anchor = index;
        Show();
    }

    int Previous() => Stops().LastOrDefault(stop => stop < caret);

    int Next() => Stops().FirstOrDefault(stop => stop > caret, text.Length);

    int IndexAt(Vector2 position) => Stops().MinBy(stop => MathF.Abs(Label.RectTransform.WorldRect.X + WidthOf(text[..stop]) - position.X));

    /// <summary>
    /// Where the caret may stand, so that it never splits a character: an e, a combining accent and
    /// an x give 0, 2 and 3. Empty text still gives 0.
    /// </summary>
    IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    float WidthOf(string part) => ruler.Set(part, Label.Style, float.PositiveInfinity).Size.X;

    void Show()
    {
        var shown = Label.Text = text.Insert(caret, composition);
        Placeholder?.SetActive(shown == "");
        var (start, end) = composition == "" ? Selection : (caret, caret + composition.Length);
        var (caretX, width) = (WidthOf(shown[..(caret + composition.Length)]), WidthOf(shown) + Caret.Size.X);
        var view = ((RectTransform)Label.Transform.Parent!).Size.X;
        // Scrolls no further than keeps the caret in view, without a gap after the text. With a
        // view of 100, a caret 2 wide and text of 300, a caret at the end gives 202; moved back to
        // 250, it is still in view and the scroll stays. The inner Min matters when the view is
        // narrower than the caret: Clamp throws if its bounds cross.
        scroll = MathF.Max(MathF.Min(Math.Clamp(scroll, MathF.Min(caretX + Caret.Size.X - view, caretX), caretX), width - view), 0);

        Cover(Label.RectTransform, 0, width);
        Cover(Caret, caretX, caretX + Caret.Size.X);
        Cover(Highlight, WidthOf(shown[..start]), WidthOf(shown[..end]));

        void Cover(RectTransform part, float from, float to)
        {
            part.AnchoredPosition = new(from - scroll, 0);
            part.Size = part.Size with { X = to - from };
        }
    }
}
