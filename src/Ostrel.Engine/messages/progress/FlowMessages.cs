using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Messages;

/// <summary>The level has entered another state.</summary>
public sealed class MsgGameStateChange : MsgBase
{
    /// <summary>The state left.</summary>
    public GameState lastState;
    /// <summary>The state entered; the director already reads it.</summary>
    public GameState nowState;

    public MsgGameStateChange(GameState lastState, GameState nowState)
        : base(MsgDispatchType.Msg_GameStateChange) => init(lastState, nowState);

    public MsgGameStateChange init(GameState lastState, GameState nowState)
    {
        this.lastState = lastState;
        this.nowState = nowState;
        return this;
    }
}

/// <summary>The level has ended.</summary>
public sealed class MsgGameOver : MsgBase
{
    /// <summary>The missions are complete.</summary>
    public bool victory;

    /// <summary>1 to 3; 0 when lost.</summary>
    public int getStar;

    /// <summary>
    /// The level's score; a win below the one-star score is raised to it, see <see cref="notGetOneStarScore"/>.
    /// </summary>
    public int finalScore;

    /// <summary>The moves the player used, boosters and forced swaps not counted.</summary>
    public int useStep;

    /// <summary>The moves that were left when the missions completed; 0 when lost.</summary>
    public int remainStepCompleteMission;

    /// <summary>The score really reached by a win below one star; otherwise 0.</summary>
    public int notGetOneStarScore;

    public MsgGameOver(
        bool victory, int getStar, int finalScore, int useStep, int remainStepCompleteMission, int notGetOneStarScore)
        : base(MsgDispatchType.Msg_GameOver) =>
        init(victory, getStar, finalScore, useStep, remainStepCompleteMission, notGetOneStarScore);

    public MsgGameOver init(
        bool victory, int getStar, int finalScore, int useStep, int remainStepCompleteMission, int notGetOneStarScore)
    {
        this.victory = victory;
        this.getStar = getStar;
        this.finalScore = finalScore;
        this.useStep = useStep;
        this.remainStepCompleteMission = remainStepCompleteMission;
        this.notGetOneStarScore = notGetOneStarScore;
        return this;
    }
}

/// <summary>In a level played zone by zone, play moves on to the zone around this cell.</summary>
public sealed class MsgChessboardFocusChange : MsgBase
{
    /// <summary>The column of the new focus point, round which the new match zone lies.</summary>
    public int nextColumn;
    /// <summary>The row of the new focus point, counted from the bottom.</summary>
    public int nextRow;

    public MsgChessboardFocusChange(int nextColumn, int nextRow)
        : base(MsgDispatchType.Msg_ChessboardFocusChange) => init(nextColumn, nextRow);

    public MsgChessboardFocusChange init(int nextColumn, int nextRow)
    {
        this.nextColumn = nextColumn;
        this.nextRow = nextRow;
        return this;
    }
}

/// <summary>A swap to suggest to the player, with the chain it would make.</summary>
public sealed class MsgSwapTipsInfo : MsgBase
{
    /// <summary>
    /// The move to suggest: a swap, or a tap when its <c>clickMatch</c> is set. The engine's own record, which stays in
    /// its list of possible moves.
    /// </summary>
    public MatchSwap matchSwap = null!;

    /// <summary>Null when the suggestion makes no chain, as a tap or a pair of special pieces does not.</summary>
    public MatchChain? matchChain;

    public MsgSwapTipsInfo(MatchSwap matchSwap, MatchChain? matchChain)
        : base(MsgDispatchType.Msg_SwapTipsInfo) => init(matchSwap, matchChain);

    public MsgSwapTipsInfo init(MatchSwap matchSwap, MatchChain? matchChain)
    {
        this.matchSwap = matchSwap;
        this.matchChain = matchChain;
        return this;
    }

    public override void Reset()
    {
        matchSwap = null!;
        matchChain = null;
    }
}

/// <summary>The next tile to point out while showing the way pieces fall.</summary>
public sealed class MsgMoveLineTipsInfo : MsgBase
{
    /// <summary>The tile of a drop path that the wave has reached.</summary>
    public MatchTile matchTile = null!;

    /// <summary>The piece on it; null when there is none or it is covered.</summary>
    public Pieces? pieces;

    public MsgMoveLineTipsInfo(MatchTile matchTile, Pieces? pieces)
        : base(MsgDispatchType.Msg_MoveLineTipsInfo) => init(matchTile, pieces);

    public MsgMoveLineTipsInfo init(MatchTile matchTile, Pieces? pieces)
    {
        this.matchTile = matchTile;
        this.pieces = pieces;
        return this;
    }

    public override void Reset()
    {
        matchTile = null!;
        pieces = null;
    }
}
