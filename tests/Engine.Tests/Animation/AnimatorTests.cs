namespace Cinderdeep.Tests;

public class AnimatorTests : WorldTest
{
    static readonly Clip Idle = Clip.Pose("Idle");
    static readonly Clip Walk = Clip.Loop("Walk", 1).Part("Body").MoveY(2).Event<Listener>(0, l => l.Heard += "[")
        .Event<Listener>(1, l => l.Heard += "]");
    static readonly Clip Attack = Clip.Once("Attack", 1).Part("Body").MoveX(0, (1, 10, Ease.Linear)).Alpha(0.25f)
        .Event<Listener>(0.5f, l => l.Heard += "hit");

    static readonly AnimatorController Fighter = new AnimatorController()
        .State(Idle).To("Walk", When.Is("State", 2, 3) & When.False("Rooted"), fade: 0.5f)
        .State(Walk).To("Idle", When.Is("State", 0, 1), fade: 0.5f)
        .State(Attack, speed: "AttackSpeed").To("Idle", When.Ended)
        .FromAny().To("Attack", When.Trigger("Attack"));

    sealed class Listener : Component
    {
        public string Heard = "";
        public float Level = 3;
    }

    Animator Figure(AnimatorController controller) => Spawn(new SceneObject("Figure")
        .With(new Listener(), new Animator { Controller = controller })
        .With(new SceneObject("Body").With(new SpriteRenderer { Sprite = Square() }))).Get<Animator>();

    static Transform Body(Animator animator) => animator.Transform[0];

    static SpriteRenderer Picture(Animator animator) => Body(animator).Object.Get<SpriteRenderer>();

    [Fact]
    public void ATriggerPlaysItsStateOnceAtTheProductOfBothSpeeds()
    {
        var figure = Figure(Fighter);
        figure.Speed = 0.5f;
        figure.SetFloat("AttackSpeed", 4);
        figure.SetTrigger("Attack");
        Run(0.2f);
        Assert.Equal((Attack, ""), (figure.CurrentClip, figure.Get<Listener>().Heard));
        Assert.Equal(4, Body(figure).Position.X, 3);

        Run(1);
        Assert.Equal((Idle, "hit"), (figure.CurrentClip, figure.Get<Listener>().Heard));
        Assert.Equal((Vector3.Zero, Color.White), (Body(figure).Position, Picture(figure).Color));
    }

    [Fact]
    public void FadesNeedEveryConditionAndTurnBackWithoutAJump()
    {
        var figure = Figure(Fighter);
        figure.SetBool("Rooted", true);
        figure.SetInteger("State", 3);
        Run(0.1f);
        Assert.True(figure.IsIn("Idle"));

        figure.SetBool("Rooted", false);
        Run(0.25f);
        Assert.Equal(1, Body(figure).Position.Y, 3);
        figure.SetInteger("State", 0);
        Run(0.25f);
        Assert.Equal(0.5f, Body(figure).Position.Y, 3);
        Run(0.3f);
        Assert.Equal(0, Body(figure).Position.Y);
    }

    [Fact]
    public void LoopsRaiseTheirEventsOnEveryLapAndPlayingFromAMomentSkipsEarlierOnes()
    {
        var figure = Figure(Fighter);
        figure.SetInteger("State", 2);
        Run(2.1f, step: 0.3f);
        figure.Play("Attack", from: 0.6f);
        Run(0.1f);
        Assert.Equal("[][][", figure.Get<Listener>().Heard);
        Assert.Equal(7, Body(figure).Position.X, 3);
    }

    [Fact]
    public void CodeMayMoveMirrorAndTintWhatIsAnimated()
    {
        var figure = Figure(Fighter);
        figure.Play("Attack");
        Run(0.3f);
        Body(figure).LocalPosition = new(1, 0, 0);
        figure.Transform.LocalScale = new(-1, 1, 1);
        Picture(figure).Color = Color.Red;
        Run(0.1f);
        Assert.Equal(-5, Body(figure).Position.X, 3);

        Run(1);
        Assert.Equal((-1, Color.Red), (Body(figure).Position.X, Picture(figure).Color));
    }

