/*
 * Waits for a running login screen, signs in as a guest, enters a map and turns auto play on if it
 * is off. From then on, each frame prints one line of progress as JSON behind Prefix and sends one
 * more weapon draw.
 */
using System.Collections;
using System.Text.Json;

namespace Cinderdeep.Tests;

/// <summary>Plays inside the real program, and prints in every frame what has been confirmed so far.</summary>
sealed class Stowaway : Component
{
    public const string Prefix = "Confirmed ", FramesKey = "StowawayFrames";

    protected override void OnFirstFrame() => StartRoutine(Play());

    static IEnumerator Play()
    {
        UI_Login? login;
        while ((login = Scenes.AllRoots.SelectMany(root => root.GetInChildren<UI_Login>()).FirstOrDefault()) is not { IsRunning: true })
            yield return null;
        yield return null;
        login.GuestLogin();
        var client = SimpleInjectContainer.Current.GetValue<ClientWrapper>().client;
        // Answers the server if it asks for a name; the loop below waits until the record has
        // arrived.
        client.GotNameWaitState = _ => client.SendFirstUserNameAndVisual(HeroName, Bot.DefaultLook);
        while (client.UserInfo is null) yield return null;

        client.SendMapChange(101, -1, 0);
        if (!client.UserInfo.AutoOn) client.SendAutoOnOff();
        while (true)
        {
            // Stored before it is printed, so a printed count is never ahead of the stored one. It
            // carries on from the value already in the preferences.
            Preferences.Set(FramesKey, Preferences.GetInt(FramesKey) + 1);
            Console.WriteLine(Prefix + JsonSerializer.Serialize(Progress.Of(client.UserInfo, Preferences.GetInt(FramesKey))));
            client.SendEquipGotcha(GameClient.EquipGotchaType.Weapon, GameClient.EquipGotcaKind.One);
            yield return null;
        }
    }
}
