using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Ostrel.Director;

namespace Ostrel.Tests.HostCalls;

/// <summary>
/// The host-call driver stands for a game team, so it must get by with what the packed engine shows: its code compiles
/// on its own, against the engine's public surface alone.
/// </summary>
public sealed class PublicSurfaceTests
{
    private static readonly string Sources = Path.Combine(AppContext.BaseDirectory, "hostcalls");

    [Fact]
    public void The_driver_reaches_the_engine_only_through_what_a_game_can_see()
    {
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path).StartsWith("System.", StringComparison.Ordinal)
                || Path.GetFileName(path) is "mscorlib.dll" or "netstandard.dll")
            .Select(path => MetadataReference.CreateFromFile(path));
        var options = new CSharpParseOptions(LanguageVersion.CSharp14);
        string usings = "global using System; global using System.Collections.Generic; global using System.IO; "
            + "global using System.Linq;";
        var files = Directory.GetFiles(Sources, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        Assert.Contains(files, file => Path.GetFileName(file) == nameof(HostGame) + ".cs");
        var sources = files.Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, file))
            .Append(CSharpSyntaxTree.ParseText(usings, options));

        // Under another name than the engine's tests, the driver sees nothing that the engine keeps internal.
        var compilation = CSharpCompilation.Create(
            "AGameTeamsHost",
            sources,
            [.. platform, MetadataReference.CreateFromFile(typeof(GameDirector).Assembly.Location)],
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        var faults = compilation.GetDiagnostics().Where(fault => fault.Severity == DiagnosticSeverity.Error).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
