using System.Collections.Immutable;
using System.Linq.Expressions;

namespace Cinderdeep.Engine;

/// <summary>
/// A piece of animation. It is immutable and shared: each method returns a new clip with one more track, for the part
/// named last. Moments run from 0 to 1. Moves, turns and scales apply on top of the part's own pose, which stays
/// untouched; other tracks give absolute values, and the earlier value returns when the clip no longer plays.
/// </summary>
/// <example><code>
/// Clip.Loop("Hop", 0.6f)
///     .Part("Body").MoveY(0, (0.5f, 0.4f, Ease.Out), (1, 0, Ease.In)).ScaleY(0.8f, 1.1f, 0.8f)
///     .Part("Body/Tail").Turn(-10, 10, -10)
/// </code></example>
public sealed record Clip
{
    Clip(string name, float length, bool loops) => (Name, Length, Loops) = (name, length, loops);

    public string Name { get; init; }

    /// <summary>In seconds.</summary>
    public float Length { get; init; }

    public bool Loops { get; }

    internal ImmutableArray<Track> Tracks { get; private init; } = [];

    /// <summary>In the order of their moments.</summary>
    internal ImmutableArray<(float At, Action<SceneObject> Raise)> Events { get; private init; } = [];

    string Path { get; init; } = "";

    /// <summary>Plays once and holds its last frame.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Stands still; with no tracks, in the authored pose.</summary>
    public static Clip Pose(string name) => Once(name, 0);

    /// <summary>Names the descendant, such as "Body/Head", that the next tracks drive. At first it is the animated object.</summary>
    public Clip Part(string path) => this with { Path = path };

    /// <summary>An offset in the parent's units.</summary>
    public Clip MoveX(params Keyframe<float>[] keys) => Add(Aspect.X, keys);

    public Clip MoveY(params Keyframe<float>[] keys) => Add(Aspect.Y, keys);

    /// <summary>Degrees, counter-clockwise.</summary>
    public Clip Turn(params Keyframe<float>[] keys) => Add(Aspect.Turn, keys);

    /// <summary>One steady turn over the whole clip.</summary>
    public Clip Spin(float degrees = 360) => Turn(0, (1, degrees, Ease.Linear));

    /// <summary>A factor on both axes.</summary>
    public Clip Scale(params Keyframe<float>[] keys) => ScaleX(keys).ScaleY(keys);

    public Clip ScaleX(params Keyframe<float>[] keys) => Add(Aspect.ScaleX, keys);

    public Clip ScaleY(params Keyframe<float>[] keys) => Add(Aspect.ScaleY, keys);

    /// <summary>Scales the height by these factors and the width the other way, so that the part keeps its bulk.</summary>
    public Clip Squash(params Keyframe<float>[] heights) => ScaleY(heights).Add(Aspect.ScaleX, heights, height => 1 / height);

    /// <summary>Of the part's first <see cref="IFaded"/>.</summary>
    public Clip Alpha(params Keyframe<float>[] keys) => Add(Aspect.Alpha, keys);

    /// <summary>The red, green and blue of the part's first <see cref="ITinted"/>.</summary>
    public Clip Tint(params Keyframe<Color>[] keys) =>
        Add(Aspect.Red, keys, color => color.R).Add(Aspect.Green, keys, color => color.G).Add(Aspect.Blue, keys, color => color.B);

    /// <summary>Switches the part on and off. The animated object cannot switch itself back on.</summary>
    public Clip Active(params Keyframe<bool>[] keys) =>
        Add(Aspect.Active, [.. keys.Select(key => key with { Ease = Ease.Step })], active => active ? 1 : 0);

    /// <summary>Shows each sprite for an equal share of the clip, on the part's first <see cref="IPictured"/>.</summary>
    public Clip Frames(params Sprite?[] frames) => Add(Aspect.Sprite,
        [.. frames.Select((frame, i) => new Keyframe<float>((float)i / frames.Length, Aspect.NumberOf(frame), Ease.Step))]);

    /// <summary>Any float of a component on the part: <c>Float&lt;GlowLight&gt;(light => light.Intensity, 1, 0)</c>.</summary>
    public Clip Float<T>(Expression<Func<T, float>> member, params Keyframe<float>[] keys) where T : Component =>
        Add(Aspect.Member(member), keys);

    /// <summary>Calls a component on the animated object, or above it, whenever the clip passes a moment.</summary>
    public Clip Event<T>(float at, Action<T> call) where T : class
    {
        void Raise(SceneObject animated) =>
            call(animated.FindInParents<T>() ?? throw new InvalidOperationException($"{animated.Path} has no {typeof(T).Name}"));
        return this with { Events = Events.Insert(Events.Count(other => other.At <= at), (at, Raise)) };
    }

    /// <summary>The same without the tracks for parts that a tree lacks, so that figures of different builds can share a clip.</summary>
    public Clip OnlyFor(SceneObject root) => this with { Tracks = Tracks.RemoveAll(track => root.Transform.Find(track.Path) is null) };

    public override string ToString() => Name;

    Clip Add<T>(Aspect aspect, Keyframe<T>[] keys, Func<T, float> number) =>
        Add(aspect, [.. keys.Select(key => new Keyframe<float>(key.At, number(key.Value), key.Ease))]);

    Clip Add(Aspect aspect, Keyframe<float>[] keys) => this with { Tracks = Tracks.Add(new Track(Path, aspect, new Curve(keys, Loops))) };

    internal readonly record struct Track(string Path, Aspect Aspect, Curve Curve);
}
