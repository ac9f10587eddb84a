using System.Globalization;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Launch;

/// <summary>
/// The values of the engine's configuration that the window lays the board out by. The engine plays with any of
/// them, but a view of no cells shows no board, and a cell of no size puts every piece nowhere.
/// </summary>
public static class ViewConfiguration
{
    /// <summary>The first of those values that the window cannot draw with, in one line; null if there is none.</summary>
    public static string? Problem() =>
        Refuse("Base_ColumnNum", Cof_ColumnNum, Cof_ColumnNum >= 1, "the columns in view, 1 or more")
        ?? Refuse("Base_RowNum", Cof_RowNum, Cof_RowNum >= 1, "the rows in view, 1 or more")
        ?? Refuse("Base_TileWidth", Cof_TileWidth, Cof_TileWidth > 0, "a cell's width, above 0")
        ?? Refuse("Base_TileHeight", Cof_TileHeight, Cof_TileHeight > 0, "a cell's height, above 0");

    // "Reads as", because a value that is not a number reads as 0.
    private static string? Refuse(string key, IFormattable value, bool drawable, string wanted) => drawable
        ? null
        : $"Configuration key \"{key}\" reads as {value.ToString(null, CultureInfo.InvariantCulture)}; "
            + $"the window needs {wanted}.";
}
