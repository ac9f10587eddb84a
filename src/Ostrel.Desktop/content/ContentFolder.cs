namespace Ostrel.Desktop.Content;

/// <summary>The shipped content. The build puts it beside the program, so any working directory will do.</summary>
public static class ContentFolder
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static readonly string Configuration = Path.Combine(Root, "engine.yaml");
    public static readonly string Levels = Path.Combine(Root, "levels");
    public static readonly string Art = Path.Combine(Root, "art");

    /// <exception cref="ContentException">The file cannot be read.</exception>
    public static string ReadText(string path)
    {
        if (!File.Exists(path))
            throw new ContentException(path, Directory.Exists(path) ? "This is a folder." : "There is no such file.");

        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, problem.Message);
        }
    }
}
