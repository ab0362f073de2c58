/*
 * Plays a rewarded ad as a five-second card. Load reports success and hands over a card, Show puts
 * it on a canvas of its own, and OnFrame counts until the reward is due. Both endings go through
 * Close, so the listener gets OnClosed with or without a reward before it.
 */
using Vx.Data;
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>In place of a video, a card that counts down and can be closed early.</summary>
sealed class CountdownAds : IAdService
{
    public void Initialize(Action done) => done();

    public IRewardedAd Load(string adUnit, IAdListener listener)
    {
        // The listener hears this before Load has returned, so it cannot use the new ad in
        // OnLoaded yet.
        listener.OnLoaded();
        return new Card { listener = listener };
    }

    sealed class Card : Component, IRewardedAd
    {
        const float Seconds = 5;

        public IAdListener listener = null!;

        Label countdown = null!;
        Image bar = null!;
        float watched;

        public bool IsLoaded { get; private set; } = true;

        public void Show()
        {
            // A card can be shown once. AdManager.Finish reads this to drop the used ad and load
            // another.
            IsLoaded = false;
            var window = Window("AdTitle", Theme.Dialog,
                    Icon("icons/ad", 112),
                    Label("AdStandIn").Centered(),
                    Gauge(Theme.Gain, out bar, 28).With(Label().Small().Outlined().Centered().Cover().Ref(out countdown)),
                    Caption("AdCloseEarly").Centered())
                .OnClose(Close);
            window.SetActive(true);
            // The card joins the scene only here, so its countdown does not run while the ad is
            // merely loaded.
            Canvas.Create("Ad", CanvasOrder.Ad).With(this).With(window).SurviveSceneChanges();
            listener.OnOpening();
        }

        protected override void OnFrame()
        {
            // Unscaled time lets the ad run while the game is paused. After 1.2 seconds the bar is
            // at 0.24 and the label says 4, since 3.8 is rounded up.
            watched += Clock.UnscaledDeltaTime;
            bar.FillAmount = watched / Seconds;
            countdown.Text = EtcStr.FindStr("AdSecondsLeft", MathF.Ceiling(Seconds - watched));
            if (watched < Seconds) return;
            // The reward must come before OnClosed: AdManager answers its caller on the first of
            // the two and ignores the second.
            listener.OnRewardEarned();
            Close();
        }

        void Close()
        {
            Object.Destroy();
            listener.OnClosed();
        }
    }
}
