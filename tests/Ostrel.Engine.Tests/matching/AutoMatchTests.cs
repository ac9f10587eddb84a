/*
 * Checks the matcher's queue of special pieces that fire by themselves: who may enter it, in what
 * order it empties, and what is left of it after a deletion or a new level. The tests fill the
 * queue through piecesIntoAutoMatch or a scan of the board, run ticks with RunMatcher and read the
 * messages sent. Rows are written from the top down but numbered from the bottom, so the last
 * string given to WithRows is row 0.
 */
using Ostrel.Board;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Tests.Matching;

public class AutoMatchTests
{
    [Fact]
    public void Queued_pieces_fire_a_gap_apart_fish_first_then_from_the_top_left()
    {
        using var game = Game.WithRows("A| . . . A|", ".", ".", ". . . . . . . A|", ". . . . . . . . A>");
        game.Matcher().checkCouldAutoMatchPiecesIntoWait();
        Assert.True(game.Matcher().startMatchCouldAutoMatchPieces(true));
        // The piece at (8, 0) is the A> of the last string. The scan has queued it already, so a
        // second entry is refused.
        Assert.False(game.Matcher().piecesIntoAutoMatch(game.PieceAt(8, 0)));

        // One of the four queued pieces has fired after two ticks. The next three ticks each last
        // a whole gap, so each lets one more go.
        Assert.Equal(3, game.RunMatcher(2).Matcher().getAutoMatchCount());
        game.RunMatcher(3, MatchConfig.Cof_AutoMatchTimeGap);

        Assert.Equal(
            [8, 0, 4, 7],
            game.Seen<MsgPiecesMatch>().Where(hit => hit.matchWay == MatchWayEnum.MatchWay_Auto)
                .Select(hit => hit.matchedPieces.Column));
    }

    [Fact]
    public void A_falling_piece_lets_the_next_in_the_queue_go_first()
    {
        using var game = Game.WithRows("A| . A|");
        Pieces falling = game.PieceAt(0, 0), resting = game.PieceAt(2, 0);
        falling.DropState = DropState.DropState_Dropping;
        game.Matcher().piecesIntoAutoMatch(falling);
        game.Matcher().piecesIntoAutoMatch(resting);

        // The falling piece was queued first, yet the one tick fires only the resting piece behind
        // it.
        Assert.Same(resting, Assert.Single(game.RunMatcher().Seen<MsgPiecesMatch>()).matchedPieces);
    }

    [Fact]
    public void A_piece_that_is_matching_or_gone_never_holds_the_queue()
    {
        using var game = Game.WithRows("A . A| . A|");
        Pieces matching = game.PieceAt(0, 0), gone = game.PieceAt(2, 0), goingSoon = game.PieceAt(4, 0);
        game.HitCell(0, 0, MatchTypeEnum.MatchType_Bomb);
        game.Pool.deletePieces(gone);

        Assert.False(game.Matcher().piecesIntoAutoMatch(matching));
        Assert.False(game.Matcher().piecesIntoAutoMatch(gone));
        // This piece is accepted while it is still on the board and deleted before a tick runs, so
        // the queue holds an entry that can't fire. Unless that entry is dropped, handleComplete
        // would stay false.
        Assert.True(game.Matcher().piecesIntoAutoMatch(goingSoon));
        game.Pool.deletePieces(goingSoon);

        Assert.True(game.RunMatcher(60).Matcher().handleComplete());
        Assert.Empty(game.Seen<MsgVerticalMatch>());
    }

    [Fact]
    public void In_the_finale_a_special_piece_fires_once_its_chain_has_made_it()
    {
        using var game = Game.WithRows().Paint("A A A A");
        game.Matcher().IntoFinalMatching = true;

        // The chain of four leaves a special piece, which is queued by the end of the same tick
        // but has not fired yet.
        Assert.Equal(1, game.RunMatcher().Matcher().getAutoMatchCount());
        Assert.Empty(game.Seen<MsgVerticalMatch>());
        Assert.Single(game.RunMatcher(60).Seen<MsgVerticalMatch>());
    }

    [Fact]
    public void A_timed_level_has_no_finale()
    {
        using var game = Game.WithRows("A|").WithSeconds(60);

        Assert.False(game.Matcher().checkNeedIntoShowTime());
    }

    [Fact]
    public void Nothing_pending_is_carried_into_the_next_level()
    {
        // Several kinds of pending work are set up before the load: queued pieces, a hit just
        // made, a position waited for and a colour lock. Any that survived would show as a
        // message, an unfinished matcher or a locked colour.
        using var game = Game.WithRows("A| . A- . A*");
        game.Matcher().piecesIntoAutoMatch(game.PieceAt(0, 0));
        game.Matcher().piecesIntoAutoMatch(game.PieceAt(2, 0));
        game.RunMatcher().HitCell(4, 0, MatchTypeEnum.MatchType_Fish);
        game.Matcher().increaseWaitBearBottomIceMatchPos(new CoordinateInt(5, 5));
        game.Matcher().increaseNormalChainMatchLock(PiecesType.PiecesType_A);

        game.Director.loadLevelData(game.LevelText(), new MatchVec2(0, 0));

        Assert.Empty(game.Forget().RunMatcher(30).Messages);
        Assert.True(game.Matcher().handleComplete());
        Assert.False(game.Matcher().isNormalChainMatchLocked(PiecesType.PiecesType_A));
    }
}
