namespace Cinderdeep;

// What comes and goes by itself. Each kind has a lane of its own, so that those that come together can all be read.
public static partial class Kit
{
    /// <summary>Distances from the top of the screen: below the room's state, and clear of the hero.</summary>
    public const float BannerLane = 164, ToastLane = 236;

    /// <summary>A dark, rounded row for a passing message.</summary>
    public static SceneObject Pill(params ReadOnlySpan<SceneObject> children) => Row(children).On("ui/toast").Pad(28, 0).Height(52);

    /// <summary>A line in the upper middle of the screen that fades by itself. It starts hidden; see <see cref="Timed"/>.</summary>
    public static SceneObject Toast(SceneObject label) =>
        Pill(label.TextSize(20).OneLine()).Named("Toast").At(Anchor.Top, 0, ToastLane).HidesAfter(2.5f).Hidden();

    public static SceneObject Ribbon(SceneObject label) =>
        Row(label.OneLine().Outlined()).Justify(Align.Center).On("ui/ribbon").Pad(new Edges(76, 76, 0, 10)).Height(64);

    /// <summary>A title and a line below the hero. Its hidden child "View" is for an animator to show.</summary>
    public static SceneObject Headline(SceneObject title, SceneObject line)
    {
        var view = Column(title.TextSize(36).Tinted(Theme.Gold).OneLine().Outlined(3), Picture("ui/flourish"), line).Items(Align.Center);
        return Box(view.Named("View").On("ui/haze").Gap(0).Justify(Align.Center).Cover().With(new CanvasGroup()).Hidden())
            .Size(800, 136).At(Anchor.Center, 0, -224);
    }

    /// <summary>An animator's states for playing a clip once at each trigger.</summary>
    public static AnimatorController Shows(string trigger, Clip show) => new AnimatorController()
        .State(Clip.Pose("Idle")).State(show)
        .FromAny().To(show.Name, When.Trigger(trigger))
        .From(show.Name).To("Idle", When.Ended);
}
