using Ostrel.Board;
using Ostrel.Messages;
using Ostrel.Tests.Simulation;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests;

/// <summary>
/// Whole seeded games, pinned message for message, with each one's contents and frame. A failure means that seeded games
/// have changed: by the order of draws, ids or messages, or by new tuning. If that was meant, pin the new trace.
/// </summary>
public class PinnedTraceTests
{
    [Theory]
    [InlineData(Model.A, "plain", "2691 messages, 80005 points, 71a79936")]
    [InlineData(Model.B, "plain", "3902 messages, 85315 points, 8e4e476b")]
    [InlineData(Model.A, "travel", "5317 messages, 18715 points, 8ed5ee2f")]
    [InlineData(Model.B, "travel", "7855 messages, 28305 points, b0184685")]
    [InlineData(Model.A, "elements", "5736 messages, 27600 points, 639a0e33")]
    [InlineData(Model.B, "elements", "10387 messages, 42275 points, 35ad3817")]
    public void A_seeded_game_posts_the_messages_it_always_has(Model model, string level, string trace)
    {
        using var game = Game.WithRows([.. Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9)])
            .Under(model).Seeded(2026).With("colorEnable", "[1,1,1,1,1,0,0]").WithMoves(25);
        Furnish(game, level).Load();
        var digest = new MessageDigest();
        MsgDispatch.getInstance().registMsgReceive(digest);

        game.Director.gameStart();
        game.RunUntil(() =>
        {
            digest.NextFrame();
            if (game.State == GameState.GameState_WaitSwap && !game.Director.isCurrentSwapHandling())
                game.Director.operateWithAI();
            return game.State == GameState.GameState_None;
        });

        long sum = digest.Messages.Aggregate(0L, (soFar, message) => soFar * 31 + message.Digest);
        Assert.Equal(trace, $"{digest.Messages.Count} messages, {game.Director.getCurrentScore()} points, {sum.GetHashCode():x8}");
    }

    private static Game Furnish(Game game, string level) => level switch
    {
        // Won, so that the finale plays too.
        "plain" => game.WithMissions((MissionTypeEnum.Mission_ColorA, 25)).With("randomElement", "[10,2, 12,2, 13,2]"),

        "travel" => game.Put((4, 4), Ele_Hole, 0).Put((2, 3), Ele_Hole, 0).With("transmit", "[[4,5,4,3]]")
            .Put((6, 5), Ele_Fly, 2).Put((1, 6), Ele_IceBox).Put((7, 2), Ele_Fence, 1, 4).Put((3, 1), Ele_Vine, 1, 0)
            .With("chameleon", "[3,2]").With("walMinCount", "2").With("walPro_1", "1").With("walPro_2", "1"),

        _ => game.Put((0, 0), Ele_ChocMachine).Put((8, 0), Ele_Egg, 2).Put((3, 1), Ele_JellyBomb).Put((6, 2), Ele_Lamp)
            .Put((1, 3), Ele_MagicBox, 2).Put((7, 4), Ele_Marshmallow_Lump, 2).Put((4, 5), Ele_Jam, 0)
            .With("magicboxMatchNum", "3")
            .BeforeLoad(director => director.increaseSkill(SkillTypeEnum.SkillType_Create_Vine, 4, 2, null)),
    };
}
