using Ostrel.Board;

namespace Ostrel.Messages;

/// <summary>Two pieces have changed cells: a swap has started, or one that made no match is going back.</summary>
public sealed class MsgSwapPieces : MsgBase
{
    /// <summary>The piece the player moved.</summary>
    public Pieces piecesA = null!;

    /// <summary>The piece from the target cell; null when that cell was empty.</summary>
    public Pieces? piecesB;

    /// <summary>
    /// The cell <see cref="piecesA"/> is in after this exchange: the target cell when the swap starts, its own cell
    /// again on the way back.
    /// </summary>
    public CoordinateInt posA;

    /// <summary>The other cell of the swap, which <see cref="piecesB"/> is in after this exchange.</summary>
    public CoordinateInt posB;

    /// <summary>The swap is being undone: the second message of a swap that made no match.</summary>
    public bool swapBack;

    /// <summary>The target cell had no piece.</summary>
    public bool swapWithEmptyTile;

    /// <summary>One piece is a colour bomb, the other a fish, line or bomb. False on the way back.</summary>
    public bool swapColorWithNormalEffect;

    /// <summary>The forced-swap booster started it. False on the way back.</summary>
    public bool forceSwap;

    /// <summary>Both pieces have the same colour and the same effect. False on the way back.</summary>
    public bool samePiecesType;

    public MsgSwapPieces(Pieces piecesA, Pieces? piecesB, int fromColumn, int fromRow, int toColumn, int toRow)
        : base(MsgDispatchType.Msg_SwapPieces) => init(piecesA, piecesB, fromColumn, fromRow, toColumn, toRow);

    public MsgSwapPieces init(Pieces piecesA, Pieces? piecesB, int fromColumn, int fromRow, int toColumn, int toRow)
    {
        this.piecesA = piecesA;
        this.piecesB = piecesB;
        posA = new CoordinateInt(fromColumn, fromRow);
        posB = new CoordinateInt(toColumn, toRow);
        swapBack = swapWithEmptyTile = swapColorWithNormalEffect = forceSwap = samePiecesType = false;
        return this;
    }

    public override void Reset()
    {
        piecesA = null!;
        piecesB = null;
    }
}

/// <summary>The player tried to move a piece where it cannot go.</summary>
public sealed class MsgPiecesSwapBeObstruct : MsgBase
{
    /// <summary>The piece the player tried to move; it stays in its cell.</summary>
    public Pieces targetPieces = null!;

    /// <summary>
    /// The unit step of the attempt, (target column - start column, target row - start row): (0, 1) is upwards.
    /// </summary>
    public CoordinateInt moveDirection;

    public MsgPiecesSwapBeObstruct(Pieces targetPieces, CoordinateInt moveDirection)
        : base(MsgDispatchType.Msg_PiecesSwapBeObstruct) => init(targetPieces, moveDirection);

    public MsgPiecesSwapBeObstruct init(Pieces targetPieces, CoordinateInt moveDirection)
    {
        this.targetPieces = targetPieces;
        this.moveDirection = moveDirection;
        return this;
    }

    public override void Reset() => targetPieces = null!;
}

/// <summary>The pieces have been shuffled and stand in their new cells.</summary>
public sealed class MsgShuffle : MsgBase
{
    /// <summary>Every piece that took part, in its new cell; a new list.</summary>
    public List<Pieces> shuffleList = null!;

    /// <summary>True for the booster, false when the board had run out of swaps.</summary>
    public bool useItem;

    public MsgShuffle(List<Pieces> shuffleList, bool useItem)
        : base(MsgDispatchType.Msg_Shuffle) => init(shuffleList, useItem);

    public MsgShuffle init(List<Pieces> shuffleList, bool useItem)
    {
        this.shuffleList = shuffleList;
        this.useItem = useItem;
        return this;
    }

    public override void Reset() => shuffleList = null!;
}
