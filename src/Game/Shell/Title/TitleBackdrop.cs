/*
 * Builds the title picture with its clouds, glows, embers and logo, and keeps it filling the
 * window. Build places the sprites through Spot and attaches the Dusk clip to a player that starts
 * disabled. The clip finds its parts by name, so a name given in Build and its path in Dusk must
 * change together. OnResize then scales the picture alone.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The title's picture, scaled to cover the window, and its logo. Its animator is enabled once the game has loaded.</summary>
sealed class TitleBackdrop : Component
{
    const int Embers = 16;

    static readonly Vector2 PictureSize = new(1280, 720);

    public static SceneObject Build()
    {
        var picture = Picture("title/backdrop").Named("Picture").Size(PictureSize.X, PictureSize.Y).With([
            Spot("title/cloud_1", "NearCloud", 210, 150),
            Spot("title/cloud_2", "FarCloud", 420, 84),
            Spot("title/glow", "Mouth", 958, 420),
            Spot("title/glow", "Chasm", 640, 700).Size(640),
            .. Enumerable.Range(0, Embers).Select(i => Spot("title/ember", $"Ember{i}", 440 + i * 137 % 400, 736)),
        ]);
        var logo = Icon("title/logo").Named("Logo").Size(495, 272).At(Anchor.Top, 0, 48);
        return Box(picture, logo).Cover().With(new TitleBackdrop(), new ClipPlayer { Clip = Dusk(), Enabled = false });
    }

    protected override void OnResize()
    {
        var cover = this.RectTransform.Size / PictureSize;
        // Taking the larger ratio leaves no uncovered strip: a 1920 by 1200 window gives 1.5 and
        // 1.67, so the picture grows by 1.67 and overflows sideways. Child 0 must stay the
        // picture, or the logo would be scaled instead.
        Transform[0].LocalScale = new(MathF.Max(cover.X, cover.Y));
    }

    /// <summary>
    /// Turns a pixel position counted from the picture's top left into an offset from its centre
    /// with y upward: (210, 150) becomes (-430, 210). The embers' y of 736 becomes -376, just below
    /// the bottom edge.
    /// </summary>
    static SceneObject Spot(string sprite, string name, float x, float y) =>
        Picture(sprite).Named(name).At(Anchor.Center, x - PictureSize.X / 2, PictureSize.Y / 2 - y);

    static Clip Dusk()
    {
        var clip = Clip.Loop("Dusk", 12)
            .Part("Logo").MoveY(0, 5, 0, 5, 0)
            .Part("Picture/NearCloud").MoveX(0, 36, 0)
            .Part("Picture/FarCloud").MoveX(0, -22, 0)
            .Part("Picture/Mouth").Alpha(0.9f, 0.5f, 1, 0.6f, 0.85f, 0.45f, 0.9f)
            .Part("Picture/Chasm").Alpha(0.4f, 0.8f, 0.4f, 0.8f, 0.4f);
        for (var i = 0; i < Embers; i++)
        {
            // Each rises once per loop, starting at a moment of its own.
            var (start, end) = (0.02f + 0.6f * (i * 7 % Embers) / Embers, 0.38f + 0.6f * (i * 7 % Embers) / Embers);
            clip = clip.Part($"Picture/Ember{i}")
                .MoveY(0, (start, 0), (end, 280 + i % 4 * 50, Ease.Linear), (1, 0, Ease.Step))
                .MoveX(0, 18, -14, 22, -18, 0)
                .Alpha(0, (start, 0), ((start + end) / 2, 1), (end, 0), 0);
        }
        return clip;
    }
}
