/*
 * At compile time, finds the marked records and adds the source that ParserSource.Of builds for
 * each.
 */
using Microsoft.CodeAnalysis;

namespace Cinderdeep.JsonGenerator;

/// <summary>Adds a <c>{Record}_Parser</c> class to the compilation for every class marked <c>[JsonRecord]</c>.</summary>
[Generator]
public sealed class ParserGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var parsers = context.SyntaxProvider.ForAttributeWithMetadataName(
            "JsonCodeGenParser.JsonRecordAttribute",
            (_, _) => true,
            (marked, _) => (marked.TargetSymbol.Name, Source: ParserSource.Of((INamedTypeSymbol)marked.TargetSymbol)));
        // Marked classes need distinct names even across namespaces, since AddSource rejects a
        // file name that was already added.
        context.RegisterSourceOutput(parsers, (output, parser) => output.AddSource($"{parser.Name}_Parser.g.cs", parser.Source));
    }
}
