using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Director;

// Help for the player. The possible moves are worked out at the end of each turn, so ask while the game waits.
public sealed partial class GameDirector
{
    /// <summary>
    /// The engine's live list of the swaps and taps possible this turn, worked out as the board came to rest; it
    /// changes when the board next plays or is shuffled. A tap is an entry without a second piece. An entry's cells
    /// are those of its pieces, <c>PiecesA</c> and <c>PiecesB</c>: its <c>posA</c> and <c>posB</c> stay (0, 0).
    /// </summary>
    public List<MatchSwap> getAllSwapEnableData() => _matchControler.possibleSwaps;

    /// <summary>Any one possible move, picked without touching the seeds; null if there is none.</summary>
    public MatchSwap? randomSwapOnce() => _matchControler.randomSwapOnce();

    /// <summary>A possible move picked by the seed of <see cref="setMoveAiSeed"/>; null if there is none.</summary>
    public MatchSwap? randomSwapOnceAI() => _matchControler.randomSwapOnceAI();

    /// <summary>The possible swap between these two cells, in either order; null if it would match nothing.</summary>
    /// <param name="columnA">The column of one cell, counting from 0 at the left.</param>
    /// <param name="rowA">Its row, counting from 0 at the bottom.</param>
    /// <param name="columnB">The column of the other cell.</param>
    /// <param name="rowB">Its row.</param>
    public MatchSwap? fixedMatchSwap(int columnA, int rowA, int columnB, int rowB) =>
        hasBoard ? _matchControler.fixedMatchSwap(columnA, rowA, columnB, rowB) : null;

    /// <summary>The chains a possible swap would make; the board is left as it was.</summary>
    /// <param name="swap">An entry of <see cref="getAllSwapEnableData"/> from this turn.</param>
    public List<MatchChain> getMatchChainOfSwap(MatchSwap swap) =>
        hasBoard ? _matchControler.getMatchChainOfSwap(swap) : [];

    /// <summary>Posts <c>MsgSwapTipsInfo</c> with the best swap, the same one all turn; nothing if none.</summary>
    public void getSwapMatchInfoMsg()
    {
        if (hasBoard)
            _swapTipsControl.handleMatchChainTips();
    }

    /// <summary>Whether pieces fall any way but straight down somewhere on the board.</summary>
    public bool isMoveWithMultiDirection() => hasBoard && _moveLineTipsControl.getNeedMoveLineTips();

    /// <summary>Starts a wave of <c>MsgMoveLineTipsInfo</c> along the paths; false if needless or running.</summary>
    public bool startMoveLineTips() => hasBoard && _moveLineTipsControl.startMoveLineTips();

    /// <summary>How many cells (up to 4) a hammer must hit to win, else 0; may draw from the board's seed.</summary>
    public int findPosToCompleteMission() => hasBoard ? _propHintControl.findPosToCompleteMission() : 0;

    /// <summary>
    /// Keeps fish from aiming at these cells for the rest of the level, say during a tutorial. Handed in before the
    /// first level is loaded, they hold for that level.
    /// </summary>
    /// <param name="posList">The cells to spare; the list is copied.</param>
    public void increasePosNeverBeFishTarget(List<CoordinateInt> posList) =>
        _matchControler.getFishControl().increasePosNeverBeFishTarget(posList);
}
