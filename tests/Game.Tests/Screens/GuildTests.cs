/*
 * Plays the guild screens against a local server by clicking, typing and reading labels as a
 * player would. Further accounts come from SignIn and act on the server directly, so a test can
 * change ranks, applications or membership while a window is open. Results are checked on the
 * screen, in the client's record and, through AssertRecordsAgree, on both sides. The static
 * helpers hold the repeated paths; Manage and Post need the right tab to be open already. Many
 * controls are found by their visible Korean text, so a changed wording breaks a test.
 */
using Cinderdeep.LocalServer;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;
using Position = VxNet2.GuildMember.Position;

namespace Cinderdeep.Tests;

public class GuildTests
{
    /// <summary>
    /// The markup tag in the guild name must appear as typed, not colour the text. The friend's
    /// name has twelve characters, and Friend[..11] plus a digit makes more names of that length
    /// for the clipping checks.
    /// </summary>
    const string Tagged = "<color=red>불", Friend = "가장긴이름을가진우리광부";

    /// <summary>
    /// Two accounts are played in turn on one client, and each part builds on the guild state that
    /// the part before it left on the server, so the order matters.
    /// </summary>
    [Fact]
    public void TwoPlayersTakeAGuildFromFoundingToDissolving()
    {
        using var game = InVillage(Veteran);
        var friend = game.Server.SignIn(Friend);
        // This account is later played through the client itself, so it gets the hero's tutorial
        // step besides the level and the gems.
        friend.Arrange(account =>
        {
            Veteran(account);
            account.Record.NowTutorialStep = game.Account.Record.NowTutorialStep;
        });
        friend.GoTo(0);
        // The bot's session ends here because the client signs in to the same account at the first
        // PlayAs.
        friend.Disconnect();

        game.OpenMenu("길드");
        game.UntilShown("찾는 길드가 없습니다");
        game.Picture("guild-search-empty");
        game.Click("길드 만들기");
        game.Click(Text("GuildCreate"));
        game.UntilShown(Text("GuildNameInvliadLength"));
        game.Picture("guild-create");
        game.Click(game.Find<UI_GuildCreate>().guildName);
        game.Type(Tagged);
        game.Click(Text("GuildCreate"));
        game.UntilShown(Text("GuildAlone"));
        game.Picture("guild-alone");
        // Of Veteran's 1000 gems, 700 remain after founding, so the refused try with an empty name
        // cost nothing. PlainText must still contain the tag.
        Assert.Equal((700, Tagged), (game.User.Gem, game.Find<UI_Guild>().guildNameTxt.Lines.PlainText));
        game.Click("신청자");
        game.UntilShown(Text("GuildNoApplicants"));
        game.Picture("guild-applicants-empty");
        game.Click("운영 정보");
        game.UntilShown("2026년 3월");
        game.Picture("guild-settings");
        game.Click("공지 사항");
        game.Picture("guild-notices-empty");
        Post(game, 1, "<b>토요일</b>에 모입니다");
        // The master cannot leave even as the only member; the refusal tells him to dissolve the
        // guild.
        game.Click("길드 탈퇴");
        game.Click("탈퇴하기");
        game.UntilShown(Text("NeedDeleteGuild"));
        game.AssertRecordsAgree();

        PlayAs(game, Friend);
        game.Click($"{Tagged} (1/10)");
        game.Picture("guild-detail");
        game.Click("가입 신청");
        game.UntilShown(Text("ApplySuccess"));
        Assert.DoesNotContain("가입 신청", game.Texts);
        game.Click(game.Find<UI_GuildSearchRowDetail>().window.Transform.Find("Frame/Header/Close")!.Object);
        Assert.Contains("조금 전에 신청함", game.Texts);

        PlayAs(game, HeroName);
        game.Click("신청자");
        game.Click("승인");
        game.UntilShown(Text("GuildNoApplicants"));
        game.Click("길드원");
        Manage(game, Friend);
        Assert.False(game.Shows(Text("GuildAlone")));
        game.Picture("guild-position");
        game.Click("정예");
        game.UntilShown("현재 직위: 정예");
        game.Click("길드장 위임");
        game.Picture("guild-hand-over");
        game.Click("위임하기");
        // The friend is master now and the hero no longer is, so the two clicks that were refused
        // earlier let the hero leave below.
        game.UntilShown("현재 직위: 길드장");
        game.CloseWindows();
        game.Picture("guild-name-plate");
        Assert.Contains(Tagged, game.Texts);
        game.OpenMenu("길드");
        game.Click("길드 탈퇴");
        game.Click("탈퇴하기");
        game.UntilShown(Text("SecessionGuild"));
        // The guild outlives its founder: the friend is left in it, so the row reads 1 of 10
        // again.
        game.UntilShown($"{Tagged} (1/10)");
        game.AssertRecordsAgree();
        Assert.Equal("", game.Client.HostEntity!.PlayerVisibleStat.guildName);

        PlayAs(game, Friend);
        game.Click("공지 사항");
        game.UntilShown("<b>토요일</b>에 모입니다");
        game.Click("길드 관리");
        game.Click("길드 해산");
        game.Picture("guild-dissolve");
        game.Click("해산하기");
        game.UntilShown(Text("DeleteGuildSucess"));
        game.UntilShown("찾는 길드가 없습니다");
        // The client's record and the server's account must both have dropped the guild.
        Assert.Equal((0, 0), (game.User.GuildId, game.Server.AccountOf(Friend).Record.GuildId));
    }

