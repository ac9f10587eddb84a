/*
 * Checks which properties the block classes declare, and what their init and reset calls leave
 * behind. The first theory lists a type's own properties by reflection and compares the names in
 * order. The second fills a Pieces, makes one call through a BlockBase or a Pieces reference, and
 * looks at two halves: the cell and match state of BlockBase, and the kind and flags of Pieces.
 */
using System.Reflection;
using Ostrel.Board;

namespace Ostrel.Tests.Board;

/// <summary>A host that lists a block's members, or writes a block out, meets them in their documented order.</summary>
public class BlockShapeTests
{
    /// <summary>
    /// DeclaredOnly leaves inherited properties out, so BlockBase's appear under Pieces only where
    /// Pieces declares them again, as it does ElementType.
    /// </summary>
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData(
        typeof(BlockBase),
        "BlockType ElementType ItemLevel beMatchLockedTimes recordBrokenIDList brokenIdIndex maxBrokenId Column Row Cell"
        + " MatchState MatchRecoverState DropState DropType MoveDirection LastMoveDirection MatchProcessTime"
        + " MatchRecoverTime OverToDeleteTime MoveSpeed ArriveTargetPos SpeedX SpeedY CurrentPos Tag CustomMark ObjUUID")]
    [InlineData(
        typeof(Pieces),
        "PiecesType NormalMatchEnable CombineFirst MovedOverJust BeInSwapping BeInCombining CombineRemainTime"
        + " MirroringPieces ChainMatchBeResist MatchCompleteMission MatchCompleteSkillCollect CompleteElementCollectType"
        + " CompleteElementCollectID BeColorEffectHit WillBeCollect DiceChangeType EffectType chameleonTypeList"
        + " ElementType")]
    [InlineData(
        typeof(ItemBase),
        "ItemType IsOccupyTerrain IsForbidPiecesNormalMatch EnableWithTransBoard MatchBaseScore IsMultiLinkItem"
        + " OrderType IsForbidPiecesDrop IsForbidPiecesSwap")]
    public void A_block_declares_its_properties_in_their_documented_order(Type type, string properties)
    {
        Assert.Equal(properties, string.Join(' ', type.GetProperties(OwnMembers).Select(property => property.Name)));
    }

    [Theory]
    [InlineData("reset", "a block", true, true)]
    [InlineData("reset", "a piece", true, true)]
    [InlineData("init", "a piece", false, true)]
    [InlineData("init", "a block", true, false)]
    public void Reset_clears_a_whole_piece_and_each_init_only_its_own_half(
        string call, string reference, bool clearsCellAndStates, bool clearsKindAndFlags)
    {
        var piece = new Pieces
        {
            PiecesType = PiecesType.PiecesType_A,
            EffectType = PiecesEffectType.PiecesEffect_Bomb,
            BeInSwapping = true,
            Column = 3,
            Row = 4,
        };
        piece.MatchState = MatchState.MatchState_Matching;
        piece.increaseSwapLock();
        ulong id = piece.ObjUUID;

        // The cast picks the method: reset does the same through either reference, but init is
        // bound by the type of the reference. Through BlockBase it clears (3, 4) to (-1, -1) and
        // leaves PiecesType_A; through Pieces it does the reverse.
        Action act = (call, reference) switch
        {
            ("reset", "a block") => ((BlockBase)piece).reset,
            ("reset", _) => piece.reset,
            ("init", "a block") => ((BlockBase)piece).init,
            _ => piece.init,
        };
        act();

        Assert.Equal(
            clearsCellAndStates ? (-1, -1, MatchState.MatchState_None) : (3, 4, MatchState.MatchState_Matching),
            (piece.Column, piece.Row, piece.MatchState));
        Assert.Equal(
            clearsKindAndFlags
                ? (PiecesType.PiecesType_None, PiecesEffectType.PiecesEffect_None, false)
                : (PiecesType.PiecesType_A, PiecesEffectType.PiecesEffect_Bomb, true),
            (piece.PiecesType, piece.EffectType, piece.BeInSwapping));
        // BlockBase's half leaves Block_None and the Pieces half Block_Pieces; as reset clears
        // both, Block_Pieces must be written last.
        Assert.Equal(clearsKindAndFlags ? BlockTypeEnum.Block_Pieces : BlockTypeEnum.Block_None, piece.BlockType);
        // The id and the swap lock outlive every one of these calls.
        Assert.Equal(id, piece.ObjUUID);
        Assert.True(piece.isSwapLocked());
    }
}
