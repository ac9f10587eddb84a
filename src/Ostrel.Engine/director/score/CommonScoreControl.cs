/*
 * Works out the points for chains, hit elements, single pieces, combinations and leftover moves,
 * and hands each amount with its cell to award, which adds it to the level's total and records it
 * for display. Chains grow with the combo number, while elements and some single pieces grow with
 * the multiplier from getBonusOfMatchTyep. The occasions must not overlap:
 * singlePiecesMatchGetScore returns early for pieces whose chain or combination is paid as a
 * whole. An amount of zero is the way to say that something earns nothing.
 */
using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.ItemTypeEnum;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.ScoreOrderEnum;

namespace Ostrel.Director;

/// <summary>What everything is worth.</summary>
public sealed class CommonScoreControl(MatchDataPool dataPool) : ScoreControl
{
    /// <summary>
    /// Scaled by the combo number inside a chain, but by the event's multiplier when the piece is
    /// hit singly.
    /// </summary>
    private const int PlainPiece = 10;
    private const int ObstaclePiece = 100;
    private const int Chameleon = 100;
    private const int LinePiece = 200;
    private const int Bomb = 250;
    private const int ColourBomb = 300;
    /// <summary>
    /// Paid as it stands, whatever the event's multiplier.
    /// </summary>
    private const int CollectedPiece = 10000;
    private const int ClearedMove = 2500;

    /// <inheritdoc/>
    public override void normalMatchGetScore(int matchBonus, MatchChain chain, List<ItemBase> matchItems)
    {
        // Plain pieces and ice grow with the combo; making and firing special pieces is worth a fixed amount.
        int perCombo = PlainPiece * chain.getPiecesList().Count;
        int flat = 0;

        if (chain.CombineEffectPieces is { } made)
        {
            // The piece that turns special gives up its plain share for a fixed amount. A chain of
            // 4 that makes a line piece as the second of a move earns (40 - 10) * 2 + 20 = 80.
            perCombo -= PlainPiece;
            flat += forMaking(made.EffectType);
        }

        foreach (Pieces pieces in chain.getPiecesList())
        {
            // The new piece already carries its effect here, so without this test it would be paid
            // as if it fired and lose its plain share twice.
            if (pieces == chain.CombineEffectPieces || pieces.isEffectNone())
                continue;

            // A firing piece also swaps its plain share for a fixed amount. A chain of 3 with one
            // bomb, third in its move, earns (30 - 10) * 3 + 250 = 310. Effects that
            // forFiringInChain does not list, such as fish, add nothing in place of the share they
            // lose.
            perCombo -= PlainPiece;
            flat += forFiringInChain(pieces.EffectType);
        }

        foreach (ItemBase item in matchItems)
        {
            // Other elements in the list add nothing to the chain's own score.
            if (item is { ItemType: ItemType_IceCake })
                perCombo += item.MatchBaseScore;
        }

        var (column, row) = chain.getShowScorePos();
        award(perCombo * matchBonus + flat, column, row, ScoreOrder_Middle);
    }

    /// <inheritdoc/>
    public override void itemMatchGetScore(
        MatchInfoDef matchInfo, ItemBase item, int column, int row, int matchDecreaseLevel)
    {
        // Lamps grow back, so only the hit that puts one out may score.
        if (item.ItemType == ItemType_Lamp && item.ItemLevel >= 1)
            return;

        // These three earn the same whatever hits them.
        float multiplier = item.ItemType is ItemType_Egg or ItemType_MailBox or ItemType_DogFood
            ? 1
            : getBonusOfMatchTyep(matchInfo);
        bool inFront = item.OrderType is OrderTypeEnum.OrderType_Pieces or OrderTypeEnum.OrderType_Top;
        // The cast cuts off the fraction after the whole product: a base of 15 at 1.5 for one
        // level is 22.5 and pays 22.
        int amount = (int)(multiplier * item.MatchBaseScore * matchDecreaseLevel);
        award(amount, column, row, inFront ? ScoreOrder_Top : ScoreOrder_Bottom);
    }

    /// <inheritdoc/>
    public override void singlePiecesMatchGetScore(MatchInfoDef matchInfo, Pieces pieces)
    {
        // Chains and combinations are scored as a whole.
        if (matchInfo.matchWay == MatchWayEnum.MatchWay_SwapEffect || matchInfo.matchType == MatchType_Normal)
            return;

        float multiplier = getBonusOfMatchTyep(matchInfo);
        // The order of the arms matters. Obstacles and collected pieces are tested before
        // PiecesEffect_None, or one without an effect would be paid as a plain piece. Hit by a
        // single bomb, whose multiplier is 2, a plain piece earns 20 and an obstacle 200, while a
        // line piece stays at 200.
        int amount = pieces.EffectType switch
        {
            PiecesEffect_Vertical or PiecesEffect_Horizontal => LinePiece,
            PiecesEffect_Bomb => Bomb,
            PiecesEffect_Color => ColourBomb,
            _ when pieces.isObstaclePieces() => (int)(ObstaclePiece * multiplier),
            _ when pieces.isCollectionTypePieces() => CollectedPiece,
            PiecesEffect_Chameleon => (int)(Chameleon * multiplier),
            PiecesEffect_None => (int)(PlainPiece * multiplier),
            _ => 0,
        };
        award(amount, pieces.Column, pieces.Row, ScoreOrder_Middle);
    }

