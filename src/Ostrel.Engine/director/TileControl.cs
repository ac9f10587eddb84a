using Ostrel.Board;

namespace Ostrel.Director;

/// <summary>Counts the tiles in play.</summary>
public sealed class TileControl(MatchDataPool level) : BaseControl
{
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
