/*
 * Plays seeded games from start to finish and compares the message count, score and checksum of
 * each with a pinned text. One theory furnishes random boards in code; the other reads shipped
 * level files and adds their host skills once the level is loaded. Both then hand the game to
 * Play, which registers two digests with the shared dispatcher before the start and moves through
 * the automatic player whenever the board waits for a swap. The first digest decides the test,
 * while the second, which reads fields by name, is only printed.
 */
using System.Text.Json;
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using Ostrel.Tests.Simulation;
using Xunit.Abstractions;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests;

/// <summary>
/// Whole seeded games, pinned message for message, with each one's contents and frame. A failure means that seeded games
/// have changed: by the order of draws, ids or messages, or by new tuning. If that was meant, pin the new trace.
/// </summary>
public class PinnedTraceTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(Model.A, "plain", "2913 messages, 81810 points, 126f68b0")]
    [InlineData(Model.B, "plain", "3850 messages, 84255 points, fb6ecd14")]
    [InlineData(Model.A, "travel", "5317 messages, 18715 points, 8ed5ee2f")]
    [InlineData(Model.B, "travel", "7855 messages, 28305 points, b0184685")]
    [InlineData(Model.A, "elements", "5736 messages, 27600 points, 1a8a465d")]
    [InlineData(Model.B, "elements", "10387 messages, 42275 points, bdaabcee")]
    public void A_seeded_game_posts_the_messages_it_always_has(Model model, string level, string trace)
    {
        // Seed, model, colours and the 25 moves are fixed before the load; after a change to any
        // of them the traces must be pinned anew.
        using var game = Game.WithRows([.. Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9)])
            .Under(model).Seeded(2026).With("colorEnable", "[1,1,1,1,1,0,0]").WithMoves(25);
        // Furnishing must come before Load, because it extends the level that Load reads and hooks
        // in a skill to be added just before it.
        Furnish(game, level).Load();

        var (declared, byName) = Play(game);

        // Written before the assertion, so that a failing run still shows both sums and the new
        // trace can be copied from the output.
        output.WriteLine($"{level} {model}: {declared} (fields by name: {byName})");
        Assert.Equal(trace, declared);
    }

    /// <summary>
    /// Every shipped level as the window plays it, with the automatic player making the moves. A change that alters
    /// one of these alters the games that players have stored.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedGames))]
    public void A_seeded_game_of_a_shipped_level_posts_the_messages_it_always_has(string level, Model model, string trace)
    {
        string text = File.ReadAllText(Path.Combine(ShippedContent.Folder, "levels", level));
        using var game = Game.WithLevel(text).Under(model).Seeded(2026);
        game.Load();
        // The skills go in after the load and before Play starts the game, so they are in place
        // from the first move.
        AddHostSkills(game.Director, text);

        var (declared, byName) = Play(game);

        output.WriteLine($"{level} {model}: {declared} (fields by name: {byName})");
        Assert.True(trace == declared, $"{level} under model {model} now gives \"{declared}\".");
    }

    /// <summary>
    /// Each of the 27 levels has one row per model, and the text is the whole output of Summary. A
    /// level without a row is not played by this test.
    /// </summary>
    public static TheoryData<string, Model, string> ShippedGames() => new()
    {
        { "01-first-light.json", Model.A, "1779 messages, 41915 points, 6d128d06" },
        { "01-first-light.json", Model.B, "2804 messages, 39765 points, d478eec9" },
        { "02-frost-on-the-pond.json", Model.A, "3467 messages, 70350 points, f23ea538" },
        { "02-frost-on-the-pond.json", Model.B, "3781 messages, 89330 points, 57333c24" },
        { "03-the-potting-shed.json", Model.A, "3906 messages, 50505 points, 9e1e3949" },
        { "03-the-potting-shed.json", Model.B, "4650 messages, 36200 points, f31cc18f" },
        { "04-lost-in-the-vines.json", Model.A, "4239 messages, 61715 points, 1c200969" },
        { "04-lost-in-the-vines.json", Model.B, "4649 messages, 84865 points, 507d161e" },
        { "05-sleeping-bears.json", Model.A, "2360 messages, 77955 points, 901589c3" },
        { "05-sleeping-bears.json", Model.B, "4063 messages, 102160 points, bf5260d3" },
        { "06-moon-gates.json", Model.A, "4939 messages, 45715 points, 66608de9" },
        { "06-moon-gates.json", Model.B, "9041 messages, 56435 points, 360cf765" },
        { "07-the-chocolate-spring.json", Model.A, "3067 messages, 37605 points, 6ca9ea38" },
        { "07-the-chocolate-spring.json", Model.B, "5418 messages, 15775 points, b3388685" },
        { "08-strawberry-jam.json", Model.A, "4090 messages, 56440 points, 1d1c2ce8" },
        { "08-strawberry-jam.json", Model.B, "6577 messages, 47900 points, 54d75f1f" },
        { "09-honey-hollow.json", Model.A, "3852 messages, 35800 points, d8439e13" },
        { "09-honey-hollow.json", Model.B, "5337 messages, 21505 points, 23b7e25c" },
        { "10-the-mill-wheel.json", Model.A, "4017 messages, 48080 points, 4f28d1b1" },
        { "10-the-mill-wheel.json", Model.B, "3469 messages, 15630 points, 188c5979" },
        { "11-lamplighters-hour.json", Model.A, "4612 messages, 16430 points, 9645290d" },
        { "11-lamplighters-hour.json", Model.B, "4620 messages, 16525 points, 79bd6e35" },
        { "12-the-winding-brook.json", Model.A, "3345 messages, 8735 points, f8c025a0" },
        { "12-the-winding-brook.json", Model.B, "5326 messages, 56825 points, 147a1650" },
        { "13-the-hen-house.json", Model.A, "5869 messages, 55235 points, fa725cb8" },
        { "13-the-hen-house.json", Model.B, "6674 messages, 33450 points, 06fa49b9" },
        { "14-the-walled-orchard.json", Model.A, "3880 messages, 12255 points, 65d349af" },
        { "14-the-walled-orchard.json", Model.B, "3896 messages, 41645 points, eaefbeb4" },
        { "15-cottage-lane.json", Model.A, "4103 messages, 39665 points, b0a30c3f" },
        { "15-cottage-lane.json", Model.B, "5464 messages, 64495 points, e0c2c167" },
        { "16-the-penguins-picnic.json", Model.A, "3963 messages, 37325 points, 796c7c51" },
        { "16-the-penguins-picnic.json", Model.B, "5840 messages, 50460 points, ba6d5077" },
        { "17-the-fairy-ring.json", Model.A, "4120 messages, 43060 points, 42e2aff6" },
        { "17-the-fairy-ring.json", Model.B, "3131 messages, 4870 points, 85020968" },
        { "18-midsummer-play.json", Model.A, "3819 messages, 38680 points, 3291733f" },
        { "18-midsummer-play.json", Model.B, "4218 messages, 30685 points, 7edf122e" },
        { "19-moonlit-tea-party.json", Model.A, "3664 messages, 28530 points, cf344d35" },
        { "19-moonlit-tea-party.json", Model.B, "4605 messages, 9030 points, ff03be20" },
        { "20-marshmallow-mist.json", Model.A, "5545 messages, 15275 points, 30743006" },
        { "20-marshmallow-mist.json", Model.B, "7046 messages, 13345 points, 8c7c38ea" },
        { "21-the-old-quarry.json", Model.A, "3033 messages, 61690 points, 96a14ff2" },
        { "21-the-old-quarry.json", Model.B, "4410 messages, 69565 points, f9f9a2fb" },
        { "22-the-apothecary.json", Model.A, "4610 messages, 20270 points, 1b063bfc" },
        { "22-the-apothecary.json", Model.B, "4209 messages, 11780 points, e4dbd850" },
        { "23-games-on-the-lawn.json", Model.A, "4252 messages, 10725 points, 7de8c84f" },
        { "23-games-on-the-lawn.json", Model.B, "4657 messages, 43210 points, fff8d9af" },
        { "24-the-wishing-well.json", Model.A, "3104 messages, 4275 points, 07d23a34" },
        { "24-the-wishing-well.json", Model.B, "4302 messages, 4955 points, 7880ae92" },
        { "25-penguin-point.json", Model.A, "3294 messages, 29455 points, 320bed70" },
        { "25-penguin-point.json", Model.B, "3718 messages, 55550 points, 17755832" },
        { "26-the-summer-house.json", Model.A, "3840 messages, 14990 points, 092efc31" },
        { "26-the-summer-house.json", Model.B, "4421 messages, 46305 points, ac00da57" },
        { "27-the-long-way-home.json", Model.A, "7811 messages, 122685 points, 4d408bc7" },
        { "27-the-long-way-home.json", Model.B, "9540 messages, 103570 points, f6ffe5a3" },
    };

    /// <summary>Plays the loaded game to its end, and sums its messages read both ways.</summary>
    private static (string Declared, string ByName) Play(Game game)
    {
        var declared = new MessageDigest();
        var byName = new MessageDigest(byName: true);
        // Both digests register before gameStart, so messages posted by the start itself count
        // too.
        MsgDispatch.getInstance().registMsgReceive(declared);
        MsgDispatch.getInstance().registMsgReceive(byName);

        game.Director.gameStart();
        // The condition also does the work of each step, and its order matters. The digests close
        // a frame first, so that whatever the move below posts at once belongs to the next frame.
        game.RunUntil(() =>
        {
            declared.NextFrame();
            byName.NextFrame();
            // A move is asked for only when the board waits and no earlier swap is still being
            // handled; otherwise two moves could overlap.
            if (game.State == GameState.GameState_WaitSwap && !game.Director.isCurrentSwapHandling())
                game.Director.operateWithAI();
            // GameState_None marks the end. It would also stop the run on its first step, so
            // gameStart must already have left that state.
            return game.State == GameState.GameState_None;
        });

        return (Summary(declared), Summary(byName));

        string Summary(MessageDigest digest)
        {
            // Multiplying by 31 before adding makes the sum depend on order: digests 2 and 3 give
            // 2 * 31 + 3 = 65, while 3 and 2 give 3 * 31 + 2 = 95. Large sums wrap around in C#'s
            // default unchecked arithmetic.
            long sum = digest.Messages.Aggregate(0L, (soFar, message) => soFar * 31 + message.Digest);
            // The hash of a long folds its upper and lower halves together with exclusive or.
            // Unlike that of a string it is the same in every process, so it can be pinned. Eight
            // digits keep leading zeros: 65 would read 00000041.
            return $"{digest.Messages.Count} messages, {game.Director.getCurrentScore()} points, {sum.GetHashCode():x8}";
        }
    }

    // The skills of a level's "host" section, added after the load as the window adds them.
    private static void AddHostSkills(GameDirector director, string text)
    {
        using var level = JsonDocument.Parse(text);
        // "host" must be there, or GetProperty throws; "skills" may be missing, and then nothing
        // is added.
        if (!level.RootElement.GetProperty("host").TryGetProperty("skills", out var skills))
            return;

        foreach (var skill in skills.EnumerateArray())
        {
            // An unknown name makes Enum.Parse throw, so a misspelt skill fails the test instead
            // of quietly playing another game.
            var type = Enum.Parse<SkillTypeEnum>(skill.GetProperty("type").GetString()!);
            int count = skill.GetProperty("count").GetInt32();
            // A skill with a colour goes to the overload that takes a PiecesType; without one,
            // "every" is required and its number takes that place.
            if (skill.TryGetProperty("colour", out var colour))
                director.increaseSkill(type, Enum.Parse<PiecesType>(colour.GetString()!), count, []);
            else
                director.increaseSkill(type, skill.GetProperty("every").GetInt32(), count, []);
        }
    }

    /// <summary>
    /// Names other than "plain" and "travel" all get the last set, which the theory calls
    /// "elements". In "travel" the portal takes drops from (4, 5) past the hole at (4, 4) to (4,
    /// 3).
    /// </summary>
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
