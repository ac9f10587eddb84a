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
}
