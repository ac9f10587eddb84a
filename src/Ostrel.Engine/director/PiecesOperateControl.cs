using Ostrel.Board;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Board.ChessBoardStateEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Director;

/// <summary>
/// Turns swaps and taps into moves. The pieces change cells as soon as a swap is accepted; whether it
/// matches is decided when they arrive, and without a match they travel back.
/// </summary>
public sealed partial class PiecesOperateControl(MatchDataPool level) : BaseControl
{
    private const int Travelling = 0;
    private const int TravellingBack = 1;
    private const int Finished = -1;

    private readonly List<MatchSwap> inSwappingList = [];

    private static GameDirector Director => GameDirector.getInstance();

    private static MatchControl Engine => Director.getMatchControl();

    // Each swap in flight may yet use a move, so it has one set aside.
    private bool IsOutOfMoves =>
        level.MissionLimitType == MissionLimitTypeEnum.MissionLimit_Step
        && level.RemainStep.Value <= inSwappingList.Count;

    private bool IsOutOfTime =>
        level.MissionLimitType == MissionLimitTypeEnum.MissionLimit_Time && level.RemainTime.Value <= 0;

    /// <inheritdoc/>
    public override void initData() => inSwappingList.Clear();

    /// <inheritdoc/>
    public override bool handleComplete() => inSwappingList.Count == 0;

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        if (inSwappingList.Count == 0)
            return;

        for (int i = 0; i < inSwappingList.Count; i++)
        {
            MatchSwap swap = inSwappingList[i];
            swap.swapWaitTime -= dTime;
            if (swap.swapWaitTime <= 0)
                handleSwapPieces(swap);
        }