    /// <summary>
    /// Twelve guilds make one page of ten and one of two, the smallest set-up here that needs both
    /// arrows and lets a filter be told from a page.
    /// </summary>
    [Fact]
    public void TheSearchTurnsPagesAndStartsOverWhenItIsShownAgain()
    {
        using var game = InVillage(Veteran);
        var full = game.Server.SignIn(Friend).FoundGuild("열두글자를꽉채운길드이름");
        // The founder and nine recruits make the full ten. The ranks run through 2 to 5: i = 1
        // gives 3, i = 3 gives 5 and i = 4 gives 2.
        for (var i = 1; i < 10; i++) full.Recruit($"{Friend[..11]}{i}", (Position)(2 + i % 4));
        for (var i = 1; i <= 11; i++) game.Server.SignIn($"광부{i}").FoundGuild(i == 1 ? Tagged : $"갱도 {i}번지");
        game.OpenMenu("길드");
        var search = game.Find<UI_GuildSearch>();
        Expect(10, left: false, right: true);
        game.Picture("guild-search-full");
        game.Click("정원 마감");
        game.Picture("guild-detail-full");
        Assert.Equal((10, false), (game.All<UI_GuildMemberCell>().Count(), game.Texts.Contains("가입 신청")));
        Assert.Empty(game.Clipped().Select(label => label.Text));

        Reopen(game);
        game.Click(search.rightOffsetBtn);
        Expect(2, left: true, right: false);
        game.Click(search.searchField);
        game.Type("1");
        // Only numbers 10 and 11 contain a 1, since the first guild took the tagged name. Page two
        // also has two rows, so the left arrow alone tells the two results apart.
        Expect(2, left: false, right: false);
        game.Press(Key.Backspace);
        // Emptying the field returns to the second page, not to the first.
        Expect(2, left: true, right: false);
        game.Click("길드 만들기");
        game.Click("길드 찾기");
        Expect(10, left: false, right: true);

        game.Click(search.rightOffsetBtn);
        game.Click(search.searchField);
        game.Type("7번");
        game.Press(Key.Enter);
        Expect(1, left: false, right: false);

        var cell = game.Find<UI_GuildSearchCell>();
        // 101 hours are four days and five hours, cut to four days. After 240 hours the old
        // application no longer counts and the row offers a new one.
        foreach (var (hours, state) in new[] { (3, "3시간 전에 신청함"), (101, "4일 전에 신청함"), (240, "가입 신청 가능") })
        {
            cell.SetData(new() { memberCnt = 9, ApplyDate = Clock.Now.AddHours(-hours) });
            Assert.Equal(state, cell.applyState.Text);
        }

        void Expect(int rows, bool left, bool right)
        {
            game.Play(0.2f);
            var shown = (game.All<UI_GuildSearchCell>().Count(), search.leftOffsetBtn.ActiveSelf, search.rightOffsetBtn.ActiveSelf);
            Assert.Equal((rows, left, right), shown);
        }
    }

