using Ostrel.Board;

namespace Ostrel.Director;

/// <summary>Counts the tiles in play.</summary>
public sealed class TileControl(MatchDataPool level) : BaseControl
{
    /// <summary>How many cells of the match zone have a tile.</summary>
    public int getCurChessBoardTileCount()
    {
        int count = 0;
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (level._tiles[column, row] is not null)
                count++;
        }

        return count;
    }
}
