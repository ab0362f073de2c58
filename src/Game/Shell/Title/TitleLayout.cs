/*
 * Assembles the title scene and wires its widgets into the components that drive them. The loader
 * and backdrop are visible from the start, while the sign-in controls stay hidden and UI_Login
 * disabled. Once the tables have arrived, UI_GameDataLoad activates the project installer, then
 * the controls, whose LoginInstaller injects UI_Login, and finally enables the login, music and
 * backdrop animation. The Ref calls fill the public fields of these components, so a widget left
 * without its Ref leaves a null there.
 */
using Vx.Data;
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class TitleLayout
{
    static readonly Clip Pulse = Clip.Loop("Pulse", 1.6f).Alpha(1, 0.45f, 1);

    /// <summary>
    /// NewUserState picks the pose by position: 0 is SignIn, and 1 is Create, which shows the
    /// NewCharacter window. UI_Login sets it to 1 when the server reports a new user.
    /// </summary>
    static readonly AnimatorController NewCharacter = new AnimatorController()
        .Select("NewUserState", [Clip.Pose("SignIn"), Clip.Pose("Create").Part("NewCharacter").Active(true)]);

    public static void Build(Scene scene)
    {
        // Disabled here because its frame code reads injected fields and texts that exist only
        // after loading; the loader enables it last.
        var login = new UI_Login { Enabled = false };
        var loader = new UI_GameDataLoad
        {
            projectInstaller = ProjectInstaller.Create(),
            UI_Login = login,
            bgmPlayer = new BGM_Player { bgm = AssetReferenceAudioClip.Music("title"), Enabled = false },
        };

        // All that needs the texts or the root is in here, and the loader shows it when both are there.
        var controls = Box(
                Column(
                        WayButtons(login).Ref(out login.LoginBtns).Hidden(),
                        Label("ClickToStart").TextSize(28).Outlined(3).Centered().With(new ClipPlayer { Clip = Pulse })
                            .Ref(out login.ClickToStart).Hidden(),
                        Button("ToStore", login.ToMarket).Primary().Size(320, 56).Ref(out login.toMarketBtn).Hidden(),
                        Label().Outlined().Centered().Ref(out login.loginStateTxt))
                    .Gap(12).Width(640).At(Anchor.Bottom, 0, 48),
                Caption().Outlined().At(Anchor.BottomRight, Theme.Margin, 12).Ref(out login.versionTxt),
                NewCharacterWindow(login),
                TermsLayout.Build(login.UI_TermOfService = new UI_TermOfService()),
                Alert("Notice", Label().Plain().Lines(10).Ref(out login.errorPopupTxt)).Ref(out login.ErrorPopup))
            .Cover().Hidden().Ref(out loader.tapToStartObj)
            .With(new LoginInstaller { uI_Login = login }, login.animator = new Animator { Controller = NewCharacter })
            .With(login, loader.bgmPlayer);

        // The root gets its tables from the loader before being activated, so it is added as an
        // object of its own, outside the canvas.
        scene.Add(loader.projectInstaller.Object);
        scene.Add(Canvas.Create("Title", CanvasOrder.Hud).With(loader).With(
            TitleBackdrop.Build().Ref(out loader.loginAnimator),
            Label().Outlined().At(Anchor.Bottom, 0, 96).Ref(out loader.loadingStateTxt),
            controls));
    }

    /// <summary>
    /// Only the guest button is kept in a field. UI_Login switches its Interactable flag, and hides
    /// both buttons together through LoginBtns.
    /// </summary>
    static SceneObject WayButtons(UI_Login login) => Column(
        Button(Row(Icon("icons/person", 32), Label("GuestLogin").TextSize(Theme.HeadingText)), login.GuestLogin)
            .Primary().Size(360, 60).Ref(out login.loginBtn),
        Button(Row(Icon("icons/games"), Label("GamesLogin")), login.GoogleLogin).Size(360, 52)).Gap(12);

    static SceneObject NewCharacterWindow(UI_Login login)
    {
        // The name field stops at 12 characters, and the label under it shows the server's refusal
        // of a name.
        var naming = Column(
            Field("NameHint", limit: 12).Ref(out login.userNameField),
            Label().Small().Tinted(Theme.Refusal).OneLine().Centered().Ref(out login.nameSetWarnningTxt),
            Button("StartAdventure", login.SendNameClick).Primary().Height(56)).Gap(4);
        // The window's name is also the path that the Create pose activates, so renaming one
        // without the other would keep new players from seeing it.
        return Window("NewCharacter", Theme.Large, LookEditorLayout.Build(login.unitVisual = new UI_UnitVisual(), naming).Fill())
            .OnClose(null);
    }
}