    /// <summary>
    /// The player's rank changes on the server while the window is open, so controls of the old
    /// rank can still be pressed and must be refused.
    /// </summary>
    [Fact]
    public void TheScreensFollowAMembersRightsAsTheyChange()
    {
        using var game = InVillage(Veteran);
        var (master, me) = (game.Server.SignIn("대장").FoundGuild("열두글자를꽉채운길드이름"), game.User.UserId);
        // The founder and eight recruits make nine, which leaves one place for the player.
        for (var i = 1; i <= 8; i++) master.Recruit($"{Friend[..11]}{i}", (Position)(2 + i % 4));
        game.OpenMenu("길드");
        game.Click("가입 신청 가능");
        game.Click("가입 신청");
        game.UntilShown(Text("ApplySuccess"));
        var applicants = Enumerable.Range(1, 8).Select(i => game.Server.SignIn($"{i}{Friend[1..]}")).ToList();
        applicants.ForEach(applicant => applicant.ApplyTo(master.Record.GuildId));
        master.AskGuild(g => g.AcceptApplicant(me));
        game.Until(() => game.Find<UI_Guild>().isJoined);
        game.Play(3);
        game.Picture("guild-members-full");
        // Ten members are listed and eight cells show the button, although this player has no
        // right to expel. That lets the first Kick get as far as its refusal.
        Assert.Equal(8, game.All<UI_GuildMemberCell>().Count(cell => cell.positionSettingBtn!.Object.ActiveSelf));
        Assert.False(game.Shows("신청자") || game.Shows("운영 정보"));
        Assert.Empty(game.Clipped().Select(label => label.Text));
        Kick(3);
        game.UntilShown(Text("NoAtuthentification"));

        master.Appoint(me, Position.ViceMaster);
        Reopen(game);
        Kick(3);
        game.Until(() => game.All<UI_GuildMemberCell>().Count() == 9);
        game.Play(3);
        game.Click("신청자");
        game.Picture("guild-applicants");
        Assert.Empty(game.Clipped().Select(label => label.Text));
        var waiting = game.Find<UI_GuildMemberAccept>();
        // The first applicant joins a guild of his own while his row still waits. Approving him
        // fails but removes the row, and refusing another removes one more: 8 - 2 = 6.
        applicants[0].FoundGuild("딴살림");
        game.Click("승인");
        game.UntilShown(Text("AlreadyApplicantJoinedGuild"));
        game.Click("거절");
        game.Until(() => waiting.TableData.Count == 6);

        // The demotion comes while the applicants' tab is open. The refused approval makes the
        // window catch up: the tab goes, the nine members return and the six applicants stay as
        // they were.
        master.Appoint(me, Position.Elite);
        game.Click("승인");
        game.UntilShown(Text("NotHavePermission"));
        game.Until(() => !game.Shows("신청자") && game.All<UI_GuildMemberCell>().Count() == 9);
        Assert.Equal(6, waiting.TableData.Count);

        var cell = game.Find<UI_GuildMemberCell>();
        // Minus five minutes is a time in the future and reads as just now. 60 minutes turn into
        // an hour, and 1500 minutes, or 25 hours, into one day.
        foreach (var (minutes, text) in new[] { (-5, "방금 전"), (59, "59분 전"), (60, "1시간 전"), (1500, "1일 전") })
        {
            cell.UpdateContent(new() { lastConnectDate = Clock.Now.AddMinutes(-minutes) });
            Assert.Equal(text, cell.lastConnectTimeTxt.Text);
        }

        master.AskGuild(g => g.DeleteMember(me));
        game.UntilShown(Text("GuildNone"));
        game.AssertRecordsAgree();

        // The outcome is left to the caller, because the same clicks are refused at one rank and
        // succeed at another.
        void Kick(int number)
        {
            Manage(game, $"{Friend[..11]}{number}");
            game.Click("길드원 추방");
            game.Picture("guild-kick");
            game.Click("추방하기");
        }
    }

