namespace Ostrel.Desktop.Content;

/// <summary>The shipped content. The build puts it beside the program, so any working directory will do.</summary>
public static class ContentFolder
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static readonly string Configuration = Path.Combine(Root, "engine.yaml");
    public static readonly string Levels = Path.Combine(Root, "levels");
    public static readonly string Art = Path.Combine(Root, "art");
}