        inSwappingList.RemoveAll(static swap => swap.swapStep == Finished);
    }

    /// <summary>
    /// Starts a swap of the piece with its neighbour; false if refused. A swap that the board blocks also posts
    /// <c>Msg_ChessBoardWillChange</c> and <c>MsgPiecesSwapBeObstruct</c>; one accepted posts <c>MsgSwapPieces</c>.
    /// </summary>
    /// <param name="fromColumn">The column of the piece to move, counting from 0 at the left.</param>
    /// <param name="fromRow">Its row, counting from 0 at the bottom.</param>
    /// <param name="toColumn">The column of the neighbouring cell it moves to.</param>
    /// <param name="toRow">The row of that cell.</param>
    /// <param name="forceSwap">The booster's swap, which stays without a match and uses no move.</param>
    public bool trySwapPieces(int fromColumn, int fromRow, int toColumn, int toRow, bool forceSwap)
    {
        if (!Director.isCurrrentSwapPiecesEnable()
            || level.getPiecesWithPos(fromColumn, fromRow) is not { } moved
            || Math.Abs((long)toColumn - fromColumn) + Math.Abs((long)toRow - fromRow) != 1
            || !level.isPiecesCouldSwap(moved))
        {
            return false;
        }

        var direction = new CoordinateInt(toColumn - fromColumn, toRow - fromRow);
        if (isObstructed(moved.Cell, direction, forceSwap))
        {
            MsgFactory.NewMsgChessBoardWillChange().post();
            MsgFactory.NewMsgPiecesSwapBeObstruct(moved, direction).post();
            return false;
        }

        Pieces? target = level.getPiecesWithPos(toColumn, toRow);
        startSwap(new MatchSwap(moved, target, fromColumn, fromRow, toColumn, toRow)
        {
            forceSwap = forceSwap,
            swapWithEmptyTile = target is null,
            swapStep = Travelling,
            swapWaitTime = forceSwap ? Cof_ForceSwapTime : Cof_SwapPiecesTime,
        });
        return true;
    }

    /// <summary>Fires the tapped special piece for one move; false if the tap is refused.</summary>
    public bool tryClickEffectPiecesMatch(int column, int row)
    {
        if (!Director.isCurrrentSwapPiecesEnable()
            || IsOutOfMoves
            || !Engine.tryClickEffectPiecesMatch(level.getPiecesWithPos(column, row)))
        {
            return false;
        }

        MsgFactory.NewMsgChessBoardWillChange().post();
        Engine.MatchBonus = 0;
        Director.operatePiecesStrikeMatch(forceSwap: false);
        return true;
    }

    /// <summary>Marks both pieces of the swap as swapping, or not.</summary>
    public void setBeInSwapping(MatchSwap swap, bool flag)
    {
        swap.PiecesA?.BeInSwapping = flag;
        swap.PiecesB?.BeInSwapping = flag;
    }

    /// <summary>Decides what becomes of a swap whose pieces have arrived.</summary>
    public void handleSwapPieces(MatchSwap swap)
    {
        if (swap.swapStep == TravellingBack)
            finish(swap);
        else if (swap.swapStep == Travelling)
            land(swap);
    }

    private bool isObstructed(CoordinateInt from, CoordinateInt direction, bool forceSwap)
    {
        var (column, row) = from + direction;
        return !level.isTileInReach(from + direction)
            || !canTakeSwap(column, row, forceSwap)
            || (level.ExistFenceThisRound && level.checkItemFenceExist(from.column, from.row, direction))
            || IsOutOfMoves
            || IsOutOfTime;
    }

    private bool canTakeSwap(int column, int row, bool forceSwap)
    {
        if (level.getPiecesWithPos(column, row) is { } target)
            return level.isPiecesCouldSwap(target);

        MatchItem items = level._items[column, row];
        return Cof_SwapWithEmptyPosEnable
            && !forceSwap
            && !items.isHaveTopOrderItem()
            && !items.isHavePiecesOrderItem();
    }

    private void startSwap(MatchSwap swap)
    {
        setBeInSwapping(swap, true);
        if (!swap.forceSwap)
            processColorMatchReady(swap);
        inSwappingList.Add(swap);
        MsgFactory.NewMsgChessBoardWillChange().post();

        level.performSwap(swap);
        level.increaseStateAtColumnRow(swap.posA.column, swap.posA.row, ChessBoardState_ForbidFill, 1);
        level.increaseStateAtColumnRow(swap.posB.column, swap.posB.row, ChessBoardState_ForbidFill, 1);

        MsgSwapPieces message = describe(swap);
        message.forceSwap = swap.forceSwap;
        message.swapColorWithNormalEffect = swap.isColorEffectWithNormalEffect();
        message.samePiecesType = swap.isSamePiecesType();
        message.post();
    }

    private void land(MatchSwap swap)
    {
        // A piece in a swap joins no chain, so the mark is lifted for the test.
        setBeInSwapping(swap, false);
        bool matches = isSwapTriggerMatch(swap);
        setBeInSwapping(swap, true);

        if (!matches && (!swap.forceSwap || swap.isSamePiecesType()))
        {
            swapBack(swap);
            return;
        }

        finish(swap);
        if (matches)
            handToEngine(swap);
        Director.operatePiecesStrikeMatch(swap.forceSwap);
    }

    private static void handToEngine(MatchSwap swap)
    {
        Engine.setPiecesCombieFirst(swap.PiecesA);
        Engine.setPiecesCombieFirst(swap.PiecesB);
        if (swap.effectPiecesSwapMatch)
        {
            Engine.increaseEffectSwapWaitMatch(swap);
            Engine.MatchBonus = 0;
        }
    }

    private void swapBack(MatchSwap swap)
    {
        level.performSwap(swap);
        MsgSwapPieces message = describe(swap);
        message.swapBack = true;
        message.post();

        swap.swapStep = TravellingBack;
        swap.swapWaitTime = Cof_SwapBackPiecesTime;
    }

    private void finish(MatchSwap swap)
    {
        swap.swapStep = Finished;
        setBeInSwapping(swap, false);
        level.decreaseStateAtColumnRow(swap.posA.column, swap.posA.row, ChessBoardState_ForbidFill, 1);
        level.decreaseStateAtColumnRow(swap.posB.column, swap.posB.row, ChessBoardState_ForbidFill, 1);
    }

    private static MsgSwapPieces describe(MatchSwap swap)
    {
        MsgSwapPieces message = MsgFactory.NewMsgSwapPieces(
            swap.PiecesA!, swap.PiecesB, swap.posA.column, swap.posA.row, swap.posB.column, swap.posB.row);
        message.swapWithEmptyTile = swap.swapWithEmptyTile;
        return message;
    }
}
