/*
 * Registers a template for each effect and projectile under a path made from its name. Register
 * pairs the name and a sound with the method that makes the parts, Effect or Projectile wraps
 * those parts in a body, and Add puts the body under a root that plays the sound. The methods are
 * passed on uncalled, so each run of a template's factory makes new parts.
 */
using static Cinderdeep.FxParts;

namespace Cinderdeep;

/// <summary>The effects and projectiles of the FxVisual table. An effect starts at a figure's feet and is over within 0.8 s.</summary>
public static partial class EffectTemplates
{
    // An effect's view rises one unit a second; sinking as fast keeps it on the ground.
    static readonly Clip Sink = Clip.Once("Sink", 4).MoveY(0, (1, -4, Ease.Linear));

    public static void Register()
    {
        Effect("Hit", "Hit", Hit);
        Effect("Whirl", "Swing", Whirl);
        Effect("FireBurst", "Fire", FireBurst);
        Effect("Heal", "Heal", Heal);
        Effect("Barrier", "Shield", Barrier);
        Effect("PoisonCloud", "Poison", PoisonCloud);
        Effect("FrostRing", "Ice", FrostRing);
        Effect("FrostHit", "Hit", FrostHit);
        Effect("WarCry", "Cast", WarCry);
        Effect("Lightning", "Thunder", Lightning);
        Effect("Curse", "Cast", Curse);
        Effect("Gale", "Teleport", Gale);
        Effect("Meteor", "Explosion", Meteor);
        Effect("Shockwave", "Explosion", Shockwave);
        Effect("Splash", "Poison", Splash);

        Projectile("EmberBolt", "Fire", EmberBolt);
        Projectile("Dagger", "Swing", Dagger);
        Projectile("IceLance", "Ice", IceLance);
        Projectile("Stinger", "Swing", Stinger);
        Projectile("Web", "Swing", Web);
        Projectile("ShadeBolt", "Cast", ShadeBolt);
        Projectile("Boulder", "Swing", Boulder);
    }

    /// <summary>
    /// The sinking moves Feet and leaves the root's own position to whoever places the effect.
    /// </summary>
    static void Effect(string name, string sound, Func<SceneObject[]> parts) =>
        Add(name, sound, () => new SceneObject("Feet").With(new ClipPlayer { Clip = Sink }).With(parts()));

    /// <summary>
    /// Airborne sets the position of Flight in each late frame, so an offset given to Flight here
    /// would be lost; offsets belong on the parts. The root may turn towards its target while the
    /// body stays 0.9 above it.
    /// </summary>
    static void Projectile(string name, string sound, Func<SceneObject[]> parts) =>
        Add(name, sound, () => new SceneObject("Flight").With(new Airborne { Height = Chest }).With(parts()));

    /// <summary>
    /// The name becomes the key, as in Fx/Hit.prefab, so renaming an effect also changes the path
    /// it is found under.
    /// </summary>
    static void Add(string name, string sound, Func<SceneObject> body) =>
        Templates.Register($"Fx/{name}.prefab", () => new SceneObject(name).Sounding(sound).With(body()));
}
