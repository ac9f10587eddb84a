using System.Reflection;
using Ostrel.Board;

namespace Ostrel.Tests.Board;

/// <summary>A host that lists a block's members, or writes a block out, meets them in their documented order.</summary>
public class BlockShapeTests
{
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
    [InlineData(nameof(BlockBase.reset))]
    [InlineData(nameof(BlockBase.init))]
    public void A_piece_reset_through_any_reference_is_a_new_piece_again_with_its_id_and_its_swap_lock(string how)
    {
        var piece = new Pieces { PiecesType = PiecesType.PiecesType_A, BeInSwapping = true, Column = 3, Row = 4 };
        piece.changePiecesEffect(PiecesEffectType.PiecesEffect_Bomb);
        piece.increaseSwapLock();
        ulong id = piece.ObjUUID;
        BlockBase block = piece;

        Action reset = how == nameof(BlockBase.reset) ? block.reset : block.init;
        reset();

        Assert.Equal(
            (BlockTypeEnum.Block_Pieces, PiecesType.PiecesType_None, PiecesEffectType.PiecesEffect_None, false, -1, id),
            (piece.BlockType, piece.PiecesType, piece.EffectType, piece.BeInSwapping, piece.Column, piece.ObjUUID));
        Assert.True(piece.isSwapLocked());
    }
}
