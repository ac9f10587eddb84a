using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Messages;

/// <summary>This frame's chains have started matching; their special pieces are already made.</summary>
public sealed class MsgNormalMatchChain : MsgBase
{
    /// <summary>
    /// The chains of this frame, each with its pieces and its special piece: the match engine's working list, emptied
    /// right after the post.
    /// </summary>
    public List<MatchChain> normalMatchList = null!;

    public MsgNormalMatchChain(List<MatchChain> piecesList)
        : base(MsgDispatchType.Msg_NormalMatchChain) => init(piecesList);

    public MsgNormalMatchChain init(List<MatchChain> piecesList)
    {
        normalMatchList = piecesList;
        return this;
    }

    public override void Reset() => normalMatchList = null!;
}

/// <summary>
/// A piece has taken a hit outside a chain or a combination: it starts matching, opens as a gift or loses a level. Not
/// posted for colour bombs.
/// </summary>
public sealed class MsgPiecesMatch : MsgBase
{
    /// <summary>The piece hit; its <c>MatchState</c> tells a start of matching from a lost level.</summary>
    public Pieces matchedPieces = null!;

    /// <summary>The kind of hit: which effect, booster or rule reached the piece.</summary>
    public MatchTypeEnum matchType;

    /// <summary>How the hit came about: by an effect, a booster, a collection and so on.</summary>
    public MatchWayEnum matchWay;

    public MsgPiecesMatch(Pieces matchedPieces, MatchTypeEnum matchType, MatchWayEnum matchWay)
        : base(MsgDispatchType.Msg_PiecesMatch) => init(matchedPieces, matchType, matchWay);

    public MsgPiecesMatch init(Pieces matchedPieces, MatchTypeEnum matchType, MatchWayEnum matchWay)
    {
        this.matchedPieces = matchedPieces;
        this.matchType = matchType;
        this.matchWay = matchWay;
        return this;
    }

    public override void Reset()
    {
        matchedPieces = null!;
        matchType = MatchTypeEnum.MatchType_None;
        matchWay = MatchWayEnum.MatchWay_None;
    }
}

/// <summary>An element has taken a hit, or has been collected.</summary>
public sealed class MsgItemMatch : MsgBase
{
    /// <summary>
    /// The element that took the hit: for one of several cells its master, but for a jelly cake or a drill the cell
    /// that was hit.
    /// </summary>
    public ItemBase matchItem = null!;

    /// <summary>
    /// What hit it: <c>MatchType_None</c> for a collection, and for a cell that a booster hits itself (the hammer's, the
    /// cross's centre, the first cell of the row or column booster, the random booster's cells). The lines that the
    /// cross, row and column boosters send hit as lines, and the bomb booster's blast as a bomb.
    /// </summary>
    public MatchTypeEnum matchType;

    public MsgItemMatch(ItemBase matchItem, MatchTypeEnum matchType)
        : base(MsgDispatchType.Msg_ItemMatch) => init(matchItem, matchType);

    public MsgItemMatch init(ItemBase matchItem, MatchTypeEnum matchType)
    {
        this.matchItem = matchItem;
        this.matchType = matchType;
        return this;
    }

    public override void Reset()
    {
        matchItem = null!;
        matchType = MatchTypeEnum.MatchType_None;
    }
}

/// <summary>An effect reaches this cell now.</summary>
public sealed class MsgMatchPosHighLight : MsgBase
{
    /// <summary>The cell reached: its column, counted from the left.</summary>
    public int column;

    /// <summary>The cell reached: its row, counted from the bottom.</summary>
    public int row;

    /// <summary>The kind of effect that reaches it.</summary>
    public MatchTypeEnum matchType;

    public MsgMatchPosHighLight(int column, int row, MatchTypeEnum matchType)
        : base(MsgDispatchType.Msg_MatchPosHighLight) => init(column, row, matchType);

    public MsgMatchPosHighLight init(int column, int row, MatchTypeEnum matchType)
    {
        this.column = column;
        this.row = row;
        this.matchType = matchType;
        return this;
    }
}
