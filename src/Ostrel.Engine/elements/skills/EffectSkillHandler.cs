using Ostrel.Board;

namespace Ostrel.Elements;

/// <summary>
/// A skill, charged by one colour, that makes special pieces: on the cells the level names while those last, then out
/// of plain pieces, its own colour first.
/// </summary>
public abstract class EffectSkillHandler(
    SkillTypeEnum skillType, MatchDataPool level, PiecesType fixedCollectPiecesType, int fixedCollectCount)
    : SkillHandlerBase(skillType, level, fixedCollectPiecesType, fixedCollectCount)
{
    /// <summary>The pieces of this firing, in the order they were picked.</summary>
    protected readonly List<Pieces> skillSelectedPiecesList = [];

    private readonly PickWithoutRepetition<Pieces> sameColorNormalPiecesPosList = new();
    private readonly PickWithoutRepetition<Pieces> differentColorNormalPiecesPosList = new();

    /// <summary>Picks up to <paramref name="count"/> pieces and gives pick 0, 1... the effect asked for it.</summary>
    protected void createEffects(int count, Func<int, PiecesEffectType> effectOfPick)
    {
        if (level.skillLaunchAtFixedPos.Count > 0)
            gatherFixedCells(count);
        else
            gatherPlainPieces();

        skillSelectedPiecesList.Clear();
        for (int pick = 0; pick < count; pick++)
        {
            if (!PickWithoutRepetition<Pieces>.tryTakeFromFirst(
                    sameColorNormalPiecesPosList, differentColorNormalPiecesPosList, out var pieces))
            {
                break;
            }

            pieces.changePiecesEffect(effectOfPick(pick));
            skillSelectedPiecesList.Add(pieces);
        }

        sameColorNormalPiecesPosList.clear();
        differentColorNormalPiecesPosList.clear();
    }

    // All effect skills share the level's cells, and a cell is used up even when it holds no piece: it still counts
    // in the draws, but is never picked.
    private void gatherFixedCells(int count)
    {
        var cells = level.skillLaunchAtFixedPos;
        int taken = Math.Min(count, cells.Count);
        for (int i = 0; i < taken; i++)
        {
            if (level.getPiecesWithPos(cells[i].column, cells[i].row) is { } pieces)
                sameColorNormalPiecesPosList.add(pieces);
            else
                sameColorNormalPiecesPosList.addUsedUp();
        }

        cells.RemoveRange(0, taken);
    }

    private void gatherPlainPieces()
    {
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (level.getPiecesWithPos(column, row) is { } pieces
                && pieces.isBaseColorTypePieces()
                && pieces.couldBeCombine()
                && !level.isUnderCurtain(column, row)
                && !level._items[column, row].isHaveTopOrderItem())
            {
                bool sameColor = pieces.PiecesType == FixedCollectPiecesType;
                (sameColor ? sameColorNormalPiecesPosList : differentColorNormalPiecesPosList).add(pieces);
            }
        }
    }
}
