/*
 * Plays the example host with its console output caught in a string, and holds the README to the
 * host's exact source. Console.Out belongs to the whole process, so it is put back after each
 * test.
 */
namespace Ostrel.Tests;

public sealed class ExampleHostTests : IDisposable
{
    private readonly TextWriter console = Console.Out;

    public void Dispose()
    {
        Console.SetOut(console);
        Game.ResetProcess();
    }

    [Fact]
    public void The_example_host_plays_the_first_level_to_its_result()
    {
        var printed = new StringWriter();
        Console.SetOut(printed);

        // Min picks the first level by name, since GetFiles promises no order.
        new ExampleHost().Play(
            Path.Combine(ShippedContent.Folder, "engine.yaml"),
            Directory.GetFiles(Path.Combine(ShippedContent.Folder, "levels")).Min()!);

        Assert.Matches(@"^(Won|Lost) with [1-9]\d* points\.\s*$", printed.ToString());
    }

    [Fact]
    public void The_readme_shows_the_host_that_is_tested() =>
        Assert.Contains($"```csharp\n{Read("ExampleHost.cs")}```\n", Read("README.md"));

    private static string Read(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "guides", name)).ReplaceLineEndings("\n");
}