    [Fact]
    public void ARefusedNoticeIsTakenBackAndOnlyWebAddressesOpen()
    {
        using var game = InVillage(Veteran);
        var browser = new Browser();
        var master = game.Server.SignIn("대장").FoundGuild("잿불 원정대");
        Join(game, master);
        master.Appoint(game.User.UserId, Position.ViceMaster);
        game.OpenMenu("길드");
        game.Click("공지 사항");
        // A full address, one without its scheme, one with a space that cannot be opened, text
        // with markup, and 120 characters to strain the layout.
        string[] texts = ["https://example.com/guide", "example.com/guide", "https://두 낱말", "<size=90><color=red>큰 글씨", new('공', 120)];
        for (var slot = 0; slot < texts.Length; slot++) Post(game, slot, texts[slot]);
        Reopen(game);
        game.Click("공지 사항");
        var lines = game.All<UI_NoticeLine>().ToList();
        game.Click(lines[1].openMsgBtn);
        game.Picture("guild-notices");
        Assert.Equal(texts, lines.Select(line => line.msgTxt.Lines.PlainText));
        // The third text gets a button too; that it is no usable address is only told at the
        // click.
        Assert.Equal([true, false, true, false, false], lines.Select(line => line.linkOpenBtn.ActiveSelf));
        Assert.Empty(game.Clipped().Select(label => label.Text));

        // Set before the first link is clicked, so that the address is recorded and no real
        // browser opens.
        Device.Current = browser;
        game.Click(lines[0].linkOpenBtn);
        game.Click(lines[2].linkOpenBtn);
        game.UntilShown(Text("GuildBadLink"));
        Assert.Equal([texts[0]], browser.Opened);

        master.Appoint(game.User.UserId, Position.Normal);
        // The editing buttons are still on the screen after the demotion. The refusal must put the
        // old text back and take those buttons away.
        Post(game, 3, "몰래");
        game.UntilShown(Text("GuildNoticeRefused"));
        game.Picture("guild-notices-refused");
        Assert.Equal(texts, lines.Select(line => line.msgTxt.Text));
        Assert.DoesNotContain(lines, line => line.openMsgBtn.ActiveSelf || line.modifyConfirmBtn.ActiveSelf);
    }

