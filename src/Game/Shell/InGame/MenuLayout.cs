/*
 * Builds the in-game menu as a top-right column: a row of entries, with a drawer grid below it.
 * Entry adds a window to the scene and returns a button that opens it, so the windows are built
 * along with the menu and not on the first click. Whether the drawer shows depends on the "Hide"
 * parameter of one animator, which the "more" button reaches through fold and the entries set
 * directly. The Ref calls hand buttons to the tutorial and the finished column to its menuBtnObj.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The menu in the top-right corner: the screens that are used most, and a drawer with the rest.</summary>
public static class MenuLayout
{
    /// <summary>
    /// The Closed clip finds its target by the name "Drawer", so this string and the one given to
    /// the grid in Build must stay the same.
    /// </summary>
    static readonly AnimatorController Drawer = new AnimatorController()
        .Parameter("Hide", ParameterKind.Bool, 1)
        .Switch("Hide", off: Clip.Pose("Open"), on: Clip.Pose("Closed").Part("Drawer").Active(false).Alpha(0).MoveY(8), fade: 0.1f);

    public static void Build(GameScene scene)
    {
        // Made before the buttons, because the "more" button and the click handlers in Entry use
        // it. It joins the scene only at the end, on the column that holds the drawer.
        var fold = new UI_MenuBtn { animator = new Animator { Controller = Drawer, UsesUnscaledTime = true } };
        var hints = scene.Tutorial;
        var bar = Row(
            Entry("icons/skills", "MenuSkills", SkillPanelLayout.Build(hints)).Ref(out hints.skillMenuBtn)
                .With(scene.NewMark(NewMarkManager.NewMarkKind.Skill)),
            Entry("icons/inventory", "MenuInventory", InventoryLayout.Build(scene)).Ref(out hints.equipMenuBtn),
            Entry("icons/draw", "MenuDraw", DrawLayout.Build()).Ref(out hints.gotchaMenuBtn),
            Entry("icons/quest", "MenuQuests", QuestLayout.Build(scene)).Ref(out hints.questMenuBtn)
                .With(scene.NewMark(NewMarkManager.NewMarkKind.QuestTotal)),
            Entry("icons/map", "MenuMap", scene.Map.Screen.Object).Ref(out hints.mapBtnObj),
            MenuButton("icons/more", "MenuMore", fold.ShowOrHide).Ref(out hints.moreMenuBtn));
        var drawer = Grid(
            Entry("icons/craft", "MenuCraft", CraftingLayout.Build(hints)).Ref(out hints.craftMenuBtn),
            Entry("icons/skill_sets", "MenuSkillSets", SkillSetLayout.Build()).Ref(out hints.skillSetMenuBtn),
            Entry("icons/guild", "MenuGuild", GuildLayout.Build()).Locked(UI_BlockBtn.BlockBy.Level, 10),
            Entry("icons/ranking", "MenuRanking", RankingLayout.Build()),
            Entry("icons/mail", "MenuMail", MailLayout.Build()),
            Entry("icons/wallet", "MenuWallet", WalletLayout.Build()),
            Entry("icons/settings", "MenuSettings", SettingsLayout.Build()));

        drawer.Named("Drawer").With(new CanvasGroup()).On("ui/plate").Blocking().Pad(12).Width(304).At(Anchor.TopRight, 0, 76);
        scene.Hud.With(Column(bar.Gap(4), drawer).Named("Menu").At(Anchor.TopRight, 12, 10)
            .With(fold.animator, fold).Ref(out hints.menuBtnObj));

        SceneObject Entry(string icon, string key, SceneObject window)
        {
            scene.AddWindow(window);
            return MenuButton(icon, key, () =>
            {
                // Folds the drawer before the window opens, so that it does not stay open behind
                // it. For an entry in the row the drawer may be closed already, and the call then
                // changes nothing.
                fold.animator.SetBool("Hide", true);
                window.SetActive(true);
            });
        }
    }
}
