/*
 * Works out where one hit per element would finish a mission, judging by levels and covers without
 * changing the board. Where all elements must go, listAll and appendAll stop at the first that one
 * hit will not clear; where any will serve, listEnough stops once it has the number asked for. A
 * false answer can leave a partly filled list, so findPosToCompleteMission counts the cells only
 * after true.
 */
using Ostrel.Board;
using static Ostrel.Board.MyElement;

namespace Ostrel.Director;

// The finders for missions that clear elements. Each refills `cells`, and answers false when it has no hint.
public sealed partial class PropHintControl
{
    private bool findPosToCompleteMissionIceHint(List<int> cells) => listAll(Ele_Ice, cells, floorBreaksAtOnce);

    private bool findPosToCompleteMissionCeramicTile(List<int> cells) =>
        listAll(Ele_CeramicTile, cells, floorBreaksAtOnce);

    private bool findPosToCompleteMissionMarshmallow(List<int> cells) =>
        listAll(Ele_Marshmallow_Lump, cells, floorBreaksAtOnce);

    private bool findPosToCompleteMissionLamp(List<int> cells) => listAll(Ele_Lamp, cells, breaksAtOnce);

    private bool findPosToCompleteMissionHardStone(List<int> cells) => listAll(Ele_HardStone, cells, breaksAtOnce);

    private bool findPosToCompleteMissionPearl(List<int> cells) => listAll(Ele_Shell, cells, breaksAtOnce);

    private bool findPosToCompleteMissionJadeRock(List<int> cells) => listAll(Ele_JadeRock, cells, breaksAtOnce);

    /// <summary>
    /// Both kinds must pass. The second call appends, because listAll would wipe the cells just
    /// found for the first.
    /// </summary>
    private bool findPosToCompleteMissionChocolate(List<int> cells) =>
        listAll(Ele_Chocolate, cells, breaksAtOnce) && appendAll(Ele_WhiteChoc, cells, breaksAtOnce);

    /// <summary>
    /// Elements at skipLevel add no cell but must still pass breaksAtOnce: with skipLevel 0, a
    /// covered holder at level 0 still gives false.
    /// </summary>
    private bool findPosToCompleteMiddleOrderEleMissionHint(MyElement eleType, List<int> cells, int skipLevel) =>
        listAll(eleType, cells, breaksAtOnce, skipLevel);

    private bool findPosToCompleteMissionHoneyBear(List<int> cells) =>
        listAll(Ele_BearInHoney, cells, honeyBreaksAtOnce);

    /// <summary>
    /// mayHint lets this mission through only when one unit is left, so leastNum is 1 here.
    /// </summary>
    private bool findPosToCompleteMissionLiquorice(List<int> cells, int leastNum) =>
        listEnough(Ele_Liquorice, cells, leastNum, liquorice => !isCovered(liquorice));

    /// <summary>
    /// A walnut at level 2, or a covered one, is passed over and does not end the search.
    /// </summary>
    private bool findPosToCompleteMissionWalnut(List<int> cells, int leastNum) =>
        listEnough(Ele_Waltnut, cells, leastNum, walnut => walnut.ItemLevel == 1 && !isCovered(walnut));

    private bool findPosToCompleteMissionMail(List<int> cells, int leastNum) =>
        listEnough(Ele_MailBox, cells, leastNum, isExposed);

    private bool findPosToCompleteMissionDogFood(List<int> cells, int leastNum) =>
        listEnough(Ele_DogFood, cells, leastNum, isExposed);

    // A dish is registered by one cell, which stands for it however many fruit are left.
    private bool findPosToCompleteMissionFruit(List<int> cells) =>
        level.getElementCount(Ele_FruitDish) == 1 && listAll(Ele_FruitDish, cells, _ => true);

    private bool findPosToCompleteMissionBearBottomIce(List<int> cells)
    {
        cells.Clear();
        // This counts ice across the board, not just over bears: five ice elements give no hint
        // even if only one covers a bear.
        if (level.getElementCount(Ele_Ice) > HintMaxNum)
            return false;

        foreach (var bear in level.elementsOf<ItemBearBottomIce>(Ele_BearBottomIce))
        {
            foreach (var cell in bear.holdPositionList)
            {
                if (itemsAt(cell).getFixedTypeItem(Ele_Ice) is not { } ice)
                    continue;
                // One ice cell that needs more than a hit rules out the hint, whichever bear it
                // covers.
                if (!floorBreaksAtOnce(ice))
                    return false;
                cells.Add(codeOf(ice));
            }
        }

        return true;
    }

    private bool breaksAtOnce(BlockBase element) => element.ItemLevel <= 1 && !isCovered(element);

    /// <summary>
    /// The honey's level decides, not the bear's, and a bear with no honey in its cell passes too.
    /// </summary>
    private bool honeyBreaksAtOnce(BlockBase bear) =>
        itemsAt(bear.Cell).getFixedTypeItem(Ele_Honey) is not { ItemLevel: > 1 };

    /// <summary>
    /// An obstacle or collect piece standing on the floor also fails the test; a cell without a
    /// piece does not.
    /// </summary>
    private bool floorBreaksAtOnce(BlockBase floor) =>
        breaksAtOnce(floor)
        && !(level.getPiecesWithPos(floor.Column, floor.Row) is { } pieces
            && (pieces.isObstaclePieces() || pieces.isCollectionTypePieces()));

    /// <summary>For a mission that needs every element of a type: false unless one hit does for each.</summary>
    private bool listAll(MyElement type, List<int> cells, Predicate<BlockBase> oneHitDoes, int skipLevel = SkipNoLevel)
    {
        cells.Clear();
        return appendAll(type, cells, oneHitDoes, skipLevel);
    }

    private bool appendAll(
        MyElement type, List<int> cells, Predicate<BlockBase> oneHitDoes, int skipLevel = SkipNoLevel)
    {
        foreach (var element in level.elementsOf<BlockBase>(type))
        {
            if (!oneHitDoes(element))
                return false;
            if (skipLevel == SkipNoLevel || element.ItemLevel != skipLevel)
                cells.Add(codeOf(element));
        }

        // A type with no elements also ends here: it adds no cell and still counts as success.
        return true;
    }

    /// <summary>For a mission that any elements of a type will serve: false when too few qualify.</summary>
    private bool listEnough(MyElement type, List<int> cells, int leastNum, Predicate<BlockBase> qualifies)
    {
        cells.Clear();
        foreach (var element in level.elementsOf<BlockBase>(type))
        {
            if (qualifies(element))
                cells.Add(codeOf(element));
            if (cells.Count >= leastNum)
                return true;
        }

        return false;
    }
}
