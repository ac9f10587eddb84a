using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.MatchTypeEnum;

namespace Ostrel.Matching;

// How chains and effects spread jam.
public sealed partial class MatchControl
{
    /// <summary>
    /// An effect passes a cell: it leaves jam there if it carries some. Lines and drills pick jam up on their way,
    /// and an obstacle wipes it off a line; the event keeps the change for the cells that follow.
    /// </summary>
    public void handleEffectMatchCreateJam(int column, int row, MatchInfoDef matchInfo, bool ignoreObstaclePieces)
    {
        if (!isCellInPlay(column, row))
            return;

        bool jammed = holdsJam(column, row);
        if (!matchInfo.attackJam && !jammed)
            return;

        bool isLine = matchInfo.matchType is MatchType_Horizontal or MatchType_Vertical;
        bool isDrill = matchInfo.matchType == MatchType_Drill;
        if (!isDrill && blocksJam(column, row, ignoreObstaclePieces))
        {
            if (isLine)
                matchInfo.attackJam = false;
        }
        else if (jammed)
        {
            if (isLine || isDrill)
                matchInfo.attackJam = true;
        }
        else if (level._tiles[column, row] is not null)
        {
            tryCreateJamAtColumnRow(column, row, false);
        }
    }

    public void tryCreateJamAtColumnRow(int column, int row, bool checkCondition)
    {
        if (checkCondition && !couldTakeJam(column, row))
            return;

        createJam(column, row);
        announceNewJam();
    }

    /// <summary>Spreads jam over those of the cells that can take it, with one message for all.</summary>
    public void tryCreateJamWithPos(List<CoordinateInt> checkPosList)
    {
        foreach (var (column, row) in checkPosList)
        {
            if (couldTakeJam(column, row))
                createJam(column, row);
        }

        announceNewJam();
    }

    /// <summary>If one of the cells holds jam, spreads it over the others and returns true.</summary>
    public bool handleNormalMatchCreateJam(List<CoordinateInt> checkPosList)
    {
        foreach (var (column, row) in checkPosList)
        {
            if (holdsJam(column, row))
            {
                tryCreateJamWithPos(checkPosList);
                return true;
            }
        }

        return false;
    }

    private bool holdsJam(int column, int row) => level._items[column, row].isHaveFixedItem(MyElement.Ele_Jam);

    private bool blocksJam(int column, int row, bool ignoreObstaclePieces) =>
        (!ignoreObstaclePieces && level._chessBoard[column, row] is { } pieces && pieces.isBreakJamSpread())
        || level._items[column, row].isHaveBreakJamSpread();

    private bool couldTakeJam(int column, int row) =>
        isCellInPlay(column, row) && level._tiles[column, row] is not null
        && !holdsJam(column, row) && !blocksJam(column, row, false);

    private void createJam(int column, int row)
    {
        newCreateJamList.Add((ItemJam)level.createElementAtColumnRow(column, row, MyElement.Ele_Jam, 1, 0, 0, 0, 0)!);
        GameDirector.getInstance().getMissionControl()
            .completeFixedTypeMission(MissionTypeEnum.Mission_Jam, column, row);
    }

    private void announceNewJam()
    {
        if (newCreateJamList.Count == 0)
            return;

        MsgFactory.NewMsgCreateJam(newCreateJamList).post();
        newCreateJamList.Clear();
    }
}
