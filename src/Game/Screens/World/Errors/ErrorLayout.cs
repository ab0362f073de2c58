/*
 * Builds the displays for lag, exceptions and a lost connection, and ties them to UI_ErrorPopups
 * and the ReconnectTryer that it starts. Both components are made first, because the pieces fill
 * the fields of one and bind to flags of the other. While the driver is trying, its flag shows the
 * reconnecting pill; when it has failed, its other flag is written to DriverGaveUp, which opens
 * the network error window.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class ErrorLayout
{
    static readonly Clip Turning = Clip.Loop("Turning", 1).Spin(-360);

    public static void Build(GameScene scene)
    {
        var (screen, driver) = (new UI_ErrorPopups(), new ReconnectTryer());
        screen.ReconnectTryer = driver;
        // The logic is attached apart from the displays, so hiding one of them does not stop the
        // watch over the connection.
        scene.Systems.With(driver, screen);

        scene.Hud.With(Plate(Caption("Lag").OneLine(), Label().Small().OneLine().Ref(out screen.EtcInfoTxt))
            .Named("Lag").Gap(4).Pad(10, 2).At(Anchor.BottomLeft, Theme.Gap, 6).Hidden().Ref(out screen.lagPlate));
        scene.Alerts.With(
            ExceptionNote(screen),
            Pill(Icon("ui/refresh").With(new ClipPlayer { Clip = Turning, UsesUnscaledTime = true }), Label("Reconnecting").OneLine())
                .Named("Reconnecting").Gap(12).At(Anchor.Top, 0, 104)
                .Hidden().ShownIf(() => driver.nowTryToConnect),
            NetworkError(screen).Bind(() => driver.connectionFailed, screen, nameof(screen.DriverGaveUp)));
    }

    static SceneObject NetworkError(UI_ErrorPopups screen) => Window("NetworkErrorTitle", Theme.Dialog,
            Icon("icons/warning", 72).Self(Align.Center),
            Label().Centered().Height(56).Ref(out screen.networkErrorTxt),
            Actions(Button("Reconnect", screen.ClickReconnect).Primary().Ref(out screen.reConnectBtn)))
        .OnClose(null).Ref(out screen.NetworkErrorPopup);

    /// <summary>
    /// The dismiss button reads exceptionPanel only when clicked, because the Ref at the end of
    /// this chain fills that field after the button is made.
    /// </summary>
    static SceneObject ExceptionNote(UI_ErrorPopups screen) => Row(
            Label().TextSize(14).Tinted(Theme.Refusal).Plain().Lines(3).Fill().Ref(out screen.ExceptionTxt),
            IconButton("ui/close", () => screen.exceptionPanel.SetActive(false), 32).Named("Dismiss"))
        .Named("Exception").On("ui/status").Pad(12, 8).Width(364).At(Anchor.BottomLeft, 12, 32).Hidden().Ref(out screen.exceptionPanel);
}
