namespace Cinderdeep.Engine;

/// <summary>
/// A value at a moment of a clip, from 0 to 1, and how it is reached. Write it as <c>(at, value)</c>, <c>(at, value, ease)</c>
/// or a bare value: keys without a moment are spread evenly between their neighbours, or the clip's ends.
/// </summary>
public readonly record struct Keyframe<T>(float? At, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe<T>(T value) => new(null, value);

    public static implicit operator Keyframe<T>((float At, T Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe<T>((float At, T Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);
}
