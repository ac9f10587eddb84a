// Asking for the live elements of a kind, and for a piece by its id.

using Ostrel.Input;

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    /// <summary>The live elements of each kind. An element of several cells is listed once, by its master.</summary>
    public readonly ElementRegistry recordElementMap = new();

    /// <summary>Every piece on the board, by its id.</summary>
    public readonly Dictionary<ulong, Pieces> piecesNumberCache = [];

    /// <summary>Lists the element under its code, at the end; a code that is not recorded is ignored.</summary>
    public void recordElement(BlockBase blockBase) => getElementList(blockBase.ElementType)?.Add(blockBase);

    /// <summary>Takes the element off the list of its code.</summary>
    public void removeElementRecord(BlockBase blockBase) => getElementList(blockBase.ElementType)?.Remove(blockBase);

    /// <summary>The live list of that kind, or null for a kind that is not recorded.</summary>
    public List<BlockBase>? getElementList(MyElement elementType) => recordElementMap.listOf(elementType);

    /// <summary>The live list of that kind, seen as its class; empty for a kind that is not recorded.</summary>
    public ElementList<T> elementsOf<T>(MyElement elementType) where T : BlockBase => new(getElementList(elementType));

    /// <summary>How many live elements of that code the board holds.</summary>
    public int getElementCount(MyElement elementType) => getElementList(elementType)?.Count ?? 0;

    /// <summary>How many live elements of that code stand in the match zone.</summary>
    public int getElementCountInMatchZone(MyElement elementType)
    {
        if (MatchConfig.Cof_ColumnNum == TotalNumColumns && MatchConfig.Cof_RowNum == TotalNumRows)
            return getElementCount(elementType);

        int count = 0;
        foreach (var block in elementsOf<BlockBase>(elementType))
        {
            if (MatchZone.contains(block.Cell))
                count++;
        }

        return count;
    }

    /// <summary>Whether any live element of that code is left on the board.</summary>
    public bool checkElementExistInRecord(MyElement element) => getElementCount(element) > 0;

    /// <summary>The piece with that id, or null once it is gone.</summary>
    public Pieces? getPiecesWithID(ulong piecesID) =>
        piecesNumberCache.TryGetValue(piecesID, out var pieces) ? pieces : null;
}
