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
        var cell = new CoordinateInt(column, row);
        if (!level.isInReach(cell))
            return;

        bool jammed = level.holdsJam(cell);
        if (!matchInfo.attackJam && !jammed)
            return;

        bool isLine = matchInfo.matchType is MatchType_Horizontal or MatchType_Vertical;
        bool isDrill = matchInfo.matchType == MatchType_Drill;
        if (!isDrill && level.blocksJam(cell, ignoreObstaclePieces))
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

    /// <summary>Spreads jam onto the cell and announces it; with the check, only if the cell can take jam.</summary>
    public void tryCreateJamAtColumnRow(int column, int row, bool checkCondition)
    {
        if (checkCondition && !couldTakeJam(new CoordinateInt(column, row)))
            return;

        createJam(column, row);
        announceNewJam();
    }

    /// <summary>Spreads jam over those of the cells that can take it, with one message for all.</summary>
    public void tryCreateJamWithPos(List<CoordinateInt> checkPosList)
    {
        foreach (var cell in checkPosList)
        {
            if (couldTakeJam(cell))
                createJam(cell.column, cell.row);
        }

        announceNewJam();
    }

    /// <summary>If one of the cells holds jam, spreads it over the others and returns true.</summary>
    public bool handleNormalMatchCreateJam(List<CoordinateInt> checkPosList)
    {
        foreach (var cell in checkPosList)
        {
            if (level.holdsJam(cell))
            {
                tryCreateJamWithPos(checkPosList);
                return true;
            }
        }

        return false;
    }

    /// <summary>Jam under either of two swapped pieces spreads to the other; true when there was any.</summary>
    internal bool shareJam(Pieces first, Pieces second)
    {
        var cells = ObjectCache.NewCoordinateIntList();
        cells.Add(first.Cell);
        cells.Add(second.Cell);
        bool foundJam = handleNormalMatchCreateJam(cells);
        cells.Clear();
        return foundJam;
    }

    private bool couldTakeJam(CoordinateInt cell) =>
        level.isTileInReach(cell) && !level.holdsJam(cell) && !level.blocksJam(cell);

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
