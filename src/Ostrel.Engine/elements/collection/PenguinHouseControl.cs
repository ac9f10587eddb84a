using Ostrel.Board;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>A penguin house knocked down to level 0 lets three collect pieces into its pen, and breaks.</summary>
public sealed class PenguinHouseControl(MatchDataPool level) : CollectProducerControl(level)
{
    internal const int PenguinsPerHouse = 3;

    private readonly List<CoordinateInt> replaceList = [];
    private readonly List<Pieces> createPiecesListEachHouse = [];
    private readonly List<bool> isNewCreateList = [];

    /// <summary>
    /// Appends the cells of that pen that are free for a collect piece. One shut for now is passed over when picked.
    /// </summary>
    public void findPosForCollectionCreate(int penguinHouseNumberId, List<CoordinateInt> posList)
    {
        if (level.couldRandomPenguinPosDic is { } pens && pens.TryGetValue(penguinHouseNumberId, out var pen))
            addFreeCells(pen, posList);
    }

    private protected override void serveProducers()
    {
        foreach (var house in level.elementsOf<ItemPenguinHouse>(MyElement.Ele_PenguinHouse))
        {
            if (!isIdleAt(house, 0))
                continue;
            if (!pickCellsFor(house))
                return;
            letPenguinsOut(house);
        }
    }

    private bool pickCellsFor(ItemPenguinHouse house)
    {
        replaceList.Clear();
        couldReplaceList.Clear();
        findPosForCollectionCreate(house.getNumberId(), couldReplaceList);

        // All three are drawn even when the pen is too small: seeded games depend on the number of draws.
        for (int i = 0; i < PenguinsPerHouse; i++)
        {
            if (pickUnusedCell() is { } cell)
                replaceList.Add(cell);
        }

        return replaceList.Count == PenguinsPerHouse;
    }

    private void letPenguinsOut(ItemPenguinHouse house)
    {
        createPiecesListEachHouse.Clear();
        isNewCreateList.Clear();
        foreach (var cell in replaceList)
        {
            var (pieces, isNew) = produceAt(cell);
            createPiecesListEachHouse.Add(pieces);
            isNewCreateList.Add(isNew);
        }

        breakUp(house);
        MsgFactory.NewMsgPenguinCreate(house, createPiecesListEachHouse, isNewCreateList).post();
    }
}
