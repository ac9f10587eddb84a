using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>Collect pieces leave the board through collection holes, one frame after they reach one.</summary>
public sealed class CollectPiecesControl(MatchDataPool level) : BaseControl
{
    private static readonly MyElement[] needBeCollectedEleList = [MyElement.Ele_CollectA, MyElement.Ele_CollectB];

    /// <summary>Found on a hole in this frame.</summary>
    private readonly List<Pieces> willBeCollectedPiecesList = [];

    /// <summary>Found in the previous frame, and collected in this one.</summary>
    private readonly List<Pieces> handleCollectedPiecesList = [];

    /// <inheritdoc/>
    public override void initData()
    {
        willBeCollectedPiecesList.Clear();
        handleCollectedPiecesList.Clear();
    }

    /// <inheritdoc/>
    public override void update(float dTime) => handleCollect();

    /// <inheritdoc/>
    public override bool handleComplete() =>
        willBeCollectedPiecesList.Count == 0 && handleCollectedPiecesList.Count == 0;

    /// <summary>Holds the collect pieces that stand on a hole. The refill calls it before it moves them on.</summary>
    public void checkCollect()
    {
        willBeCollectedPiecesList.Clear();
        foreach (var kind in needBeCollectedEleList)
        {
            foreach (var pieces in level.elementsOf<Pieces>(kind))
            {
                if (!isReadyToLeave(pieces) || !isOnOpenHole(pieces.Column, pieces.Row))
                    continue;
                pieces.WillBeCollect = true;
                pieces.increaseDropLock(1);
                pieces.increaseSwapLock();
                willBeCollectedPiecesList.Add(pieces);
            }
        }
    }

    private static bool isReadyToLeave(Pieces pieces) =>
        !pieces.BeInSwapping
        && !pieces.WillBeCollect
        && pieces.isMatchStateNone()
        && (pieces.ArriveTargetPos || pieces.isDropStateNone());

    private bool isOnOpenHole(int column, int row)
    {
        var stack = level._items[column, row];
        return stack.isHaveCollectionHole()
            && level.isMatchZoneColumnRow(column, row, true)
            && level.isMatchValidAtColumnRow(column, row)
            && !stack.isHaveForbidPiecesDrop()
            && stack.getTopOrderItem() is not ItemIceBox
            && !level.checkItemFenceExist(column, row, level.getMoveDirection(column, row));
    }

    /// <summary>Takes out the collect pieces marked in the last update, and marks those that were waiting.</summary>
    public void handleCollect()
    {
        foreach (var pieces in handleCollectedPiecesList)
            collect(pieces);
        handleCollectedPiecesList.Clear();

        foreach (var pieces in willBeCollectedPiecesList)
            handleCollectedPiecesList.Add(pieces);
        willBeCollectedPiecesList.Clear();
    }

    private void collect(Pieces pieces)
    {
        pieces.WillBeCollect = false;
        MatchControl.getInstance()!.piecesIntoMatchStart(
            pieces, new MatchInfoDef(MatchTypeEnum.MatchType_None, MatchWayEnum.MatchWay_Collection));
        var hole = level._items[pieces.Column, pieces.Row].getFixedTypeItem(MyElement.Ele_CollectOut);
        MsgFactory.NewMsgDropCollectOccur((ItemCollectionHole?)hole).post();

        var mission = level.getCollectMissionTypeOfPiecesType(pieces.PiecesType);
        if (level.collectCurrentList.TryGetValue(mission, out int onBoard))
            level.collectCurrentList[mission] = onBoard - 1;
        if (!level.checkElementExistInRecord(MyElement.Ele_CollectionCreator))
            keepMinimumInPlay();
    }

    /// <summary>Orders more collect pieces from the refill, but never more than the missions still need.</summary>
    private void keepMinimumInPlay()
    {
        int onBoard = level.getCollectMissionCurrentNum();
        if (onBoard >= level.CollectMinNum)
            return;

        int stillNeeded = level.getCollectMissionTotalNeedNum() - onBoard - level.getCollectMissionCollectedNum();
        level.NeedCreateCollectNum = Math.Min(level.NeedCreateCollectNum + level.CollectMinNum - onBoard, stillNeeded);
    }
}
