namespace Ostrel.Input;

// Whether the falling speeds let the chosen refill bring its pieces to rest.
public static partial class MatchConfig
{
    private const string SpeedKeys =
        "\"Base_VerticalDropSpeedStart\", \"Base_VerticalDropSpeedUp\" and \"Base_VerticalDropMaxSpeed\"";

    /// <summary>
    /// The two refills read the same three speeds in different units: gravity in world units a tick, the flow in world
    /// units a second. Speeds written for gravity move the flow's pieces some sixty times too slowly, under a row a
    /// second, and a turn can then last most of an hour; speeds that never rise above 0 move no piece, and no turn ends.
    /// A tick's speed of a row or more would skip cells, so no speed meant for gravity reaches a row a second.
    /// </summary>
    private static void checkFallingSpeeds(string model)
    {
        var (fastest, key) = fastestFall();
        if (UsesGravityRefill && fastest <= 0)
        {
            throw new ConfigLoadException($"Configuration keys {SpeedKeys} of \"{model}\" let no piece of the gravity "
                + "refill (\"Option_DropModel\" 1) fall, so no turn ends.", key);
        }

        // Kept short enough for a game to show whole: the guide says the rest.
        if (!UsesGravityRefill && fastest < Cof_TileHeight)
        {
            throw new ConfigLoadException($"Configuration keys {SpeedKeys} of \"{model}\" move the flow's pieces "
                + $"(\"Option_DropModel\" {Cof_DropModel}) under a row a second: it reads them a second, gravity a tick.",
                key);
        }
    }

    /// <summary>
    /// The fastest a falling piece ever moves, and the key that sets it: it starts at the start speed and gains
    /// speed only while below the top speed.
    /// </summary>
    private static (float Speed, string Key) fastestFall() =>
        Cof_VerticalDropSpeedStart < Cof_VerticalDropMaxSpeed && Cof_VerticalDropSpeedUp > 0
            ? (Cof_VerticalDropMaxSpeed, "Base_VerticalDropMaxSpeed")
            : (Cof_VerticalDropSpeedStart, "Base_VerticalDropSpeedStart");
}
