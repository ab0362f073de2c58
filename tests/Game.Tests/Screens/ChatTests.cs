/*
 * Lets the player and a second one, a bot signed in to the same server, talk in the world and
 * nearby channels of the chat panel. Neighbour brings the bot to the player's channel, Say types
 * and sends a line as a user would, and Lines reads back what the panel shows.
 */
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class ChatTests
{
    static List<string> Lines(Playthrough game) => [.. game.All<UI_ChatLine>().Select(line => line.msg.Lines.PlainText)];

    static Bot Neighbour(Playthrough game)
    {
        var mina = game.Server.SignIn("미나");
        mina.GoTo(0, game.User.channel);
        return mina;
    }

    /// <summary>
    /// The click gives the input field focus, without which the typed text would go nowhere. The
    /// wait lets the line travel to the server and back.
    /// </summary>
    static void Say(Playthrough game, string text)
    {
        game.Click(game.Find<UI_Chat>().msgTxt);
        game.Type(text);
        game.Press(Key.Enter);
        game.Play(0.4f);
    }

    [Fact]
    public void TwoPlayersTalkNearbyAndToTheWorld()
    {
        using var game = InVillage();
        var (mina, chat) = (Neighbour(game), game.Find<UI_Chat>());
        mina.Ask(client => client.SendWorldChat("<color=red>보스</color> 같이 잡을 분?"));
        game.Play(4);
        game.Click("채팅");
        Say(game, "  저요!  ");
        Say(game, "   ");
        // Tags show as typed instead of colouring the text, spaces around a line are cut off, and
        // a line of spaces is not sent.
        Assert.Equal(["미나: <color=red>보스</color> 같이 잡을 분?", "잿불이: 저요!"], Lines(game));
        Assert.Equal(Lines(game), mina.Client.WorldChatList);
        Assert.Equal("", chat.msgTxt.Text);

        game.Click("주변");
        Assert.True(game.Shows(Text("ChatEmpty")) && !Service<PlayData>().usingWorldChat);
        Say(game, "안녕하세요");
        mina.Steer(Vector2.UnitX);
        game.Play(1);
        mina.Steer(Vector2.Zero);
        mina.Ask(client => client.SendChat(new string('ㅋ', 50) + " 반가워요"));
        game.Picture("chat");
        Assert.Equal(["잿불이: 안녕하세요", $"미나: {new string('ㅋ', 50)} 반가워요"], game.All<UI_ChatLine>().Select(line => line.msg.Text));
        // Mina's own client must also have the nearby line, on the one player entity that is not
        // her own.
        Assert.Equal("안녕하세요", mina.Sees<VxNet2.PlayerEntity>().Single(player => !player.isHostEntity).PlayerVisibleStat.chat);
        Assert.False(chat.RectTransform.WorldRect.Overlaps(game.Find<UI_SkillBtns>().RectTransform.WorldRect));

        game.Click(chat.msgTxt);
        game.Type("보내지 않을 말");
        game.Click(new Vector2(300, 400));
        game.Click("전체");
        game.Play(0.4f);
        // Switching channels discards the unsent draft: no third line appears and the field is
        // empty.
        Assert.Equal((2, ""), (Lines(game).Count, chat.msgTxt.Text));
        Assert.False(game.Shows("보내지 않을 말"));

        game.Click(chat.Object.Tree().Single(part => part.Name == "Close"));
        Assert.True(!chat.IsRunning && game.Shows("채팅"));
    }

    [Fact]
    public void ThePanelKeepsTheLastHundredLinesWithTheNewestInView()
    {
        using var game = InVillage();
        var mina = Neighbour(game);
        for (var i = 1; i <= 101; i++) mina.Ask(client => client.SendWorldChat($"{i}번"));
        game.Click("채팅");
        game.Step(2);
        Assert.Equal(Enumerable.Range(2, 100).Select(i => $"미나: {i}번"), Lines(game));
        Assert.True(game.Shows("101번") && !game.Shows("50번"));

        mina.Ask(client => client.SendWorldChat("끝"));
        game.UntilShown("미나: 끝", 1);
        game.Picture("chat-full");
    }
}
