using System.Collections;
using Vx.Data;

namespace Cinderdeep;

// What hints are made of. The overlay catches every tap, so it is up only while its target can be seen and used.
public sealed partial class UI_TutorialNotice
{
    const float FadeSeconds = 0.5f, MessageSeconds = 2;

    // Time for a target to come into view, since a drawer slides open and a list may wait for the server.
    const float PatienceSeconds = 0.6f;

    public CanvasGroup maskAlphaCanvas = null!, tutoMsgCG = null!;
    public RectTransform mask = null!;
    public SceneObject clickBlocker = null!, hand = null!, tapAnywhereNote = null!;
    public Label overText = null!, tutoMsg = null!;

    Routine? guide, floating;

    SceneObject MessageBox => overText.Transform.Parent!.Object;

    public void RectMove(SceneObject target, Vector2 extra)
    {
        var area = target.RectTransform.WorldRect;
        (mask.SizeDelta, mask.Position) = (area.Size + extra, area.Center.WithZ(target.Transform.Position.Z));
    }

    public void RectMove(Vector2 anchoredPosition, Vector2 size) => (mask.AnchoredPosition, mask.SizeDelta) = (anchoredPosition, size);

    /// <summary>Replaces the hint that is running: two would pull the hole apart, and each would pass the same tap on.</summary>
    void Guide(IEnumerator steps)
    {
        EndGuide();
        guide = StartRoutine(steps);
    }

    void EndGuide()
    {
        guide?.Stop();
        HideOverlay();
    }

    void HideOverlay()
    {
        MessageBox.SetActive(false);
        maskAlphaCanvas.Object.SetActive(false);
        clickBlocker.SetActive(false);
    }

    void Say(string key, params object?[] args)
    {
        floating?.Stop();
        floating = StartRoutine(ShowTutoMsg(EtcStr.FindStr(key, args)));
    }

    IEnumerator Click(SceneObject target, string key, Vector2 extra) =>
        ButtonClickTuto(new(target, TakesTap: true), EtcStr.FindStr(key), extra);

    IEnumerator Explain(SceneObject target, string key, Vector2 extra) =>
        JustClickTuto(new(target, TakesTap: false), EtcStr.FindStr(key), extra);

    IEnumerator ButtonClickTuto(HintTarget target, string message, Vector2 extra, bool overlayNotDisable = false) =>
        TutoTemplate(target, message, extra, () => WasTapped() && target.TryPassTap(), overlayNotDisable);

    IEnumerator JustClickTuto(HintTarget target, string message, Vector2 extra, bool overlayNotDisable = false)
    {
        if (target.View.ActiveSelf) yield return TutoTemplate(target, message, extra, WasTapped, overlayNotDisable);
    }

    // An alert may lie over the overlay, and a tap on that is not for the hint.
    bool WasTapped() => Input.PointerReleased && Pointer.TopAt(Input.PointerPosition) == clickBlocker;

    /// <summary>A lost target ends the whole hint if the next step needs its tap, and otherwise only this step.</summary>
    IEnumerator TutoTemplate(HintTarget target, string message, Vector2 extra, Func<bool> condition, bool overlayNotDisable)
    {
        while (!playData.MapLoadDone) yield return null;
        for (var waited = 0f; waited < PatienceSeconds && !target.TryReveal(); waited += Clock.UnscaledDeltaTime) yield return null;

        hand.SetActive(target.TakesTap);
        tapAnywhereNote.SetActive(!target.TakesTap);
        (overText.Text, maskAlphaCanvas.Alpha) = (message, 0);
        var met = false;
        while (!met && target.IsInView && !Input.WasReleased(Key.Escape))
        {
            RectMove(target.View, extra);
            clickBlocker.SetActive(true);
            maskAlphaCanvas.Object.SetActive(true);
            MessageBox.SetActive(maskAlphaCanvas.Alpha >= 1);
            met = MessageBox.ActiveSelf && condition();
            if (met) Clock.TimeScale = 1;
            maskAlphaCanvas.Alpha = MathF.Min(1, maskAlphaCanvas.Alpha + Clock.UnscaledDeltaTime / FadeSeconds);
            yield return null;
        }

        if (!met && (target.TakesTap || Input.WasReleased(Key.Escape))) EndGuide();
        else if (!met || !overlayNotDisable) HideOverlay();
    }

    IEnumerator ShowTutoMsg(string message)
    {
        const float Total = FadeSeconds + MessageSeconds + FadeSeconds;
        tutoMsg.Text = message;
        tutoMsgCG.Object.SetActive(true);
        for (var t = 0f; t < Total; t += Clock.DeltaTime)
        {
            tutoMsgCG.Alpha = Maths.Clamp01(MathF.Min(t, Total - t) / FadeSeconds);
            yield return null;
        }
        tutoMsgCG.Object.SetActive(false);
    }
}
