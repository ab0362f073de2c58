using System.Linq.Expressions;
using Vx.Data;

namespace Cinderdeep;

public static partial class Kit
{
    /// <summary>Body text. With no key it is empty, for the logic to fill.</summary>
    public static SceneObject Label(string? key = null)
    {
        var label = Box().Named(key ?? "Label").With(new Label { Style = new(Theme.BodyText, Bold: true), Color = Theme.Cream });
        return key is null ? label : label.With(new TextFromEtcStr { code = key });
    }

    /// <summary>A member's text; a value that is not a string goes through <paramref name="format"/>.</summary>
    public static SceneObject Label<T>(Expression<Func<T>> member, string? format = null)
    {
        var label = Label();
        return label.Bind(member, label.Get<Label>(), nameof(Engine.Label.Text), format);
    }

    /// <summary>A number inside the text of a key, as its argument 0.</summary>
    public static SceneObject Label<T>(string key, Expression<Func<T>> number) where T : struct =>
        Label(number, EtcStr.FindStr(key, "{0:N0}"));

    /// <summary>A number with group separators.</summary>
    public static SceneObject Number<T>(Expression<Func<T>> number) where T : struct => Label(number, "{0:N0}").OneLine();

    /// <summary>Digits and signs that read the same in every language.</summary>
    public static SceneObject Literal(string text) => Label().Set<Label>(label => label.Text = text);

    public static SceneObject Caption(string? key = null) => Label(key).Small().Tinted(Theme.Muted);

    public static SceneObject Caption<T>(Expression<Func<T>> member) => Label(member).Small().Tinted(Theme.Muted);

    public static SceneObject Heading(string? key = null) => Label(key).AsHeading();

    public static SceneObject Heading<T>(Expression<Func<T>> member) => Label(member).AsHeading();

    /// <summary>A name on the left and its value on the right.</summary>
    public static SceneObject Stat(string key, SceneObject value) => Row(Label(key).Tinted(Theme.Muted).OneLine().Fill(), value);

    /// <summary>A rule or a piece of advice beside its icon.</summary>
    public static SceneObject Fact(string icon, string key) => Row(Icon(icon, 32), Label(key).Fill()).Gap(10);

    static SceneObject AsHeading(this SceneObject label) => label.TextSize(Theme.HeadingText).Tinted(Theme.Gold).OneLine();
}
