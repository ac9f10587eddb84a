using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Launch;

/// <summary>
/// The values of the engine's configuration that the window lays the board out by. The engine plays with any of
/// them, but a view of no cells shows no board, and a cell of no size puts every piece nowhere.
/// </summary>
public static class ViewConfiguration
{
    /// <summary>
    /// The first of those values that the window cannot draw with, in one line; null if there is none. The document is
    /// the one that the engine has just loaded, so that the line can quote what it says.
    /// </summary>
    public static string? Problem(string document) =>
        Refuse("Base_ColumnNum", Cof_ColumnNum, Cof_ColumnNum >= 1, "the columns in view, 1 or more", document)
        ?? Refuse("Base_RowNum", Cof_RowNum, Cof_RowNum >= 1, "the rows in view, 1 or more", document)
        ?? Refuse("Base_TileWidth", Cof_TileWidth, Cof_TileWidth > 0, "a cell's width, above 0", document)
        ?? Refuse("Base_TileHeight", Cof_TileHeight, Cof_TileHeight > 0, "a cell's height, above 0", document);

    // Both what is written and what it reads as: a value that is not a number reads as 0.
    private static string? Refuse(string key, IFormattable value, bool drawable, string wanted, string document)
    {
        if (drawable)
            return null;

        string read = value.ToString(null, CultureInfo.InvariantCulture);
        string written = WrittenFor(key, document) is { } text ? $"\"{text}\" " : "";
        return $"Configuration key \"{key}\" reads {written}as {read}; the window needs {wanted}.";
    }

    /// <summary>
    /// The text that the document gives a key of its top level, without quotes; null where it gives an alias or no text.
    /// </summary>
    /// <remarks>
    /// Read from the parser's events, as the engine reads it: a tree of the whole document would follow every alias.
    /// </remarks>
    private static string? WrittenFor(string key, string document)
    {
        var parser = new Parser(new StringReader(document));
        (int depth, bool atKey, bool found) = (0, true, false);
        while (parser.MoveNext())
        {
            var next = parser.Current;

            // In the top mapping, keys and values take turns.
            if (depth == 1 && next is Scalar or AnchorAlias or MappingStart or SequenceStart)
            {
                if (found)
                    return (next as Scalar)?.Value;

                found = atKey && next is Scalar { Value: var name } && name == key;
                atKey = !atKey;
            }

            depth += next is MappingStart or SequenceStart ? 1 : next is MappingEnd or SequenceEnd ? -1 : 0;
        }

        return null;
    }
}
