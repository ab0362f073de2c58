/*
 * Makes the bodies of the projectiles from a picture and a particle trail, with a halo behind
 * those that glow. Projectile wraps each body in an Airborne object, so the parts are laid out
 * around the flight path and need no height of their own.
 */
using static Cinderdeep.FxParts;

namespace Cinderdeep;

// Projectiles point along +x and loop until they are taken away.
public static partial class EffectTemplates
{
    /// <summary>
    /// Flicker serves the fireball and the wisp, and Tumble the web and the boulder, so a change to
    /// either shows in both.
    /// </summary>
    static readonly Clip Flicker = Clip.Loop("Flicker", 0.18f).Squash(1.08f, 0.9f, 1.08f), Tumble = Clip.Loop("Tumble", 0.6f).Spin(-360);

    static SceneObject[] EmberBolt() =>
        [Halo(Fire), Trail("smoke", 40, 0.55f, Gold, Color.Rgb(0xe0402a)), Picture("fireball", 1.9f, Flicker)];

    static SceneObject[] Dagger() => [Trail("smoke", 30, 0.25f, Leaf, Shade), Picture("dagger", 1.4f)];

    static SceneObject[] IceLance() => [Halo(Ice), Trail("sparkle", 36, 0.5f, Color.White, Ice), Picture("lance", 2.4f)];

    static SceneObject[] Stinger() => [Trail("smoke", 30, 0.22f, Gold), Picture("stinger", 1.3f)];

    static SceneObject[] Web() => [Trail("smoke", 24, 0.2f, Color.White), Picture("web", 1.3f, Tumble)];

    static SceneObject[] ShadeBolt() => [Halo(Shade), Trail("smoke", 36, 0.5f, Shade, Smoke), Picture("wisp", 1.8f, Flicker)];

    static SceneObject[] Boulder() => [Trail("smoke", 22, 0.7f, Dust), Picture("boulder", 1.8f, Tumble)];

    /// <summary>
    /// Glow sorts one below the other parts, so the halo stays behind the picture and the trail.
    /// </summary>
    static SceneObject Halo(Color color) => new SceneObject("Halo").With(Glow(color with { A = 0.45f }, 1.4f));
}
