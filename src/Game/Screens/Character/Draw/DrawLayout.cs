/*
 * Builds the draw window and wires it to UI_EquipGotcha. Build lays out the line tabs, the stage
 * and the row of draw buttons, and the helpers store the views that change in the screen's fields.
 * Buttons report back through GotchaIdx and tabs through SetEquipGotchaType. The animator on the
 * stage plays the states of DrawClips, which find their parts by the names given here.
 */
using Vx.Data;
using VxNet2;
using static Cinderdeep.Kit;

namespace Cinderdeep;

using Batch = GameClient.EquipGotcaKind;
using Line = GameClient.EquipGotchaType;

public static class DrawLayout
{
    public static SceneObject Build()
    {
        var screen = new UI_EquipGotcha();
        // The marked tab is read back from the screen, because SetEquipGotchaType keeps the old
        // line while a draw is under way.
        var window = Window("DrawTitle", Theme.Large,
                Tabs([.. UI_EquipGotcha.Lines.Select(line => LineTab(screen, line))]).Chosen(() => screen.LineTab),
                Stage(screen).Fill(),
                Stack(Row(GemButton(screen, Batch.One), GemButton(screen, Batch.Five), GemButton(screen, Batch.Ten),
                    GemButton(screen, Batch.Fourty).Primary(), AdButton(screen)).Gap(12).Ref(out screen.gotchaBtns)).Height(76))
            .Header(Currency(UI_CurrencyTxt.CurrencyType.Gem))
            .With(screen, new RecordWatcher { onReplaced = screen.RecordReplaced })
            .With(Rates(screen.lvPopup = new()));
        // Kept so that the screen can hide the close button while results are presented.
        screen.closeBtn = window.CloseButton();
        return window;
    }

    /// <summary>
    /// Names come from the enum: Weapon gives icons/weapon and FilterWeapon, so a new line needs
    /// both an icon and a text.
    /// </summary>
    static SceneObject LineTab(UI_EquipGotcha screen, Line line) =>
        Tab($"icons/{line}".ToLowerInvariant(), $"Filter{line}", () => screen.SetEquipGotchaType((int)line));

    /// <summary>
    /// Takes the price from the same DrawRules.Offer that GotchaIdx checks the player's gems
    /// against, so label and check agree.
    /// </summary>
    static SceneObject GemButton(UI_EquipGotcha screen, Batch batch)
    {
        var (pieces, gems) = DrawRules.Offer(batch);
        return DrawButton(screen, batch, Literal(EtcStr.FindStr("DrawPieces", pieces)), Cost(Icon("icons/gem", 24), Literal($"{gems:N0}")));
    }

    /// <summary>
    /// Both labels start empty; UpdateLineState fills them, since the ad's batch and the draws left
    /// differ by line.
    /// </summary>
    static SceneObject AdButton(UI_EquipGotcha screen) =>
        DrawButton(screen, Batch.Ad, Label().Ref(out screen.adGotchaTitleTxt),
            Cost(Icon("icons/ad", 24), Label().Ref(out screen.adGotchaLeftCountTxt)))
            .Positive();

    static SceneObject DrawButton(UI_EquipGotcha screen, Batch batch, SceneObject title, SceneObject price) =>
        Button(Column(title.TextSize(Theme.HeadingText), price).Gap(2).Items(Align.Center), () => screen.GotchaIdx((int)batch)).Height(76)
            .Fill();

