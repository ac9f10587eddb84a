using System.Text;
using Ostrel.Board;

namespace Ostrel.Tests;

/// <summary>
/// The signs that tests draw boards with. A sign is a kind, an effect or both, then perhaps a level: "A", "B-", "@",
/// "W2", "C%3".
/// <list type="bullet">
/// <item>Kinds: A to F, a and b (collect pieces), Liquorice, Walnut, ballOon, Shell, coiN, Jade.</item>
/// <item>Effects: > fish, | vertical, - horizontal, * bomb, @ colour bomb, ~ chameleon, + gift, % dice.</item>
/// <item>Others: . the background pattern, ? a random piece, _ an empty cell, # a hole.</item>
/// </list>
/// </summary>
public static class BoardNotation
{
    // Indexed by PiecesType and by PiecesEffectType.
    private const string Kinds = " ABCDEF abLWOSNJ";
    private const string Effects = " >|-*@~+%";

    /// <summary>The sign as a group of the level file's "color" grid.</summary>
    public static string ToColorGroup(string sign)
    {
        int kind = sign.Max(letter => Math.Max(Kinds.IndexOf(letter), 0));
        int effect = sign.Max(letter => Math.Max(Effects.IndexOf(letter), 0));
        int level = char.IsDigit(sign[^1]) ? sign[^1] - '0' : 1;
        if ("LWSNJ".Contains(sign[0]))
            return $"{kind},{level}";
        return effect == (int)PiecesEffectType.PiecesEffect_Dice ? $"{kind},{effect},{level}" : $"{kind},{effect}";
    }

    /// <summary>The pieces, top row first. An x stands for an item in place of a piece.</summary>
    public static string Draw(MatchDataPool pool)
    {
        var picture = new StringBuilder();
        foreach (var (column, row) in MatchDataPool.StoredBoard.byRowsFromTop())
        {
            string sign = pool._chessBoard[column, row] is { } piece ? SignOf(piece)
                : pool._tiles[column, row] == null ? "#"
                : pool._items[column, row].isHavePiecesOrderItem() ? "x" : "_";
            picture.Append(sign.PadRight(3)).Append(column == MatchDataPool.S_EndColumn ? "\n" : "");
        }

        return picture.ToString();
    }

    public static string SignOf(Pieces piece) =>
        $"{Kinds.ElementAtOrDefault((int)piece.PiecesType)}{Effects.ElementAtOrDefault((int)piece.EffectType)}".Trim();
}
