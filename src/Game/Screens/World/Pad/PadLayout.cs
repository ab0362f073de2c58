using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The stick under everything else, and the attack, skill and automatic-play buttons in the bottom-right corner.</summary>
public static class PadLayout
{
    const float SkillSize = 64;

    // From the corner: an inner arc of four round the attack button, and two beyond it.
    static readonly Vector2[] SkillPlaces = [new(140, 4), new(134, 78), new(78, 134), new(4, 140), new(212, 4), new(206, 78)];

    static readonly Clip Circling = Clip.Loop("Circling", 2).Spin(-360);

    public static void Build(GameScene scene)
    {
        var pad = scene.Installer.UI_InputPad = new UI_InputPad();
        var stick = Picture("ui/stick_base").Size(232).Hidden().Ref(out pad.dragBG)
            .With(Picture("ui/stick_knob").Size(88).Ref(out pad.draggingObj));
        scene.Pad.With(Box(stick).Named("InputPad").Blocking().Cover().With(pad).Ref(out scene.Tutorial.inputPadObj));

        var attack = Box(Icon("icons/attack", 72).At(Anchor.Center, 0, 3))
            .Named("Attack").Size(120).On("ui/round_ember").At(Anchor.BottomRight).OnClick(pad.NotmalAttack);
        var skills = Box([attack, .. SkillPlaces.Select(place => SkillButton().At(Anchor.BottomRight, place.X, place.Y))]).Named("Skills");

        var auto = Box(
                AutoFace("ui/round_slate", Icon("icons/auto", 40), "AutoOff").Ref(out pad.autoOffObj),
                AutoFace("ui/round_green", Icon("icons/auto", 40).With(new ClipPlayer { Clip = Circling }), "AutoOn")
                    .Hidden().Ref(out pad.autoOnObj))
            .Named("Auto").Size(72).OnClick(pad.ClickAutoOnOff);
        scene.Hud.With(
            skills.Size(276, 204).At(Anchor.BottomRight, 20, 20).With(new UI_SkillBtns()).Ref(out scene.Tutorial.skillBtnObj),
            auto.At(Anchor.BottomRight, 20, 244).Ref(out scene.Tutorial.autoBtnObj));
    }

    static SceneObject AutoFace(string face, SceneObject icon, string key) =>
        Box(icon.At(Anchor.Center, 0, 3), Label(key).Small().OneLine().Outlined().At(Anchor.Bottom, 0, -8)).On(face).Cover();

    static SceneObject SkillButton()
    {
        var cell = new UI_SkillBtnCell();
        var icon = Icon().Tinted(Color.Rgb(0x4a4a58)).Cover().Hidden().Ref(out cell.back).With(
            Icon().Cover().Set<Image>(image => image.FillMethod = FillMethod.Radial).Ref(out cell.front),
            Label().TextSize(20).Outlined().Centered().OneLine().Cover().Hidden().Ref(out cell.coolTime));
        return Box(Picture("ui/socket").Cover(6).Ref(out cell.notSetObj), icon)
            .Named("Skill").Size(SkillSize).With(cell).OnClick(cell.ActivateSkill);
    }
}
