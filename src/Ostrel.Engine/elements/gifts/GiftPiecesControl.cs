/*
 * Replaces matched gifts with entries drawn by weight from the level's gift table. On an update,
 * each gift waiting in the level's list is deleted, an entry is drawn, and unwrap turns it into
 * pieces or elements in the gift's cell, asking GiftFit first whether a board element can work
 * there. A message then names what was created, and pieces under a multi-cell element are removed
 * after it. The list is emptied at the end, and a wait keeps handleComplete false while the match
 * plays out.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>A matched gift gives way to something drawn from the level's gift table.</summary>
public sealed class GiftPiecesControl(MatchDataPool level) : BaseControl
{
    /// <summary>
    /// At or below this the wait counts as over, so a small remainder left by subtracting frame
    /// times does not hold up handleComplete.
    /// </summary>
    private const float WaitThreshold = 0.001f;
    /// <summary>
    /// A lump entry of this level also gets a piece and a net over it; other levels give the bare
    /// lump.
    /// </summary>
    private const int NettedLumpLevel = 2;

    private readonly GiftFit fit = new(level);
    private float giftPiecesMatchWaitTime;

    /// <inheritdoc/>
    public override void initData()
    {
        giftPiecesMatchWaitTime = 0;
        level.giftPiecesMatchNoneHandleList.Clear();
    }

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        // Counting down before the gifts are handled leaves a wait set in this update at its full
        // length. The wait does not delay gifts: new ones are handled at once and restart it.
        if (giftPiecesMatchWaitTime > WaitThreshold)
            giftPiecesMatchWaitTime -= dTime;
        handleGiftPiecesRandomCreate();
    }

    /// <inheritdoc/>
    public override bool handleComplete() =>
        level.giftPiecesMatchNoneHandleList.Count == 0 && giftPiecesMatchWaitTime <= WaitThreshold;

    /// <summary>The effect of the piece that the code stands for; none for any other code.</summary>
    public PiecesEffectType getEffectTypeWithEleType(MyElement eleType) =>
        eleType == Ele_Chameleon ? PiecesEffect_Chameleon : specialEffectOf(eleType);

    /// <summary>Draws among the gift table's special pieces by weight; none, without a draw, if it has none.</summary>
    public PiecesEffectType randomEffectTypeUnderEle() =>
        drawEntry(static kind => specialEffectOf(kind) != PiecesEffect_None) is { } entry
            ? specialEffectOf(entry.type)
            : PiecesEffect_None;

    /// <summary>
    /// The chameleon is left out because randomEffectTypeUnderEle uses this mapping as its filter;
    /// adding it here would let chameleons into that draw.
    /// </summary>
    private static PiecesEffectType specialEffectOf(MyElement kind) => kind switch
    {
        Ele_Horizontal => PiecesEffect_Horizontal,
        Ele_Vectical => PiecesEffect_Vertical,
        Ele_Bomb => PiecesEffect_Bomb,
        Ele_Color => PiecesEffect_Color,
        Ele_Fish => PiecesEffect_Fish,
        _ => PiecesEffect_None,
    };

    private void handleGiftPiecesRandomCreate()
    {
        var gifts = level.giftPiecesMatchNoneHandleList;
        if (gifts.Count == 0)
            return;

        foreach (var gift in gifts)
        {
            level.deletePieces(gift);
            // With no entry drawn the gift simply disappears, without a message; the wait below is
            // still set.
            if (drawEntry(static _ => true) is not { } entry)
                continue;

            var newCreateList = unwrap(entry, gift.Cell);
            // Only the first item is tested, so unwrap must put a multi-cell element at the head
            // of its list.
            var square = newCreateList[0] as ItemMultiLink;
            MsgFactory.NewMsgGiftPiecesMatch(newCreateList).post();
            if (square is not null)
                deletePiecesUnder(square);
        }

        giftPiecesMatchWaitTime = Cof_PiecesMatchNeedTime;
        gifts.Clear();
    }

    // After the message, so that the host still finds the pieces while it hears what replaces them.
    private void deletePiecesUnder(ItemMultiLink square)
    {
        foreach (var part in square.getLinkedObject())
        {
            // A piece already matching is left to finish its own removal; only resting pieces are
            // taken away here.
            if (level.pieceAt(part.Cell) is not { } piece || !piece.isMatchStateNone())
                continue;

            GameDirector.getInstance().getCustomMarkControl()?.tryCollectMarkWithFixedPieces(
                piece, CustomMarkCollectTypeEnum.CustomMarkCollect_ChocoalteSwallow);
            level.deletePieces(piece);
        }
    }

    /// <summary>
    /// Picks an entry with a chance in proportion to its weight, among those the filter accepts.
    /// With weights 3 and 2 the total is 5: a drawn 1 is below 3 and gives the first entry, while a
    /// drawn 4 becomes 1 after subtracting 3 and gives the second. Both loops must apply the same
    /// filter, or the total would not match the weights walked through.
    /// </summary>
    private GiftPiecesRandomEle? drawEntry(Func<MyElement, bool> takesPart)
    {
        int totalWeight = 0;
        foreach (var entry in level.giftRandomDataList)
        {
            if (takesPart(entry.type))
                totalWeight += entry.probability;
        }

        int drawn = MatchDataPool.RandomInt(0, totalWeight - 1);
        foreach (var entry in level.giftRandomDataList)
        {
            if (!takesPart(entry.type))
                continue;
            if (drawn < entry.probability)
                return entry;

            drawn -= entry.probability;
        }

        return null;
    }

    /// <summary>
    /// The order of the arms matters. Plain pieces come first and skip the fit test; whatever fails
    /// it becomes an ordinary coloured piece, so the arms below can count on room in the cell.
    /// Items in a list are created from left to right, which puts the covered piece in place before
    /// its cover.
    /// </summary>
    private List<BlockBase> unwrap(GiftPiecesRandomEle entry, CoordinateInt cell) => entry.type switch
    {
        Ele_Horizontal or Ele_Vectical or Ele_Bomb or Ele_Color or Ele_Fish => [specialPiece(cell, entry.type)],
        Ele_Chameleon => [createPiece(cell, drawColour(), PiecesEffect_Chameleon)],
        Ele_Liquorice => [createPiece(cell, PiecesType.PiecesType_Liquorice, PiecesEffect_None, entry.level)],
        Ele_Waltnut => [createPiece(cell, PiecesType.PiecesType_Walnut, PiecesEffect_None, entry.level)],
        Ele_Coin => [createPiece(cell, PiecesType.PiecesType_Coin, PiecesEffect_None)],

        _ when !fit.canWorkAt(cell, entry) => [createPiece(cell, drawColour(), PiecesEffect_None)],

        Ele_Vine or Ele_Fly or Ele_IceBrick or Ele_IceBox =>
            [pieceToCover(cell), level.placeElement(cell, entry.type, entry.level)],
        Ele_ColourStone => [level.placeElement(cell, entry.type, entry.level, (int)drawColour())],
        Ele_Chocolate or Ele_WhiteChoc => [chocolate(cell, entry)],
        Ele_Marshmallow_Lump when entry.level == NettedLumpLevel =>
            [lump(cell), pieceToCover(cell), level.placeElement(cell, Ele_Marshmallow_Net)],
        Ele_Marshmallow_Lump => [lump(cell)],
        Ele_Jam => [jam(cell)],
        _ => [level.placeElement(cell, entry.type, entry.level)],
    };

    private PiecesType drawColour() => level.randomGetPiecesType(true, PiecesType.PiecesType_None);

    private Pieces createPiece(CoordinateInt cell, PiecesType type, PiecesEffectType effect, int pieceLevel = 0) =>
        level.createPiecesAtColumnRow(cell.column, cell.row, type, effect, pieceLevel);

    /// <summary>
    /// The colour is drawn before the effect. Swapping the two would change what a seeded game
    /// produces.
    /// </summary>
    private Pieces pieceToCover(CoordinateInt cell) => createPiece(cell, drawColour(), randomEffectTypeUnderEle());

    private Pieces specialPiece(CoordinateInt cell, MyElement kind)
    {
        var piece = createPiece(cell, drawColour(), specialEffectOf(kind));
        // Done only for special pieces that come straight from the gift, not for those created
        // under a cover.
        piece.piecesIntoCombining();
        return piece;
    }

    private ItemBase chocolate(CoordinateInt cell, GiftPiecesRandomEle entry)
    {
        var placed = level.placeElement(cell, entry.type, entry.level);
        if (entry.type == Ele_Chocolate)
            level.CreateChocolateNum++;
        else
            level.CreateWhiteChocNum++;

        // Both kinds of chocolate raise the same mission target, since a newly placed one adds to
        // what must be removed.
        if (level.NeedRemoveAllChocolate)
        {
            GameDirector.getInstance().addMissionTargetNum(MissionTypeEnum.Mission_Chocolate, 1);
            MsgFactory.NewMsgMissionUpdate(null).post();
        }

        return placed;
    }

    private ItemBase lump(CoordinateInt cell)
    {
        level.CreateMarshmallowNum++;
        return level.placeElement(cell, Ele_Marshmallow_Lump);
    }

    // A cell takes jam only once, so jam that went uncounted here would be missing from the mission for good.
    private ItemBase jam(CoordinateInt cell)
    {
        var placed = level.placeElement(cell, Ele_Jam);
        GameDirector.getInstance().getMissionControl()
            .completeFixedTypeMission(MissionTypeEnum.Mission_Jam, cell.column, cell.row);
        return placed;
    }
}