    /// <summary>
    /// Only the scene has the mask and the animator. Frame, level and rates button are its
    /// siblings, so the show neither clips nor moves them.
    /// </summary>
    static SceneObject Stage(UI_EquipGotcha screen)
    {
        var teaser = new DrawTeaser();
        // Six grades give places from -2.5 to 2.5, none at 0, which leaves the middle to the
        // chest. The innermost pieces are 106 wide and 175 from the centre, the outermost 82 wide
        // and 435 away. Their hover takes from 2.1 to 3.1 seconds, so they drift out of step. The
        // query is lazy and must be enumerated only once, as each pass would build new pictures.
        var pieces = DrawTeaser.Grades.Select((_, i) => Floating(i - 2.5f));
        var scene = Box(
                Picture("draw/vault").Cover(),
                Picture("draw/rays").Named("Rays").Tinted(Theme.Gold).Ref(out screen.rays).Middle(1000, 0, -20)
                    .With(new ClipPlayer { Clip = DrawClips.Wheel }),
                Box([.. pieces]).Named("Teaser").Cover().With(teaser, new CanvasGroup())
                    .Bind(() => screen.EquipGotchaTypeInt, teaser, nameof(teaser.Line)),
                Box(Picture("ui/glow").Named("Glow").Tinted(Theme.Ember).Middle(460, 0, 10),
                    Picture("draw/chest").At(Anchor.Center),
                    Picture("draw/lid").Named("Lid").At(Anchor.Center)).Named("Chest").With(new CanvasGroup()).Middle(260, 0, -50),
                Picture("draw/ring").Named("Ring").Middle(400, 0, -20),
                Grid(Result(new())).Justify(Align.Center).At(Anchor.Center, 0, -24).Ref(out screen.ResultParents),
                Picture("ui/fill").Named("Flash").Tinted(Theme.Cream).Cover())
            .With(new Mask(), new Animator { Controller = DrawClips.Stage }).Ref(out screen.resultAnimator);
        return Box(scene.Cover(3), Picture("draw/frame").Cover(), Level(screen).At(Anchor.TopLeft, 12, 10),
            Button("DrawRates", () => screen.lvPopup.Object.SetActive(true)).Compact().At(Anchor.TopRight, 12, 10));
    }

    /// <param name="place">Steps from the chest, negative to its left.</param>
    static SceneObject Floating(float place) =>
        Icon().Middle(112 - 12 * MathF.Abs(place), place * 130 + MathF.Sign(place) * 110, 60 - 42 * MathF.Abs(place))
            .With(new ClipPlayer { Clip = DrawClips.Hover with { Length = 2.6f + place * 0.2f } });

    /// <summary>
    /// A slider that cannot be dragged serves as the experience bar; UpdateLineState sets its range
    /// and value.
    /// </summary>
    static SceneObject Level(UI_EquipGotcha screen) =>
        Plate(
            Label().OneLine().Ref(out screen.gotchaLvName),
            Gauge(Theme.Ember, out var bar, 22).Width(200)
                .With(screen.gotchaExpSlider = new Slider { Fill = bar, Interactable = false, ShowsState = false })
                .With(Label().Small().Outlined().Centered().Cover().Ref(out screen.gotchaExpState))).Gap(12);

    /// <summary>
    /// The inner box plays Pop, so its scaling leaves alone the outer one, which the grid arranges
    /// and Present resizes. Hidden because it is also the template that Present copies.
    /// </summary>
    static SceneObject Result(UI_EquipmentGotchaResultCell cell) =>
        Box(Box(
                Picture("ui/glow").Place(new(-0.55f), new(1.55f), default).Ref(out cell.halo)
                    .With(new ClipPlayer { Clip = DrawClips.Pulse }),
                Slot(Icon().Ref(out cell.icon)).Cover().Ref(out cell.frame).Badge(Label().Ref(out cell.gradeTxt), Anchor.BottomLeft),
                Box(Twinkle(new(0.1f, 0.86f), 0.9f), Twinkle(new(0.92f, 0.7f), 1.2f), Twinkle(new(0.8f, 0.12f), 0.7f)).Cover()
                    .Ref(out cell.particleObj),
                Picture("ui/blank").Cover().Ref(out cell.white))
            .Cover().With(new ClipPlayer { Clip = DrawClips.Pop }))
        .With(cell).Hidden();

    /// <summary>
    /// Extends 0.22 of the cell to each side of its point, so one at 0.1 across reaches from -0.12
    /// to 0.32 and sticks out past the edge.
    /// </summary>
    static SceneObject Twinkle(Vector2 at, float seconds) =>
        Picture("draw/twinkle").Place(at - new Vector2(0.22f), at + new Vector2(0.22f), default)
            .With(new ClipPlayer { Clip = DrawClips.Twinkle with { Length = seconds } });

    static SceneObject Middle(this SceneObject view, float size, float x, float y) => view.Size(size).At(Anchor.Center, x, y);

    /// <summary>
    /// UI_EquipGotcha closes this popup when the screen is enabled and keeps its level up to date
    /// through UpdateLineState.
    /// </summary>
    static SceneObject Rates(UI_GotchaLvPopup popup) =>
        Window("DrawRates", Theme.Dialog,
            Row(IconButton("ui/left", popup.LeftClick), Well(Label().Centered().Ref(out popup.content)).Fill(),
                IconButton("ui/right", popup.RightClick)).Gap(12),
            Caption("DrawRatesNote").Centered())
        .With(popup);
}
