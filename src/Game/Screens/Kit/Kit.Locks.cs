namespace Cinderdeep;

public static partial class Kit
{
    /// <summary>
    /// Puts a padlock on a control or a panel until the condition is met. A tap on it tells the reason; one that is wide enough
    /// to be <paramref name="explained"/> also shows it.
    /// </summary>
    public static SceneObject Locked(this SceneObject control, UI_BlockBtn.BlockBy by, int val, bool explained = false)
    {
        var block = new UI_BlockBtn { blockBy = by, val = val, btn = control.Find<Selectable>() };
        var reason = Label().Small().Outlined().Lines(2).Ref(out block.blockMsg);
        var cover = explained
            ? Row(Icon("ui/lock"), reason).Justify(Align.Center).Pad(Theme.Gap, 0).On("ui/well")
            : Box(Icon("ui/lock").At(Anchor.TopRight, 2, 2), reason.Hidden());
        return control.With(cover.Named("Lock").Cover().With(block).OnClick(block.Explain));
    }
}
