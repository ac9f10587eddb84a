/*
 * Compiles each C# block of the Markdown guides in memory with Roslyn. Blocks yields a file name
 * and a number for each block, and the theory runs once for each pair, reading the guide again
 * through the same CodeOf so that the numbers agree.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Ostrel.Director;

namespace Ostrel.Tests;

/// <summary>
/// A game team copies the code of the README and the guides as it stands, into a project that may have no implicit
/// usings, so each block must compile on its own against the engine alone.
/// </summary>
public sealed partial class GuideCodeTests
{
    private static readonly string Guides = Path.Combine(AppContext.BaseDirectory, "guides");

    /// <summary>
    /// The runtime's list also names the test project's own libraries. Filtering it keeps a block
    /// from compiling only because, say, xUnit is there.
    /// </summary>
    private static readonly MetadataReference[] Platform =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).StartsWith("System.", StringComparison.Ordinal)
                || Path.GetFileName(path) is "mscorlib.dll" or "netstandard.dll")
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(GameDirector).Assembly.Location),
    ];

    public static TheoryData<string, int> Blocks()
    {
        var blocks = new TheoryData<string, int>();
        foreach (string guide in Directory.GetFiles(Guides, "*.md").Order(StringComparer.Ordinal))
        {
            // Blocks are numbered from 1, as a failure names them, so the theory subtracts 1
            // again.
            for (int i = 0; i < CodeOf(guide).Count; i++)
                blocks.Add(Path.GetFileName(guide), i + 1);
        }

        return blocks;
    }

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Each_block_of_code_compiles_as_it_stands(string guide, int number)
    {
        string code = CodeOf(Path.Combine(Guides, guide))[number - 1];
        var compilation = CSharpCompilation.Create(
            "Block",
            [CSharpSyntaxTree.ParseText(code, new CSharpParseOptions(LanguageVersion.CSharp14))],
            Platform,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        // Warnings fail a block too, but an unused using is only a hidden diagnostic and passes.
        var faults = compilation.GetDiagnostics().Where(fault => fault.Severity >= DiagnosticSeverity.Warning).ToList();

        Assert.True(faults.Count == 0, $"{guide}, block {number}:\n{string.Join('\n', faults)}\n\n{code}");
    }

    private static List<string> CodeOf(string guide)
    {
        // The pattern matches bare \n only, so Windows line endings would hide every block.
        string text = File.ReadAllText(guide).ReplaceLineEndings("\n");
        return [.. CSharpBlock().Matches(text).Select(block => block.Groups[1].Value)];
    }

    /// <summary>
    /// The lazy group stops at the first closing fence, so neighbouring blocks stay apart. Both
    /// fences must start their line.
    /// </summary>
    [GeneratedRegex(@"^```csharp\n(.*?)^```$", RegexOptions.Multiline | RegexOptions.Singleline)]
    private static partial Regex CSharpBlock();
}
