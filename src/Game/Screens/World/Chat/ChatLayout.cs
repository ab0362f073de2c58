/*
 * Builds the chat panel and the button that opens it, at the same spot of the HUD, and hands the
 * parts to the UI_Chat that runs them. That component is made first, because Ref fills its fields
 * while the pieces are built and its methods serve as their handlers. The panel starts hidden; a
 * click on the opener shows it and hides the opener, and the panel's Deactivated event brings the
 * opener back.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>A small button at the bottom centre, which gives way to the chat panel.</summary>
public static class ChatLayout
{
    const int LongestMessage = 60;

    public static void Build(GameScene scene)
    {
        var chat = scene.Installer.UI_Chat = new UI_Chat();
        // This hidden label is the prototype that UI_Chat copies for its lines. It is Plain
        // because the lines carry what players typed.
        var lines = Scroll(Label().TextSize(16).Plain().Lines(3).With(new UI_ChatLine()).Hidden().Ref(out chat.chatLinesProto))
            .Set<ScrollView>(view => view.FollowsEnd = true)
            .With(Caption("ChatEmpty").Centered().Cover().Ref(out chat.emptyNote));
        lines.Get<ScrollView>().Content.Object.Gap(2).Ref(out chat.chatLineContainer);

        var panel = Column(
                Row(
                    Row(Mode("ChatLocal", out chat.localChatToggle), Mode("ChatWorld", out chat.worldChatToggle)).Gap(4).AsTabs(),
                    Spacer(),
                    IconButton("ui/down", chat.ChatOnOff, Theme.SmallControlHeight).Named("Close")),
                Stack(lines).Pad(new Edges(6, 8, 0, 0)).Fill(),
                Field("ChatHint", LongestMessage).Height(40).Ref(out chat.msgTxt))
            .Named("Chat").On("ui/status").Blocking().Pad(10).Gap(6).Size(500, 224).At(Anchor.Bottom, 0, 10).With(chat).Hidden();
        var opener = Row(Icon("icons/chat"), Label("ChatOpen").Small())
            .Named("OpenChat").On("ui/status").Pad(new Edges(12, 16, 6, 6)).At(Anchor.Bottom, 0, 10);

        chat.msgTxt.EndEdit += _ => chat.EndEdit();
        panel.Deactivated += () => opener.SetActive(true);
        scene.Hud.With(opener.OnClick(chat.ChatOnOff).OnClick(() => opener.SetActive(false)), panel);

        SceneObject Mode(string key, out Toggle toggle) =>
            Tab(key, null).Compact().Set<Toggle>(tab => tab.ValueChanged += chat.ToggleTypeChagned).Ref(out toggle);
    }
}
