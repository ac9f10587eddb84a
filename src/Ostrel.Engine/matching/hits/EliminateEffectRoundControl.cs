using Ostrel.Board;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

/// <summary>Hits the cells next to the pieces that effects have hit, each once a frame.</summary>
public sealed class EliminateEffectRoundControl(MatchDataPool level)
{
    private readonly List<CoordinateInt> tempCoordinateList = [];
    private readonly List<HandleRoundMatch> targets = [];

    // The targets by cell: a colour bomb's sweep hits thousands of cells in one frame, so a search would not do.
    private readonly Dictionary<CoordinateInt, HandleRoundMatch> targetByCell = [];

    /// <summary>Hits the neighbours of the recorded hits, and empties the list.</summary>
    public void handleEffectRoundEliminate(List<EffectRoundRecord> effectRoundRecordList)
    {
        if (effectRoundRecordList.Count == 0)
            return;

        targets.Clear();
        targetByCell.Clear();
        foreach (var record in effectRoundRecordList)
            addTargetsAround(record);

        foreach (var target in targets)
        {
            var (column, row) = target.coordinate;
            var matchType = Cof_EnhanceColourEffectRoundMatch ? target.matchType : MatchType_None;
            fixedPosHappenEffectRoundEliminate(column, row, matchType, target.piecesType, target.matchUUID);
        }

        effectRoundRecordList.Clear();
    }

    /// <returns>The element that was asked to take the hit, or null.</returns>
    public BlockBase? fixedPosHappenEffectRoundEliminate(
        int column, int row, MatchTypeEnum matchType, PiecesType piecesType, ulong matchUUID) =>
        NeighbourHit.strike(level, new CoordinateInt(column, row), new EffectHit(matchType, piecesType, matchUUID));

    private void addTargetsAround(EffectRoundRecord record)
    {
        foreach (var cell in neighboursOf(record))
        {
            if (!isOpenToNeighbourHit(cell))
                continue;

            if (!targetByCell.TryGetValue(cell, out var target))
            {
                target = new HandleRoundMatch(cell.column, cell.row)
                {
                    matchType = record.matchType,
                    piecesType = record.piecesType,
                    matchUUID = record.matchUUID,
                };
                targets.Add(target);
                targetByCell.Add(cell, target);
            }
            else if (record.matchType == MatchType_Color)
            {
                // A colour bomb reaches more elements than any other effect, so its claim on the cell wins.
                target.matchType = MatchType_Color;
                target.piecesType = record.piecesType;
            }
        }
    }

    /// <summary>A line reaches only the cells across it; any other effect, all four.</summary>
    private List<CoordinateInt> neighboursOf(EffectRoundRecord record)
    {
        var cell = new CoordinateInt(record.column, record.row);
        tempCoordinateList.Clear();
        if (record.matchType == MatchType_Horizontal)
            level.getSingleTopDownPos(cell, tempCoordinateList, level.ExistFenceThisRound);
        else if (record.matchType == MatchType_Vertical)
            level.getSingleLeftRightPos(cell, tempCoordinateList, level.ExistFenceThisRound);
        else
            level.getSingleRoundPos(cell, tempCoordinateList, level.ExistFenceThisRound);
        return tempCoordinateList;
    }

    private bool isOpenToNeighbourHit(CoordinateInt cell) =>
        level.isTileInReach(cell)
        && !MatchControl.getInstance()
            .getCBMatchTagExist(cell.column, cell.row, CBMatchTagEnum.CBMatchTag_HadEffectMatch);

    /// <summary>
    /// An effect's hit on its neighbours. Every layer is told the effect's colour; a stopped hit is silent, and a
    /// piece under a cover takes its hit itself.
    /// </summary>
    private readonly struct EffectHit(MatchTypeEnum matchType, PiecesType colour, ulong matchUUID) : INeighbourHitKind
    {
        public bool coverTakesPieceHit => false;

        public bool wants(ItemBase item) => item.itemNeedEffectRoundMatch(matchType, colour);

        public MatchInfoDef hitOn(NeighbourLayer layer) =>
            new(MatchType_EffectRound) { matchUUID = matchUUID, matchPiecesType = colour };

        public void stoppedBy(ItemBase cover)
        {
        }

        public bool reaches(Pieces pieces) => pieces.needEffectRoundMatch(matchType);
    }
}
