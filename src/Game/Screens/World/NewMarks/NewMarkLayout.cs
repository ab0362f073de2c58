namespace Cinderdeep;

public static class NewMarkLayout
{
    static readonly Clip Beat = Clip.Loop("Beat", 1.6f).MoveY(0, (0.12f, 4, Ease.Out), (0.24f, 0, Ease.In), (1, 0));

    /// <summary>The scene's one mark of a kind, for the corner of a button or tab.</summary>
    public static SceneObject NewMark(this GameScene scene, NewMarkManager.NewMarkKind kind)
    {
        var mark = new UI_NewMark { newMarkKind = kind };
        scene.Installer.newMarkManager.newMarkList.Add(mark);
        return Kit.Dot().With(mark, new ClipPlayer { Clip = Beat, UsesUnscaledTime = true }).Hidden();
    }
}
