using Ostrel.Input;

namespace Ostrel.Tests;

/// <summary>The two rule sets of the shipped configuration.</summary>
public enum Model
{
    /// <summary>Gravity refill, coloured special pieces, first-generation colour bombs.</summary>
    A = 1,

    /// <summary>Flow refill, colourless special pieces, squares, second-generation colour bombs.</summary>
    B = 2,
}

public static class ShippedContent
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content");

    public static readonly string Configuration = File.ReadAllText(Path.Combine(Folder, "engine.yaml"));

    public static void Configure(Model model) => MatchConfig.Cof_SetConfigData(
        new StringReader(Configuration.Replace("\nOption_GameModel: 2", $"\nOption_GameModel: {(int)model}")));
}
