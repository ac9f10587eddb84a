using Ostrel.Board;

namespace Ostrel.Matching;

/// <summary>The shape of a chain, which decides the special piece it leaves behind.</summary>
public enum ChainType
{
    /// <summary>Not yet told.</summary>
    ChainType_None = 0,

    /// <summary>A 2 x 2 square, where squares match: it leaves a fish.</summary>
    ChainType_Square = 1,

    /// <summary>A run along a row: four leave a vertical line piece, five a colour bomb.</summary>
    ChainType_Horizontal = 2,

    /// <summary>A run along a column: four leave a horizontal line piece, five a colour bomb.</summary>
    ChainType_Vertical = 3,

    /// <summary>Crossing runs: they leave a bomb.</summary>
    ChainType_T = 4,

    /// <summary>Crossing runs, one of them five or more long: they leave a colour bomb.</summary>
    ChainType_TLine = 5,
}

/// <summary>Pieces of one colour that match together. It lasts for one chain check: copy what you keep.</summary>
public sealed class MatchChain
{
    private readonly List<Pieces> _piecesList = [];
    private List<Pieces>? _samePiecesCombineOther;
    private List<CoordinateInt>? _piecesPosList;
    private CoordinateInt showScorePos = CoordinateInt.None;

    /// <summary>The chain's shape.</summary>
    public ChainType ChainType { get; set; }

    /// <summary>The chain's colour.</summary>
    public PiecesType ChainPiecesType { get; set; }

    /// <summary>Never set by the engine: the effect made is that of <see cref="CombineEffectPieces"/>.</summary>
    public PiecesEffectType CreateEffectType { get; set; }

    /// <summary>The piece that stays and becomes the chain's special piece, or null.</summary>
    public Pieces? CombineEffectPieces { get; set; }

    /// <summary>The chain's number in its turn, counted from 1.</summary>
    public int MatchBouns { get; set; } = 1;

    /// <summary>The pieces: a run left to right or bottom to top, then those of the chains merged into it.</summary>
    public List<Pieces> getPiecesList() => _piecesList;

    /// <summary>The pieces this chain shared with the chains merged into it.</summary>
    public List<Pieces> getSamePiecesCombineOther() => _samePiecesCombineOther ??= [];

    /// <summary>The cells of the pieces as of the last <see cref="recordPiecesPos"/>.</summary>
    public List<CoordinateInt> getPiecesPosList() => _piecesPosList ??= [];

    /// <summary>Adds a piece at the end.</summary>
    public void addPieces(Pieces pieces) => _piecesList.Add(pieces);

    /// <summary>Whether the piece belongs to the chain.</summary>
    public bool isPiecesExist(Pieces pieces) => _piecesList.Contains(pieces);

    /// <summary>Notes a piece that the chain shares with one merged into it.</summary>
    public void addSamePiecesCombineOther(Pieces pieces) => getSamePiecesCombineOther().Add(pieces);

    /// <summary>Notes the cells where the pieces stand now, for <see cref="getPiecesPosList"/>.</summary>
    public void recordPiecesPos()
    {
        var cells = getPiecesPosList();
        cells.Clear();
        foreach (var pieces in _piecesList)
            cells.Add(pieces.Cell);
    }

    /// <summary>Where the chain's score is shown: the leftmost cell of its top row, fixed when first asked.</summary>
    public CoordinateInt getShowScorePos()
    {
        if (showScorePos != CoordinateInt.None)
            return showScorePos;

        foreach (var pieces in _piecesList)
        {
            if (pieces.Row > showScorePos.row
                || (pieces.Row == showScorePos.row && pieces.Column < showScorePos.column))
            {
                showScorePos = pieces.Cell;
            }
        }

        return showScorePos;
    }

    /// <summary>The leftmost piece of the chain's bottom row.</summary>
    public Pieces? getFarLeftBottomPieces()
    {
        Pieces? best = null;
        foreach (var pieces in _piecesList)
        {
            if (best is null || pieces.Row < best.Row || (pieces.Row == best.Row && pieces.Column < best.Column))
                best = pieces;
        }

        return best;
    }

    /// <summary>The piece from which a chain of balloons bursts; null when none of its pieces is matching.</summary>
    public Pieces? getTargetBalloonPieces()
    {
        if (CombineEffectPieces is not null)
            return CombineEffectPieces;

        Pieces? best = null;
        foreach (var pieces in _piecesList)
        {
            if (pieces.MatchState != MatchState.MatchState_Matching)
                continue;
            if (pieces.CombineFirst)
                return pieces;
            if (best is null || pieces.Column + pieces.Row < best.Column + best.Row)
                best = pieces;
        }

        return best;
    }

    /// <summary>Whether a piece of the chain is still falling.</summary>
    public bool existMovingPieces()
    {
        foreach (var pieces in _piecesList)
        {
            if (pieces.DropState == DropState.DropState_Dropping)
                return true;
        }

        return false;
    }

    /// <summary>Clears what matching this chain noted on its pieces, and lets go of them.</summary>
    public void clearPiecesStatus()
    {
        foreach (var pieces in _piecesList)
        {
            pieces.MatchCompleteMission = false;
            pieces.MatchCompleteSkillCollect = false;
            pieces.ChainMatchBeResist = false;
            pieces.CompleteElementCollectType = MyElement.Ele_None;
            pieces.CompleteElementCollectID = 0;
        }

        _piecesList.Clear();
    }
}