    [Fact]
    public void ACopyMadeInMidMotionStartsAtRestAndHearsItsOwnEvents()
    {
        var figure = Figure(Fighter);
        figure.SetTrigger("Attack");
        Run(0.2f);
        var copy = figure.Object.Copy(Root.Transform).Get<Animator>();
        Assert.Equal((Vector3.Zero, 1, 0.25f), (Body(copy).Position, Picture(copy).Color.A, Picture(figure).Color.A));

        figure.Object.SetActive(false);
        copy.SetTrigger("Attack");
        Run(0.6f);
        Assert.Equal(("", "hit"), (figure.Get<Listener>().Heard, copy.Get<Listener>().Heard));
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 2)]
    public void RestartsWhenEnabledAgainAndAZeroUpdateSkipsTheFade(bool keeps, bool setWhileOff, float y)
    {
        var figure = Figure(Fighter);
        figure.KeepsParameters = keeps;
        figure.SetInteger("State", 2);
        Run(0.7f);
        figure.Object.SetActive(false);
        if (setWhileOff) figure.SetInteger("State", 2);
        figure.Object.SetActive(true);
        figure.Update(0);
        Assert.Equal(y, Body(figure).Position.Y);
    }

    [Fact]
    public void LayersPlayTogetherAndAPartStaysOnUntilItHasFadedOut()
    {
        var figure = Figure(new AnimatorController()
            .Select("Menu", [Clip.Pose("First"), Clip.Pose("Second").Float<Listener>(l => l.Level, 7)])
            .Switch("Hide", Clip.Pose("Shown"), Clip.Pose("Hidden").Part("Body").Active(false).Alpha(0), fade: 0.5f));
        figure.UsesUnscaledTime = true;
        Clock.TimeScale = 0;
        Run(0.1f);
        figure.SetInteger("Menu", 1);
        figure.SetBool("Hide", true);
        Run(0.25f);
        Assert.Equal((7, true), (figure.Get<Listener>().Level, Body(figure).Object.ActiveSelf));
        Assert.Equal(0.5f, Picture(figure).Color.A, 3);

        figure.SetInteger("Menu", 0);
        Run(0.3f);
        Assert.Equal((3, false), (figure.Get<Listener>().Level, Body(figure).Object.ActiveSelf));
    }

    [Fact]
    public void AClipPlayerShowsItsFramesAndMayBeSwitchedOffByItsOwnEvent()
    {
        Sprite?[] frames = [Square(), Square()];
        var clip = Clip.Once("Show", 1).Frames(frames).Event<ClipPlayer>(1, player => player.Object.SetActive(false));
        var shown = Spawn("Popup", new SpriteRenderer(), new ClipPlayer { Clip = clip });
        Run(0.6f);
        Assert.Same(frames[1], shown.Get<SpriteRenderer>().Sprite);

        shown.Get<ClipPlayer>().Play();
        Run(0.45f);
        Assert.Same(frames[0], shown.Get<SpriteRenderer>().Sprite);
        Run(0.6f);
        Assert.False(shown.ActiveSelf);
    }

    [Fact]
    public void AnEndlessSpeedEndsTheClipInsteadOfSpoilingThePose()
    {
        var figure = Figure(Fighter);
        figure.Speed = float.PositiveInfinity;
        figure.Play("Attack");
        figure.Update(0);
        Run(0.1f);
        Assert.Equal((Idle, "hit", Vector3.Zero), (figure.CurrentClip, figure.Get<Listener>().Heard, Body(figure).Position));
    }

    [Fact]
    public void WrongNamesAreReported()
    {
        var figure = Figure(new AnimatorController().State(Clip.Pose("Idle").Part("Tail").Turn(5)).Parameter("Busy", ParameterKind.Bool));
        Assert.Contains("Tail", Assert.Single(Logged.TakeErrors()));
        Assert.Throws<ArgumentException>(() => figure.Play("Run"));
        Assert.Throws<ArgumentException>(() => figure.SetTrigger("Busy"));
    }

    [Fact]
    public void CurvesSpreadBareKeysAndSmoothOnesNeverOvershoot()
    {
        var spread = new Curve(0, 4, (0.5f, 1), 6, 2);
        Assert.Equal([0, 4, 1, 6, 2], new[] { 0, 0.25f, 0.5f, 0.75f, 1 }.Select(spread.At));

        var rising = new Curve(0, (0.1f, 9), (0.8f, 9.5f), 10);
        var values = Enumerable.Range(0, 101).Select(i => rising.At(i / 100f)).ToList();
        Assert.Equal(values.Order(), values);
    }
}
