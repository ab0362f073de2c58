/*
 * Parses the C# sources with Roslyn and collects the string literals that reach text lookups,
 * sound calls and sprite paths, then checks each against the loaded assets. A second kind of check
 * starts the game and its developer scenes and reads the names held by the components there. Both
 * go through AssertEach, which also fails when a search finds nothing.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Vx.Data;

namespace Cinderdeep.Tests;

/// <summary>The content builder checks what the tables name. These check what the code names, also on paths that no test takes.</summary>
public class NamedContentTests
{
    /// <summary>
    /// The build has to record the folder as assembly metadata under the key SourceFolder. Single
    /// throws if that entry is absent or there twice.
    /// </summary>
    static readonly string SourceFolder = typeof(NamedContentTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == nameof(SourceFolder)).Value!;

    /// <summary>
    /// Static, so the sources are parsed once for all tests. It must stay below SourceFolder, since
    /// static initializers run in textual order.
    /// </summary>
    static readonly List<SyntaxNode> Code =
    [
        .. Directory.EnumerateFiles(SourceFolder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot().DescendantNodes()),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated code, so a duplicate text fails the tests here too.
    /// </summary>
    readonly Dictionary<string, EtcStr> texts = Assets.Load<EtcStrList>("EtcStrs.asset")!.strs.ToDictionary(text => text.code);
    readonly FxAudioList sounds = Assets.LoadResource<FxAudioList>(nameof(FxAudioList))!;

    [Fact]
    public void EveryTextThatTheCodeLooksUpExistsAndGetsItsArguments() => AssertEach(Calls("FindStr"), call =>
    {
        foreach (var key in call.Names) AssertText(key, call.MoreArguments);
    });

    [Fact]
    public void EverySoundThatTheCodePlaysExists() => AssertEach(
        Calls("PlayFx").SelectMany(call => call.Names), name => Assert.NotNull(sounds.Find(name)));

    /// <summary>
    /// Looks at literals anywhere in the code, not only at call arguments. Interpolated strings are
    /// not literal expressions and are not covered.
    /// </summary>
    [Fact]
    public void EverySpriteThatTheCodeNamesIsDrawn() => AssertEach(
        Code.OfType<LiteralExpressionSyntax>().Select(literal => literal.Token.ValueText).Where(IsSpritePath),
        path => Assert.NotNull(Art.Find(path)));

    [Fact]
    public void EveryCaptionAndSoundOfEveryScreenExistsEvenWhileItIsHidden()
    {
        using var game = Playthrough.InVillage();
        AssertOpenScenes();
        game.Relaunch();
        AssertOpenScenes();
        foreach (var scene in DeveloperScenes.All.Keys)
        {
            // The running game must be shut down before the next scene can start in its place.
            Runtime.Shutdown();
            GameApp.Start(new(), scene);
            game.Step(2);
            AssertOpenScenes();
        }
    }

    void AssertOpenScenes()
    {
        // A caption passes no arguments, so a text with a placeholder such as {0} fails here.
        AssertEach(All<TextFromEtcStr>().Select(caption => caption.code), key => AssertText(key, 0));

        // A caption with a number in it is looked up as the layout is built, and becomes its binder's format.
        Assert.All(All<ZenBinder>(), binder => Assert.DoesNotMatch(@"^\[\w+\]$", binder.format ?? ""));
        Assert.All(All<FxSoundPlayer>().Select(player => player.fxName), name => Assert.NotNull(sounds.Find(name)));

        static IEnumerable<T> All<T>() where T : Component => Scenes.AllRoots.SelectMany(root => root.GetInChildren<T>());
    }

    void AssertText(string key, int arguments)
    {
        Assert.True(texts.TryGetValue(key, out var text), $"There is no text {key}");
        // The language that needs more decides: with "{0}" in one and "{0}/{1}" in the other, 2
        // arguments are needed. Surplus arguments pass.
        var needed = Math.Max(CompositeFormat.Parse(text.kor).MinimumArgumentCount, CompositeFormat.Parse(text.eng).MinimumArgumentCount);
        Assert.True(needed <= arguments, $"{key} takes {needed} arguments");
    }

    /// <summary>Fails on finding nothing too, since the search has then gone stale.</summary>
    static void AssertEach<T>(IEnumerable<T> found, Action<T> check)
    {
        Assert.NotEmpty(found);
        Assert.All(found.Distinct(), check);
    }

    /// <summary>
    /// The part before the single slash must be the name of an atlas, which keeps other texts with
    /// a slash out of the check.
    /// </summary>
    static bool IsSpritePath(string text) =>
        Regex.Match(text, @"^(\w+)/\w+$") is { Success: true } path && Art.Catalog.Atlases.ContainsKey(path.Groups[1].Value);

    /// <summary>For each call of these methods, the literals that its first argument can come to.</summary>
    static IEnumerable<(List<string> Names, int MoreArguments)> Calls(params string[] methods) =>
        from call in Code.OfType<InvocationExpressionSyntax>()
        let arguments = call.ArgumentList.Arguments
        where methods.Contains(call.Expression.GetLastToken().Text)
        select (Literals(arguments[0].Expression).ToList(), arguments.Count - 1);

    /// <summary>
    /// Follows both branches of a conditional and each arm of a switch, so flag ? "A" : "B" gives A
    /// and B. Anything else, such as a variable, gives no names, and a call with such an argument
    /// goes unchecked.
    /// </summary>
    static IEnumerable<string> Literals(ExpressionSyntax expression) => expression switch
    {
        LiteralExpressionSyntax { Token.Value: string text } => [text],
        ConditionalExpressionSyntax either => [.. Literals(either.WhenTrue), .. Literals(either.WhenFalse)],
        SwitchExpressionSyntax choice => choice.Arms.SelectMany(arm => Literals(arm.Expression)),
        _ => [],
    };
}
