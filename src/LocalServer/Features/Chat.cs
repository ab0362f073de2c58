/*
 * Carries typed lines to others: a room line is set on the hero and reaches listeners through
 * their views, a world line goes out as a reply to each session.
 */
using System.Text;

namespace Cinderdeep.LocalServer;

sealed class Chat : Feature
{
    const int LongestLine = 120;

    protected internal override void Install()
    {
        OnInput(RequestKind.UserSendChat, Say);
        OnInput(RequestKind.UserSendWorldChat, SayToAll);
    }

    /// <summary>
    /// Counts runes, not chars, so the cut cannot split a surrogate pair. A line of nothing but
    /// spaces comes out empty, and both callers drop it.
    /// </summary>
    static string ReadLine(Request request) =>
        string.Concat(request.Str().Trim().EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(LongestLine));

    static void Say(Player player, Request request)
    {
        if (ReadLine(request) is not { Length: > 0 } line) return;
        player.Hero.Say(line);

        // A view carries only the latest line, so none may wait for the next regular one.
        foreach (var listener in player.Room.Players) listener.View.Hurry();
    }

    void SayToAll(Player player, Request request)
    {
        if (ReadLine(request) is not { Length: > 0 } line) return;
        var reply = new Reply(ReplyKind.toUserSendWorldChat).I32(player.Account.Id).Str(player.Account.Name).Str(line);
        foreach (var listener in Server.Players) listener.Session?.Send(reply);
    }
}
