/*
 * Hands out the text of a shipped level, either as it stands or with one or two edits made to its
 * JSON. Draw picks each edit from Changes and runs it on the one parsed JsonObject, so a second
 * edit works on what the first left behind. Every edit changes the object in place and returns the
 * detail that follows its name in the description. Chance comes only from the Dice passed in, so
 * adding, dropping or reordering its calls changes which level a seed gives.
 */
using System.Text.Json.Nodes;
using Ostrel.Tests.Simulation;

namespace Ostrel.Tests.HostCalls;

/// <summary>
/// A shipped level as a designer might have got it wrong: fewer colours, odd limits, targets and zones. The engine
/// either plays such a level or refuses it at the load.
/// </summary>
public static class LevelVariation
{
    /// <summary>
    /// Must stay above Shipped, because static fields are initialised in the order of the text and
    /// Shipped reads it.
    /// </summary>
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "levels");

    /// <summary>
    /// Sorted by ordinal because the file system promises no order, and a seed that picks by
    /// position would otherwise get another level on another machine.
    /// </summary>
    public static readonly string[] Shipped = [.. Directory.GetFiles(Folder, "*.json").Select(Path.GetFileName)
        .Order(StringComparer.Ordinal).Cast<string>()];

    /// <summary>
    /// Each change returns text that starts with a space, so name and detail join up as in "odd
    /// counts (eggNum 40)".
    /// </summary>
    private static readonly (string Name, Func<JsonObject, Dice, string> Change)[] Changes =
    [
        ("fewer colours", FewerColours),
        ("weighted colours", WeightedColours),
        ("odd limits", OddLimits),
        ("odd targets", OddTargets),
        ("odd zones", OddZones),
        ("odd counts", OddCounts),
        ("odd stars", OddStars),
    ];

    /// <summary>A shipped level's text, changed in up to two ways, and what was changed.</summary>
    public static (string Text, string Changed) Draw(string file, Dice dice)
    {
        string text = File.ReadAllText(Path.Combine(Folder, file));
        if (dice.Chance(45))
            return (text, "");

        var level = JsonNode.Parse(text)!.AsObject();
        var changed = new List<string>();
        // One change is listed twice to make it likelier than two. The same change can be drawn
        // both times, and the later one then overwrites or narrows the earlier.
        for (int ways = dice.OneOf(1, 1, 2); ways > 0; ways--)
        {
            var (name, change) = dice.Among(Changes);
            changed.Add($"{name}{change(level, dice)}");
        }

        return (level.ToJsonString(), string.Join(", ", changed));
    }

    private static string FewerColours(JsonObject level, Dice dice)
    {
        var enabled = Flags(level["colorEnable"]);
        var on = Enumerable.Range(0, enabled.Length).Where(colour => enabled[colour] != 0).ToList();
        // Only ever removes: with five colours on and keep at 3, two go, while a level that
        // already has keep or fewer stays as it is.
        for (int keep = dice.Between(2, 4); on.Count > keep;)
            on.RemoveAt(dice.Between(0, on.Count - 1));

        // Writes seven flags whatever the old length was, so colours 0 and 3 give [1,0,0,1,0,0,0].
        level["colorEnable"] = new JsonArray([.. Enumerable.Range(0, 7).Select(c => (JsonNode)(on.Contains(c) ? 1 : 0))]);
        return $" ({on.Count})";
    }

    private static string WeightedColours(JsonObject level, Dice dice)
    {
        var rows = new JsonArray();
        int fewest = 7;
        // The number of rows is drawn afresh at each test, but the first row always comes and a
        // fourth never does. Each step is at least 1, so the move numbers start at 0 and strictly
        // rise.
        for (int move = 0; rows.Count < dice.Between(1, 3); move += dice.Between(1, 8))
        {
            var row = new JsonArray(move);
            for (int colour = 0; colour < 7; colour++)
                row.Add(dice.OneOf(0, 0, 0, 1, 1, 2, 5));
            rows.Add(row);
            // Skips the move number at the head of the row and counts the weights above zero. A
            // row may have none, so fewest can be 0.
            fewest = Math.Min(fewest, row.Skip(1).Count(weight => (int)weight! > 0));
        }

        level["colorProbability"] = rows;
        return $" (at times {fewest}: {rows.ToJsonString()})";
    }

    /// <summary>
    /// Time goes in slot 0 and moves in slot 1 of the array whose slots 2 to 4 OddStars fills.
    /// </summary>
    private static string OddLimits(JsonObject level, Dice dice)
    {
        var (seconds, moves) = dice.OneOf(
            (0, 0), (0, -1), (0, 1), (0, 2), (3, 0), (30, 0), (-5, 0), (60, 10), (0, int.MaxValue), (-1, -1));
        Limits(level)[0] = seconds;
        Limits(level)[1] = moves;
        return $" ({seconds} s, {moves} moves)";
    }

    private static string OddTargets(JsonObject level, Dice dice)
    {
        // The mission list is flat, type then amount. Without one whole pair there is nothing to
        // spoil, so a plain pair is put in first.
        if (level["mission"] is not JsonArray { Count: >= 2 } mission)
            level["mission"] = mission = [1, 10];
        // Halving and doubling lands on the type of a pair: five numbers make two pairs, so entry
        // is 0 or 2 and the odd number at the end is passed over.
        int entry = 2 * dice.Between(0, mission.Count / 2 - 1);
        switch (dice.Between(0, 4))
        {
            case 0:
                mission[entry + 1] = dice.OneOf(0, -1, 1, 999, int.MaxValue);
                break;
            case 1:
                mission[entry] = dice.OneOf(0, 99, -4);
                break;
            case 2:
                level["mission"] = new JsonArray();
                break;
            case 3:
                mission.Add(dice.Between(1, 6));
                mission.Add(dice.OneOf(1, 44, -1));
                break;
            default:
                level.Remove("mission");
                break;
        }

        return $" ({level["mission"]?.ToJsonString() ?? "none"})";
    }

    private static string OddZones(JsonObject level, Dice dice)
    {
        int columns = (int)level["column"]!;
        int rows = (int)level["row"]!;
        // In turn: a fixed cell far out, a row equal to the row count and so just past the last, a
        // negative column, and one middle cell given twice.
        level["focus"] = dice.Between(0, 3) switch
        {
            0 => new JsonArray(50, 50),
            1 => new JsonArray(columns / 2, rows),
            2 => new JsonArray(-1, 2),
            _ => new JsonArray(columns / 2, rows / 2, columns / 2, rows / 2),
        };
        return $" ({level["focus"]!.ToJsonString()})";
    }

    private static string OddCounts(JsonObject level, Dice dice)
    {
        string key = dice.OneOf("eggNum", "magicboxMatchNum", "skillStartCollectedPieces");
        int count = dice.OneOf(0, -1, 40, 99);
        level[key] = count;
        return $" ({key} {count})";
    }

    private static string OddStars(JsonObject level, Dice dice)
    {
        var limits = Limits(level);
        // Each star is drawn by itself, so the three need not rise.
        for (int star = 2; star < 5; star++)
            limits[star] = dice.OneOf(0, -1, 1, 50, int.MaxValue);
        return $" ({limits[2]}, {limits[3]}, {limits[4]})";
    }

    /// <summary>
    /// Returns the array that sits in the level, not a copy, so what callers write reaches the
    /// level. A missing or short one is filled up with zeros to five slots, which makes indexes 0
    /// to 4 valid.
    /// </summary>
    private static JsonArray Limits(JsonObject level)
    {
        if (level["missionLimit"] is not JsonArray limits)
            level["missionLimit"] = limits = [];
        while (limits.Count < 5)
            limits.Add(0);
        return limits;
    }

    /// <summary>
    /// A level without the list counts as having the first five colours on.
    /// </summary>
    private static int[] Flags(JsonNode? flags) => flags is JsonArray list
        ? [.. list.Select(flag => (int)flag!)]
        : [1, 1, 1, 1, 1, 0, 0];
}
