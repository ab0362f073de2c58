/*
 * Builds the skill window: a summary beside the pages for training, stat points and skills,
 * together with the skill offer and the attribute popup. An animator controller decides what is
 * visible. Its menu parameter selects one page, and its offer parameter swaps the learned skills
 * for the offer. Objects needed later are handed to UI_SkillPanel and UI_TutorialNotice while the
 * tree is built. The clips come last, because they address their parts by path within the finished
 * window.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

public static class SkillPanelLayout
{
    public static SceneObject Build(UI_TutorialNotice hints)
    {
        var screen = new UI_SkillPanel { UI_AttrDetailPopup = new() };
        var learned = Panes(
            List(new UI_SkillList { skillListKind = UI_SkillList.SkillListKind.Skills }, SkillLayout.LearnedCell(), "NoSkillsYet").Fill(),
            Well(Heading("Attributes"), AttrLayout.Rows(hints.attrList = new(), hasDetails: true).Fill()).Width(300)).Named("Learned");
        // The learned skills are wrapped in a stack of their own. The menu clips switch the stack
        // and the offer clips switch its content, so the two do not write to the same object.
        SceneObject[] pages =
            [StatSkillLayout.Training().Named("Training"), StatSkillLayout.Points().Named("Points"), Stack(learned).Named("Skills")];
        // The numbers must follow the order of the pages array, from which the menu clips are
        // made: 0 is Training, 1 Points, 2 Skills.
        var tabs = Tabs(
            PageTab(screen, 0, "icons/gold", "TabTraining"),
            PageTab(screen, 1, "icons/star", "TabStatPoints").With(Dot().ShownIf(() => screen.HasStatPoint))
                .Ref(out hints.lvStatPointMenuBtn),
            PageTab(screen, 2, "icons/skills", "TabSkills").With(Dot().ShownIf(() => screen.HasSkillPoint))
                .Ref(out hints.skillPointMenuBtn));
        // Built before the window because the window attaches it, and the clips below need both
        // the offer and its cards.
        var offer = Offer(screen, out var cards, out hints.refleshBtn);
        hints.getSkillPanel = cards;

        // The pages start hidden and wait for the animator to show one. The normal contents and
        // the locked notice are both given to the screen, so that it can switch them.
        var window = Window("MenuSkills", Theme.Large,
                Panes(
                        Summary(screen).Width(240),
                        Column(tabs.Chosen(() => screen.Menu), Stack([.. pages.Select(page => page.Hidden())]).Fill())
                            .Named("Pages").Gap(12).Fill())
                    .Fill().Ref(out screen.skillContents),
                Locked().Fill().Ref(out screen.needGotchaTxt))
            .Header(Currency(CurrencyType.Gold))
            .With(offer, AttrLayout.Popup(screen.UI_AttrDetailPopup, hints));
        // Closes the popup with the window, so that it is not still open at the next visit.
        window.Deactivated += () => screen.UI_AttrDetailPopup.window.SetActive(false);

        // The lists are built when they are enabled, so hiding them behind the offer is what brings a new skill into them.
        var controller = new AnimatorController()
            .Select(UI_SkillPanel.MenuParameter, pages.Select(page => Showing(page.Name, [page], [.. pages.Except([page])])))
            .Switch(UI_SkillPanel.OfferParameter,
                off: Showing("NoOffer", [learned], [offer]), on: Showing("Offer", [offer, cards], [learned]));

        // The screen comes first: the pages that the animator shows read the stats that it has just rebuilt.
        return window.With(screen, screen.anim = new Animator { Controller = controller })
            .With(new RecordWatcher { onReplaced = screen.OnActive });

        // Makes a pose that sets each listed part active or inactive. Paths are cut to be relative
        // to the window: with a window at "A/B", the part "A/B/Pages/Skills" becomes
        // "Pages/Skills", the extra 1 removing the slash. Parts must therefore already lie below
        // the window when this runs.
        Clip Showing(string name, SceneObject[] shown, SceneObject[] hidden) => shown.Concat(hidden)
            .Aggregate(Clip.Pose(name), (clip, part) => clip.Part(part.Path[(window.Path.Length + 1)..]).Active(shown.Contains(part)));
    }

    static SceneObject PageTab(UI_SkillPanel screen, int menu, string icon, string key) => Tab(icon, key, () => screen.SetMenu(menu));

    /// <summary>
    /// The level and the stat text are read through lambdas, while the point counts and the
    /// next-level note are labels handed to the screen to write.
    /// </summary>
    static SceneObject Summary(UI_SkillPanel screen) => Column(
        Panel(
            Row(Icon("icons/exp", 40), Heading("SkillSetLevel").Fill(), Label(() => screen.lvStat).TextSize(Theme.HeadingText).OneLine()),
            Divider(),
            Row(Icon("icons/star"), Label().OneLine().Ref(out screen.statPointStr)),
            Row(Icon("icons/skills"), Label().OneLine().Ref(out screen.skillPointStr)),
            Caption().Ref(out screen.nextSkillPointLvTxt)),
        Well(Heading("HeroStats"), Scroll(Label(() => screen.statBuilder.propStatDesc).Small()).Fill()).Fill()).Gap(12);

    static SceneObject Locked() => Well(
        Row(Icon("icons/weapon", 72), Icon("icons/armor", 72), Icon("ui/lock", 96), Icon("icons/helmet", 72), Icon("icons/shield", 72))
            .Gap(Theme.Margin).Justify(Align.Center),
        Heading("SkillsLockedTitle").Centered(),
        Label("SkillsLocked").Centered()).Gap(Theme.Margin).Justify(Align.Center);

    /// <summary>
    /// The cards are returned apart from their window because the list hides itself once a skill is
    /// taken. The Offer pose has to activate both, or the next offer would open without cards.
    /// </summary>
    static SceneObject Offer(UI_SkillPanel screen, out SceneObject cards, out SceneObject refresh)
    {
        var list = new UI_SkillList { skillListKind = UI_SkillList.SkillListKind.GetSkills };
        cards = Repeat(list, SkillLayout.OfferedCell()).Named("Cards").Justify(Align.Center).Fill();
        return Window("SkillOfferTitle", Theme.Large,
                cards,
                Row(
                    Label("SkillOfferNote").Tinted(Theme.Muted).Fill(),
                    refresh = Button(Row(Icon("ui/refresh", 24), Label().Ref(out screen.reflashTxt)), list.ReflashSkills).Named("Refresh")))
            .Header(Currency(CurrencyType.Exp))
            .OnClose(screen.HideOffer);
    }
}