    /// <summary>
    /// Reply codes are fed straight into the client's callbacks, which also covers codes that the
    /// server would not give in this state. The matching screen has to be open before each Check.
    /// </summary>
    [Fact]
    public void EveryRefusalIsToldInItsOwnWords()
    {
        using var game = InVillage(Veteran);
        var (master, guilds) = (game.Server.SignIn("대장").FoundGuild("잿불 원정대"), game.Client.guildOperations);
        var toast = Service<UI_ErrorToast>().msgTxt;
        game.OpenMenu("길드");
        game.Click("길드 만들기");
        game.Click(Text("GuildCreate"));
        Check(code => guilds.CreateGuildCallback!(code, 0), game.Find<UI_GuildCreate>().errorMsg,
            (1, "ForbidenName"), (2, "AlreadyGuildJoined"), (3, "NotEnoughCost"),
            (4, "AlreadyNameExists"), (5, "DB_Errors"), (9, "DB_Errors"));
        game.Click("길드 찾기");
        game.Click("가입 신청 가능");
        game.Click("가입 신청");
        Check(code => guilds.GetMembersCallback!(code, []), toast, (1, "NotExistGuild"), (2, "Unknonw"));
        // A null key expects an empty message. It comes after real messages, so it proves that the
        // old one is cleared.
        Check(guilds.ApplyGuildCallback!, toast,
            (1, "GuildNotExists"), (2, "GuildMemberFull"), (3, "GuildNotJoinable"),
            (21, "GuildAlreadyApplied"), (22, "UnknownDBError"), (9, null));

        // Joined at once, says the client; but this server knows nothing of it, so the detail fails.
        guilds.ApplyGuildCallback!(100);
        Assert.Equal((master.Record.GuildId, true), (game.User.GuildId, game.Find<UI_Guild>().isJoined));
        game.UntilShown(Text("GuildNotExist"));
        Assert.Equal((0, false), (game.User.GuildId, game.Find<UI_Guild>().isJoined));

        // The application sent by the click above still waits on the server, so the master can
        // accept it for real.
        master.AskGuild(g => g.AcceptApplicant(game.User.UserId));
        master.Appoint(game.User.UserId, Position.Master);
        game.Server.SignIn("신청인").ApplyTo(master.Record.GuildId);
        game.Click("신청자");
        game.Click("거절");
        Check(guilds.RefuseApplicantCallback!, toast,
            (1, "NotJoinedYet"), (2, "NotMyGuildExists"), (3, "NotJoinedYet"), (4, "NotHavePermission"), (5, "UnknownDBError"));
        game.Find<UI_Guild>().DeleteGuild();
        Check(guilds.DeleteGuildCallback!, toast, (3, "GuildMemberExists"), (4, "SendMsgToGameMaster"), (5, "DBError"), (1, null));
        game.Find<UI_Guild>().ExitGuild();
        Check(guilds.DeleteMemberCallback!, toast, (4, "NoAtuthentification"), (7, "NeedDeleteGuild"), (100, "NeedDeleteGuild"), (5, null));

        // With free joining there is nobody to approve, so the applicants' tab is hidden even from
        // a vice master, who keeps the settings.
        game.Find<UI_GuildManagement>().SetGuild(new() { joinType = Guild.JoinType.Free }, new() { position = Position.ViceMaster });
        Assert.Equal((false, true), (game.Shows("신청자"), game.Shows("운영 정보")));

        // The message is read right after the reply, without a frame between. The code stands in
        // both tuples so that a failure names its case.
        void Check(Action<byte> reply, Label message, params (byte Code, string? Key)[] cases)
        {
            game.Play(0.2f);
            foreach (var (code, key) in cases)
            {
                reply(code);
                Assert.Equal((code, key is null ? "" : Text(key)), (code, message.Text));
                Assert.DoesNotContain('[', message.Text);
            }
        }
    }

    static void Veteran(Account account) => (account.Record.CurrentSkillSet.Level, account.Record.Gem) = (10, 1000);

    /// <summary>
    /// The stored guest ID decides which account the relaunch signs in to, so it must be set first.
    /// Ends with the guild window open.
    /// </summary>
    static void PlayAs(Playthrough game, string name)
    {
        Preferences.Set("GuestID", $"guest-{name}");
        game.Relaunch();
        game.Play(1.2f);
        game.Click(Runtime.ScreenSize / 2);
        game.UntilPlaying();
        game.OpenMenu("길드");
    }

    static void Reopen(Playthrough game)
    {
        game.CloseWindows();
        game.OpenMenu("길드");
    }

    /// <summary>
    /// Joins without using the window. The two steps let the application reach the server before
    /// the master accepts it; the wait ends once the client's record has the guild.
    /// </summary>
    static void Join(Playthrough game, Bot master)
    {
        game.Client.guildOperations.ApplyGuild(master.Record.GuildId);
        game.Step(2);
        master.AskGuild(g => g.AcceptApplicant(game.User.UserId));
        game.Until(() => game.User.GuildId != 0);
    }

    /// <summary>
    /// Single fails unless exactly one listed member has this name, so names within a guild must
    /// differ.
    /// </summary>
    static void Manage(Playthrough game, string name)
    {
        game.UntilShown(name);
        game.Play(0.2f);
        game.Click(game.All<UI_GuildMemberCell>().Single(cell => cell.userNameTxt.Text == name).positionSettingBtn!);
    }

    /// <summary>
    /// Slots count from zero. It returns without waiting for the server's answer, which is left to
    /// the caller.
    /// </summary>
    static void Post(Playthrough game, int slot, string text)
    {
        var line = game.All<UI_NoticeLine>().ElementAt(slot);
        game.Click(line.openMsgBtn);
        game.Type(text);
        game.Click(line.modifyConfirmBtn);
    }

    sealed class Browser : Device
    {
        public List<string> Opened { get; } = [];

        protected override void OpenInBrowser(Uri page) => Opened.Add(page.AbsoluteUri);
    }
}
