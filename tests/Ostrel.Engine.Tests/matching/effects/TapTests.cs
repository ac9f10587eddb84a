/*
 * Checks when a tap is refused and what becomes of a tap that is accepted but can no longer fire.
 * In both cases the piece must come out free of the locks a tap puts on it.
 */
using Ostrel.Board;
using Ostrel.Messages;

namespace Ostrel.Tests.Matching;

public class TapTests
{
    [Theory]
    [InlineData("a plain piece")]
    [InlineData("a colour bomb")]
    [InlineData("coloured specials")]
    [InlineData("a vine")]
    [InlineData("a curtain")]
    [InlineData("outside the zone")]
    public void A_tap_that_could_not_fire_is_refused(string reason)
    {
        using var game = reason switch
        {
            "a plain piece" => Game.WithRows("A"),
            "a colour bomb" => Game.WithRows("@"),
            "coloured specials" => Game.WithRows("A-").Under(Model.A),
            "a vine" => Game.WithRows("-").Put((0, 0), MyElement.Ele_Vine, 1, 0),
            "a curtain" => Game.WithRows("-").With("curtain", """[{"x":0,"y":1,"w":2,"h":2,"t":1,"c":9}]"""),
            _ => Game.WithRows("-").Sized(9, 14).With("focus", "[4,9,4,4]"),
        };

        Assert.False(game.Director.tryClickEffectPiecesMatch(0, 0));
        Assert.False(game.PieceAt(0, 0).isSwapLocked());
    }

    [Fact]
    public void A_tapped_piece_that_a_cover_shields_at_the_last_moment_is_let_go()
    {
        using var game = Game.WithRows("-");

        // The vine lands after the tap is accepted and before the line fires, so the cover has to
        // be looked for again at firing time.
        game.Tap(0, 0).Pool.createElementAtColumnRow(0, 0, MyElement.Ele_Vine, 1, 0, 0, 0, 0);
        game.SettleUnlocked();

        Assert.Empty(game.Seen<MsgHorizontalMatch>());
        // Firing on a second tap shows that the piece survived and was let go.
        game.Tap(0, 0).RunUntil<MsgHorizontalMatch>();
    }
}
