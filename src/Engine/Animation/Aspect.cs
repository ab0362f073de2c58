using System.Linq.Expressions;
using System.Reflection;

namespace Cinderdeep.Engine;

/// <summary>Something about an object that a track can drive, seen as one number.</summary>
abstract class Aspect(string name)
{
    static readonly Dictionary<(Type, MemberInfo), Aspect> members = [];
    static readonly List<Sprite?> sprites = [];

    public static readonly Aspect
        X = new Of<Transform>("x", t => t.Shift.X, (t, v) => t.Shift = t.Shift with { X = v }),
        Y = new Of<Transform>("y", t => t.Shift.Y, (t, v) => t.Shift = t.Shift with { Y = v }),
        Turn = new Of<Transform>("turn", t => t.Twist, (t, v) => t.Twist = v) { Blend = TheShortWay },
        ScaleX = new Of<Transform>("x scale", t => t.Stretch.X, (t, v) => t.Stretch = t.Stretch with { X = v }),
        ScaleY = new Of<Transform>("y scale", t => t.Stretch.Y, (t, v) => t.Stretch = t.Stretch with { Y = v }),
        Red = new Of<ITinted>("colour", c => c.Color.R, (c, v) => c.Color = c.Color with { R = v }),
        Green = new Of<ITinted>("colour", c => c.Color.G, (c, v) => c.Color = c.Color with { G = v }),
        Blue = new Of<ITinted>("colour", c => c.Color.B, (c, v) => c.Color = c.Color with { B = v }),
        Alpha = new Of<IFaded>("alpha", c => c.Alpha, (c, v) => c.Alpha = v),
        // Blended, this keeps an object on for the whole of a fade to or from a state that shows it.
        Active = new Of<SceneObject>("active", o => o.ActiveSelf ? 1 : 0, (o, v) => o.SetActive(v > 0)),
        Sprite = new Of<IPictured>("sprite", c => NumberOf(c.Sprite), (c, v) => c.Sprite = sprites[(int)v]) { Blend = (_, to, _) => to };

    public Func<float, float, float, float> Blend { get; private init; } = float.Lerp;

    /// <summary>A float field or property of a component. The same member always gives the same aspect.</summary>
    public static Aspect Member<T>(Expression<Func<T, float>> member) where T : class
    {
        if (member.Body is not MemberExpression { Expression: ParameterExpression } access)
            throw new ArgumentException($"{member} does not name a member of the component");
        var key = (typeof(T), access.Member);
        if (members.TryGetValue(key, out var known)) return known;
        var value = Expression.Parameter(typeof(float));
        var write = Expression.Lambda<Action<T, float>>(Expression.Assign(access, value), member.Parameters[0], value);
        return members[key] = new Of<T>($"{typeof(T).Name}.{access.Member.Name}", member.Compile(), write.Compile());
    }

    /// <summary>The number that stands for a sprite in tracks.</summary>
    public static int NumberOf(Sprite? sprite)
    {
        if (!sprites.Contains(sprite)) sprites.Add(sprite);
        return sprites.IndexOf(sprite);
    }

    /// <summary>What has this aspect: the object, its transform or one of its components.</summary>
    public abstract object? HolderOn(SceneObject part);

    public abstract float Read(object holder);

    public abstract void Write(object holder, float value);

    public override string ToString() => name;

    static float TheShortWay(float from, float to, float t) => to + MathF.IEEERemainder(from - to, 360) * (1 - t);

    sealed class Of<T>(string name, Func<T, float> read, Action<T, float> write) : Aspect(name) where T : class
    {
        public override object? HolderOn(SceneObject part) => part as T ?? part.Transform as T ?? part.Find<T>();

        public override float Read(object holder) => read((T)holder);

        public override void Write(object holder, float value) => write((T)holder, value);
    }
}
