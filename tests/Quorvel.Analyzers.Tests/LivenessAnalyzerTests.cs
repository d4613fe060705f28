/*
 * Runs LivenessAnalyzer on small sources. The theory puts each statement into a Lamp component,
 * Analyse compiles that and returns what the analyzer reports, and the theory compares the
 * operator quoted in the message with the expected one.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Quorvel.Analyzers;

namespace Quorvel.Analyzers.Tests;

/// <summary>Compiles one statement inside a component and reads what the rule says of it.</summary>
public sealed class LivenessAnalyzerTests
{
    /// <summary>
    /// The runtime lists its own assemblies as one string of paths. The engine's assembly is added
    /// through Component, so that the source can derive from it.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(Component).Assembly.Location),
    ];

    /// <summary>
    /// The refused cases test a field or property that holds an engine object. The five with null
    /// test a fresh lookup, the engine's own Parent or a string, or use IsLive. Negated tests are
    /// reported in their positive form, so "is not null" expects "is null".
    /// </summary>
    [Theory]
    [InlineData("kept?.Destroy();", "?.")]
    [InlineData("Kept?.Destroy();", "?.")]
    [InlineData("if (kept is null) return;", "is null")]
    [InlineData("if (kept is not null) return;", "is null")]
    [InlineData("if (kept != null) return;", "== null")]
    [InlineData("var either = kept ?? this;", "??")]
    [InlineData("kept ??= this;", "??=")]
    [InlineData("Power(kept?.Object);", "?.")]
    [InlineData("GetComponent<Lamp>()?.Destroy();", null)]
    [InlineData("if (GetComponent<Lamp>() is null) return;", null)]
    [InlineData("Object.Parent?.SetActive(true);", null)]
    [InlineData("if (kept.IsLive()) kept.Destroy();", null)]
    [InlineData("words = words?.Trim() ?? \"\";", null)]
    public void RefusesANullTestOnAKeptEngineObjectOnly(string statement, string? refused)
    {
        var found = Analyse(
            $$"""
            using Quorvel.Engine;

            public sealed class Lamp : Component
            {
                private Lamp? kept;
                private string? words;

                private Lamp? Kept { get; set; }

                public void Case()
                {
                    {{statement}}
                }

                private static void Power(SceneObject? target) { }
            }
            """
        );

        // SingleOrDefault throws on a second report, so a statement may give one at most.
        // Splitting at the apostrophes leaves the quoted operator at index 1, and no report gives
        // null.
        Assert.Equal(refused, found.SingleOrDefault()?.GetMessage().Split('\'')[1]);
    }

    private static List<Diagnostic> Analyse(string source)
    {
        var compilation = CSharpCompilation.Create(
            "Case",
            [CSharpSyntaxTree.ParseText(source)],
            References,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary,
                nullableContextOptions: NullableContextOptions.Enable
            )
        );
        // A statement that does not compile could pass as allowed merely because the analyzer had
        // nothing sound to look at.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return
        [
            .. compilation
                .WithAnalyzers([new LivenessAnalyzer()])
                .GetAnalyzerDiagnosticsAsync(TestContext.Current.CancellationToken)
                .GetAwaiter()
                .GetResult(),
        ];
    }
}