    /// <inheritdoc/>
    public override void swapEffectGetScore(EffectSwapEnum effectSwapType, Pieces piecesA, Pieces? piecesB)
    {
        // Settles the place shown, not the amount, so the result does not depend on which piece
        // the player dragged.
        Pieces shownAt = piecesB is not null && isLeftOfOrAbove(piecesB, piecesA) ? piecesB : piecesA;
        award(forCombining(effectSwapType), shownAt.Column, shownAt.Row, ScoreOrder_Middle);
    }

    /// <inheritdoc/>
    public override void clearStepGetScore(int column, int row) => award(ClearedMove, column, row, ScoreOrder_Middle);

    /// <summary>The multiplier for whatever this event hits.</summary>
    public float getBonusOfMatchTyep(MatchInfoDef matchInfo) => (matchInfo.matchType, matchInfo.effectSwapType) switch
    {
        (MatchType_SwapEffect, EffectSwap_BombWithLine) => 2,
        (MatchType_SwapEffect, EffectSwap_BombWithBomb or EffectSwap_ColorWithNormal) => 2.5f,
        (MatchType_SwapEffect, EffectSwap_ColorWithHor or EffectSwap_ColorWithVer) => 3,
        (MatchType_SwapEffect, EffectSwap_ColorWithBomb or EffectSwap_ColorWithColor) => 3,
        (MatchType_SwapEffect, _) => 1,

        (_, EffectSwap_LineWithLine) => 3,
        (_, EffectSwap_BombWithLine) => 3.5f,
        (_, not EffectSwap_None) => 1,

        _ when matchInfo.matchWay == MatchWayEnum.MatchWay_CrossProp => 1,
        (MatchType_Horizontal or MatchType_Vertical or MatchType_Fish or MatchType_FishRound, _) => 1.5f,
        (MatchType_Bomb, _) => 2,
        (MatchType_Color, _) => 2.5f,
        (MatchType_BombWithBomb, _) => 4,
        (MatchType_ColorWithColor, _) => 5,
        _ => 1,
    };

    private static int forMaking(PiecesEffectType effect) => effect switch
    {
        PiecesEffect_Fish or PiecesEffect_Vertical or PiecesEffect_Horizontal => 20,
        PiecesEffect_Bomb => 30,
        PiecesEffect_Color => 60,
        _ => 0,
    };

    private static int forFiringInChain(PiecesEffectType effect) => effect switch
    {
        PiecesEffect_Vertical or PiecesEffect_Horizontal => LinePiece,
        PiecesEffect_Bomb => Bomb,
        PiecesEffect_Chameleon => Chameleon,
        _ => 0,
    };

    /// <summary>
    /// Fixed amounts, untouched by combo or multiplier; what the combination then hits is scored
    /// separately.
    /// </summary>
    private static int forCombining(EffectSwapEnum combination) => combination switch
    {
        EffectSwap_ColorWithNormal => 300,
        EffectSwap_LineWithLine or EffectSwap_FishWithLine or EffectSwap_FishWithFish => 500,
        EffectSwap_BombWithLine or EffectSwap_FishWithBomb => 1000,
        EffectSwap_BombWithBomb => 1500,
        EffectSwap_ColorWithHor or EffectSwap_ColorWithVer or EffectSwap_ColorWithFish => 2000,
        EffectSwap_ColorWithBomb => 2500,
        EffectSwap_ColorWithColor => 5000,
        _ => 0,
    };

    /// <summary>
    /// Rows count upwards: in one column, the piece in row 5 is above the one in row 4.
    /// </summary>
    private static bool isLeftOfOrAbove(Pieces pieces, Pieces other) =>
        pieces.Column == other.Column ? pieces.Row > other.Row : pieces.Column < other.Column;

    private void award(int amount, int column, int row, ScoreOrderEnum order)
    {
        // Drops the zeros from the tables above, so that no empty score is shown.
        if (amount <= 0)
            return;

        dataPool.addScore(amount);
        // Total and record take the same amount, so the scores shown add up to what was added
        // here.
        dataPool.scoreRecordList.Add(new RecordScore(column, row, amount, order));
    }
}
