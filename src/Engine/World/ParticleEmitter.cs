/*
 * Simulates and draws the particles of one emitter. Each late frame Emit adds the particles that
 * are due, then Move ages and moves them, drops the dead and measures the bounds by which the
 * renderer is culled; Draw only reads the result. Positions are in the emitter's own space, or in
 * world space with LeavesTrail, and that is settled at birth.
 */
using System.Runtime.InteropServices;

namespace Cinderdeep.Engine;

/// <summary>Throws short-lived copies of a sprite. It starts afresh whenever it is enabled.</summary>
public sealed partial class ParticleEmitter : Renderer, ITinted
{
    [NotCopied] readonly List<Particle> particles = [];
    [NotCopied] Rect bounds;
    [NotCopied] float time, owed;
    [NotCopied] bool hasBurst;

    /// <summary>
    /// A trail's bounds are measured in the world, so they are taken back to local space here,
    /// because Bounds applies the transform again.
    /// </summary>
    public override Rect LocalBounds =>
        LeavesTrail && Matrix3x2.Invert(Transform.Flat, out var toLocal) ? bounds.Transformed(toLocal) : bounds;

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
        (bounds, time, owed, hasBurst) = (default, 0, 0, false);
    }

    // Late, because pooled effects are enabled first and put in their place afterwards.
    protected override void OnLateFrame()
    {
        // Emit comes first because a newborn's Size stays 0 until Move sets it.
        Emit(Clock.DeltaTime);
        Move(Clock.DeltaTime);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        if (Sprite is not { } sprite) return;
        var toTarget = LeavesTrail ? worldToTarget : Transform.Flat * worldToTarget;
        foreach (var particle in particles)
        {
            var heading = FacesTravel ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var pose = Matrix3x2.CreateRotation(heading + particle.Angle) with { Translation = particle.Position };
            var color = Color.Lerp(Color, EndColor ?? Color, particle.Age);
            color = color with { A = color.A * Maths.Clamp01(AlphaOverLife.At(particle.Age)) };
            // Size is a width and the height keeps the sprite's proportions: a 2 by 1 sprite at
            // 0.3 is drawn 0.3 by 0.15.
            list.AddSprite(sprite, sprite.Size * (particle.Size / sprite.Size.X), pose * toTarget, Material.VertexColor(color));
        }
    }

    void Emit(float seconds)
    {
        time += seconds;
        var running = time - Delay;
        if (running < 0) return;
        if (!hasBurst)
        {
            (hasBurst, owed) = (true, Burst);

            // Room for the most that can live at once, so that a steady emitter never allocates.
            particles.EnsureCapacity(Burst + (int)(Rate * Lifetime.Max) + 2);
        }
        // Counts only the part of this frame between the start and Duration. With Rate 10,
        // Duration 1, a frame of 0.1 and running at 1.05, that is 0.05 seconds, or half a
        // particle; the fraction stays owed.
        owed += Rate * MathF.Max(0, MathF.Min(running, Duration) - MathF.Max(running - seconds, 0));
        for (; owed >= 1; owed--)
        {
            // Draw leaves the emitter's transform out for trails, so position, velocity and size
            // take it on at birth. A scale of 2 has determinant 4, whose root doubles the size.
            var space = LeavesTrail ? Transform.Flat : Matrix3x2.Identity;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
            particles.Add(new Particle
            {
                Position = Vector2.Transform(Rand.InsideUnitCircle * Area, space),
                Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Speed.Draw(), space),
                Lifetime = Lifetime.Draw(),
                FullSize = Size.Draw() * MathF.Sqrt(MathF.Abs(space.GetDeterminant())),
                Spin = float.DegreesToRadians(Spin.Draw()),
            });
        }
    }

    void Move(float seconds)
    {
        if (particles.Count == 0) return;
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        // The sprite's whole diagonal per unit of width, enough for any rotation: 4 by 3 gives
        // 1.25.
        var reachPerWidth = Sprite is null ? 0 : Sprite.Size.Length() / Sprite.Size.X;
        var slowing = MathF.Exp(-Drag * seconds);
        // By reference into the list's own storage, so the changes stick; the list must not grow
        // inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds / particle.Lifetime;
            particle.Velocity = particle.Velocity * slowing - new Vector2(0, Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Size = particle.FullSize * SizeOverLife.At(particle.Age);
            var reach = new Vector2(particle.Size * reachPerWidth);
            (min, max) = (Vector2.Min(min, particle.Position - reach), Vector2.Max(max, particle.Position + reach));
        }
        // Written this way, NaN goes too, as when a zero lifetime meets a zero time step.
        particles.RemoveAll(static particle => particle.Age is not < 1);
        bounds = particles.Count == 0 ? default : new Rect(min, max - min);
    }

    // Age runs from 0 to 1; angles are radians.
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Lifetime, FullSize, Size, Angle, Spin;
    }
}
