using Ostrel.Board;
using Ostrel.Director;

namespace Ostrel.Matching;

// Turning plain pieces into special ones, for a level's first board and for the boosters.
// Both forms use up the caller's list of (effect, count) pairs from the front.
public sealed partial class MatchControl
{
    /// <summary>Converts random plain pieces outside the excluded cells, and returns them as a new list.</summary>
    public List<Pieces> randomAddPiecesEffect(
        List<(PiecesEffectType, int)> addEffectList, List<CoordinateInt>? disableRandomEffectPiecesList)
    {
        var candidates = new List<Pieces>();
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (isCouldAddPiecesEffect(column, row)
                && disableRandomEffectPiecesList?.Contains(new CoordinateInt(column, row)) != true)
            {
                candidates.Add(level._chessBoard[column, row]!);
            }
        }

        var converted = new List<Pieces>();
        while (candidates.Count > 0 && addEffectList.Count > 0)
        {
            int index = MatchDataPool.RandomInt(0, candidates.Count - 1);
            convertToNextEffect(candidates[index], addEffectList);
            converted.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        rebuildPossibleSwapsAfter(converted);
        return converted;
    }

    /// <summary>
    /// Converts the pieces of the given cells while the counts last, and returns them as a new list.
    /// An empty cell and a piece that is being swapped are passed over.
    /// </summary>
    public List<Pieces> fixedPosAddPiecesEffect(
        List<(PiecesEffectType, int)> addEffectList, List<CoordinateInt> fixedPosList)
    {
        var converted = new List<Pieces>();
        foreach (var (column, row) in fixedPosList)
        {
            if (addEffectList.Count > 0 && level.getPiecesWithPos(column, row) is { BeInSwapping: false } pieces)
            {
                convertToNextEffect(pieces, addEffectList);
                converted.Add(pieces);
            }
        }

        rebuildPossibleSwapsAfter(converted);
        return converted;
    }

    /// <summary>Whether the cell holds a plain, uncovered piece that a random conversion may pick.</summary>
    // A swap takes its locks for the pieces it starts with, so they must stay what they are until it lands.
    public bool isCouldAddPiecesEffect(int column, int row) =>
        level.getPiecesWithPos(column, row) is { BeInSwapping: false } pieces
        && pieces.isBaseColorTypePieces() && pieces.isEffectNone()
        && !level._items[column, row].isHaveTopOrderItem()
        && level.isMatchValidAtColumnRow(column, row);

    /// <summary>How many pieces of the match zone a booster or reward could make special now.</summary>
    public int getCouldAddPiecesCount()
    {
        int count = 0;
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (isCouldAddPiecesEffect(column, row))
                count++;
        }

        return count;
    }

    // A conversion that changed nothing leaves the moves as they were. Worked out again while a swap is in flight, they
    // would lack that swap's pieces until the next turn ends, and so might list no move on a board that has some.
    private void rebuildPossibleSwapsAfter(List<Pieces> converted)
    {
        if (converted.Count > 0)
            detectPossibleSwaps();
    }

    private static void convertToNextEffect(Pieces pieces, List<(PiecesEffectType, int)> addEffectList)
    {
        var (effect, count) = addEffectList[0];
        pieces.changePiecesEffect(effect);
        GameDirector.getInstance().getCustomMarkControl()?.tryCollectMarkWithFixedPieces(
            pieces, CustomMarkCollectTypeEnum.CustomMarkCollect_PutIntoBooster);

        if (count > 1)
            addEffectList[0] = (effect, count - 1);
        else
            addEffectList.RemoveAt(0);
    }
}
