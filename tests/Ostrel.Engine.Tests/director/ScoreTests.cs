/*
 * Checks the points given for chains, single pieces, elements and combined special pieces, and the
 * cell at which they are shown. The chain tests play a swap and read the first score message. The
 * others call the score control directly on a loaded board and read the records in the pool, which
 * isolates one rule from the chains that a move would cause.
 */
using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.EffectSwapEnum;
using static Ostrel.Board.MatchTypeEnum;
using static Ostrel.Board.MatchWayEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Director;

public class ScoreTests
{
    /// <summary>
    /// A plain piece is worth 10. Three give 30; a line of five gives 40 for four of them and 60
    /// for the special piece made.
    /// </summary>
    [Theory]
    [InlineData("A A B", 30)]
    [InlineData("A A B A A", 40 + 60)]
    [InlineData("A* A B A", 20 + 20 + 250)]
    public void A_chain_scores_its_plain_pieces_and_the_special_ones_it_makes_or_fires(string row, int score)
    {
        using var game = Game.WithRows(". . A", row).Under(Model.A);

        game.Swap((2, 1), (2, 0)).RunUntil<MsgScoreUpdate>();

        RecordScore first = game.Seen<MsgScoreUpdate>()[0].recordList[0];
        // The score is placed at the left end of the chain, not at column 2, where the swap took
        // place.
        Assert.Equal((score, 0, 0), (first.score, first.column, first.row));
    }

    [Fact]
    public void Each_further_chain_of_a_move_is_worth_more_and_takes_its_ice_along()
    {
        // The swap completes a row of A and a row of B at once, with one ice under each.
        using var game = Game.WithRows("B B A", "A A B").Put((0, 0), Ele_Ice).Put((0, 1), Ele_Ice);
        // The worth of the ice is read before the swap, while the ice is certain to be there.
        int chain = 30 + game.ItemAt<ItemIceCake>(0, 0)!.MatchBaseScore;

        MsgScoreUpdate update = game.Swap((2, 1), (2, 0)).RunUntil<MsgScoreUpdate>().Seen<MsgScoreUpdate>()[0];

        // The second chain doubles its pieces and its ice alike, so the total is one chain plus
        // two, or three times the first.
        Assert.Equal([chain, 2 * chain], update.recordList.Select(record => record.score));
        Assert.Equal(3 * chain, update.currentScore);
    }

    /// <summary>
    /// The same piece and match type can differ by the rest: a horizontal hit gives 10 by
    /// MatchWay_CrossProp but 35 within EffectSwap_BombWithLine.
    /// </summary>
    [Theory]
    [InlineData("A", MatchType_Bomb, MatchWay_Normal, EffectSwap_None, 20)]
    [InlineData("A", MatchType_Horizontal, MatchWay_CrossProp, EffectSwap_None, 10)]
    [InlineData("A", MatchType_Horizontal, MatchWay_Normal, EffectSwap_BombWithLine, 35)]
    [InlineData("A", MatchType_SwapEffect, MatchWay_Normal, EffectSwap_BombWithLine, 20)]
    [InlineData("A", MatchType_Bomb, MatchWay_Normal, EffectSwap_FishWithBomb, 10)]
    [InlineData("A", MatchType_Normal, MatchWay_Normal, EffectSwap_None, 0)]
    [InlineData("L", MatchType_Fish, MatchWay_Normal, EffectSwap_None, 150)]
    [InlineData("a", MatchType_None, MatchWay_Collection, EffectSwap_None, 10000)]
    [InlineData("@", MatchType_ColorWithColor, MatchWay_Normal, EffectSwap_None, 300)]
    [InlineData("@", MatchType_SwapEffect, MatchWay_SwapEffect, EffectSwap_ColorWithColor, 0)]
    [InlineData(">", MatchType_Bomb, MatchWay_Normal, EffectSwap_None, 0)]
    public void A_single_piece_scores_by_what_it_is_and_what_hit_it(
        string sign, MatchTypeEnum type, MatchWayEnum way, EffectSwapEnum combination, int score)
    {
        using var game = Game.WithRows(sign).Load();

        game.Director.getScoreControl().singlePiecesMatchGetScore(new(type, way, combination), game.PieceAt(0, 0));

        // A score of zero must leave no record, or the host would be told to show an empty score.
        Assert.Equal((score, score > 0 ? 1 : 0), (game.Director.getCurrentScore(), game.Pool.scoreRecordList.Count));
    }

    [Theory]
    [InlineData(Ele_Snow, 4, ScoreOrderEnum.ScoreOrder_Top)]
    [InlineData(Ele_Ice, 4, ScoreOrderEnum.ScoreOrder_Bottom)]
    [InlineData(Ele_Egg, 2, ScoreOrderEnum.ScoreOrder_Top)]
    [InlineData(Ele_Lamp, 0, default(ScoreOrderEnum))]
    public void Two_levels_lost_to_a_bomb_score_a_multiple_of_the_elements_worth(
        MyElement element, int times, ScoreOrderEnum layer)
    {
        using var game = Game.WithRows().Put((0, 0), element).Load();
        var item = (ItemBase)game.Director.getFixedElement(element, 0, 0)!;
        // A round worth makes the multiple readable: snow has to score 400 for its two levels and
        // the egg 200.
        item.MatchBaseScore = 100;

        game.Director.getScoreControl().itemMatchGetScore(new(MatchType_Bomb), item, 0, 0, 2);

        // The lamp leaves no record, so SingleOrDefault yields zero and the default layer, which
        // is what its row expects.
        Assert.Equal((100 * times, layer), game.Pool.scoreRecordList.Select(r => (r.score, r.order)).SingleOrDefault());
    }

    /// <summary>
    /// Row 1 lies above row 0. Both directions are tried in either order of the arguments, and the
    /// answer stays at (0, 1).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 1, 0, 0)]
    public void A_combination_is_scored_at_the_left_or_upper_piece(int columnA, int rowA, int columnB, int rowB)
    {
        using var game = Game.WithRows().Load();

        game.Director.getScoreControl()
            .swapEffectGetScore(EffectSwap_BombWithLine, game.PieceAt(columnA, rowA), game.PieceAt(columnB, rowB));

        Assert.Equal([(1000, 0, 1)], game.Pool.scoreRecordList.Select(r => (r.score, r.column, r.row)));
    }
}
