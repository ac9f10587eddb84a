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
    [InlineData(Model.A, "plain", "2691 messages, 80005 points, 71a79936")]
    [InlineData(Model.B, "plain", "3902 messages, 85315 points, 8e4e476b")]
    [InlineData(Model.A, "travel", "5317 messages, 18715 points, 8ed5ee2f")]
    [InlineData(Model.B, "travel", "7855 messages, 28305 points, b0184685")]
    [InlineData(Model.A, "elements", "5736 messages, 27600 points, 1a8a465d")]
    [InlineData(Model.B, "elements", "10387 messages, 42275 points, bdaabcee")]
    public void A_seeded_game_posts_the_messages_it_always_has(Model model, string level, string trace)
    {
        using var game = Game.WithRows([.. Enumerable.Repeat("? ? ? ? ? ? ? ? ?", 9)])
            .Under(model).Seeded(2026).With("colorEnable", "[1,1,1,1,1,0,0]").WithMoves(25);
        Furnish(game, level).Load();

        var (declared, byName) = Play(game);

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
        AddHostSkills(game.Director, text);

        var (declared, byName) = Play(game);

        output.WriteLine($"{level} {model}: {declared} (fields by name: {byName})");
        Assert.True(trace == declared, $"{level} under model {model} now gives \"{declared}\".");
    }

    public static TheoryData<string, Model, string> ShippedGames() => new()
    {
        { "01-first-light.json", Model.A, "1724 messages, 41735 points, 87419d0b" },
        { "01-first-light.json", Model.B, "2426 messages, 38800 points, 8603fc0d" },
        { "02-frost-on-the-pond.json", Model.A, "3531 messages, 70500 points, 32859123" },
        { "02-frost-on-the-pond.json", Model.B, "3438 messages, 88150 points, bfcc1ff0" },
        { "03-the-potting-shed.json", Model.A, "3675 messages, 48560 points, 7f38d0da" },
        { "03-the-potting-shed.json", Model.B, "4212 messages, 32770 points, 25fa5b31" },
        { "04-lost-in-the-vines.json", Model.A, "3976 messages, 59765 points, 74650d33" },
        { "04-lost-in-the-vines.json", Model.B, "4725 messages, 84485 points, 7982a2af" },
        { "05-sleeping-bears.json", Model.A, "2422 messages, 76225 points, 09ffed14" },
        { "05-sleeping-bears.json", Model.B, "2904 messages, 84370 points, 3441bf05" },
        { "06-moon-gates.json", Model.A, "4906 messages, 46165 points, 63dbc654" },
        { "06-moon-gates.json", Model.B, "6236 messages, 25880 points, e5c9c928" },
        { "07-the-chocolate-spring.json", Model.A, "3076 messages, 37500 points, c4a150d6" },
        { "07-the-chocolate-spring.json", Model.B, "5227 messages, 14570 points, d27cbee5" },
        { "08-strawberry-jam.json", Model.A, "3890 messages, 55305 points, 1cf433d2" },
        { "08-strawberry-jam.json", Model.B, "7018 messages, 47940 points, 1ba0a0a5" },
        { "09-honey-hollow.json", Model.A, "3604 messages, 34375 points, c669cfae" },
        { "09-honey-hollow.json", Model.B, "4843 messages, 18570 points, 73a6908a" },
        { "10-the-mill-wheel.json", Model.A, "4064 messages, 47910 points, 6106552e" },
        { "10-the-mill-wheel.json", Model.B, "3469 messages, 15630 points, 188c5979" },
        { "11-lamplighters-hour.json", Model.A, "4612 messages, 16430 points, 9645290d" },
        { "11-lamplighters-hour.json", Model.B, "4620 messages, 16525 points, 79bd6e35" },
        { "12-the-winding-brook.json", Model.A, "3345 messages, 8735 points, f8c025a0" },
        { "12-the-winding-brook.json", Model.B, "5061 messages, 51705 points, a32a28f3" },
        { "13-the-hen-house.json", Model.A, "4442 messages, 29180 points, f4c41401" },
        { "13-the-hen-house.json", Model.B, "5836 messages, 24740 points, 0de79342" },
        { "14-the-walled-orchard.json", Model.A, "3880 messages, 12255 points, 65d349af" },
        { "14-the-walled-orchard.json", Model.B, "4048 messages, 41715 points, a1735ce7" },
        { "15-cottage-lane.json", Model.A, "4103 messages, 39665 points, b0a30c3f" },
        { "15-cottage-lane.json", Model.B, "5155 messages, 64235 points, c0731542" },
        { "16-the-penguins-picnic.json", Model.A, "3963 messages, 37325 points, 796c7c51" },
        { "16-the-penguins-picnic.json", Model.B, "5596 messages, 49270 points, 3bb3bfaa" },
        { "17-the-fairy-ring.json", Model.A, "3955 messages, 42605 points, 306d12dd" },
        { "17-the-fairy-ring.json", Model.B, "3131 messages, 4870 points, 85020968" },
        { "18-midsummer-play.json", Model.A, "3819 messages, 38680 points, 3291733f" },
        { "18-midsummer-play.json", Model.B, "4218 messages, 30685 points, 7edf122e" },
        { "19-moonlit-tea-party.json", Model.A, "3545 messages, 28520 points, 3806d57c" },
        { "19-moonlit-tea-party.json", Model.B, "4605 messages, 9030 points, ff03be20" },
        { "20-marshmallow-mist.json", Model.A, "5545 messages, 15275 points, 30743006" },
        { "20-marshmallow-mist.json", Model.B, "7046 messages, 13345 points, 8c7c38ea" },
        { "21-the-old-quarry.json", Model.A, "2872 messages, 60790 points, a04e3b97" },
        { "21-the-old-quarry.json", Model.B, "3596 messages, 60175 points, 6068c0e2" },
        { "22-the-apothecary.json", Model.A, "4610 messages, 20270 points, 1b063bfc" },
        { "22-the-apothecary.json", Model.B, "4209 messages, 11780 points, e4dbd850" },
        { "23-games-on-the-lawn.json", Model.A, "4252 messages, 10725 points, 7de8c84f" },
        { "23-games-on-the-lawn.json", Model.B, "4638 messages, 42775 points, 18a99643" },
        { "24-the-wishing-well.json", Model.A, "3104 messages, 4275 points, 678b6ba7" },
        { "24-the-wishing-well.json", Model.B, "4419 messages, 5300 points, 66031fb5" },
        { "25-penguin-point.json", Model.A, "3294 messages, 29455 points, 320bed70" },
        { "25-penguin-point.json", Model.B, "3569 messages, 53705 points, 5eaab0d5" },
        { "26-the-summer-house.json", Model.A, "3840 messages, 14990 points, 092efc31" },
        { "26-the-summer-house.json", Model.B, "4480 messages, 43360 points, 582ae080" },
        { "27-the-long-way-home.json", Model.A, "8041 messages, 121905 points, 6d10d6c7" },
        { "27-the-long-way-home.json", Model.B, "9540 messages, 103570 points, faaf277a" },
    };

    /// <summary>Plays the loaded game to its end, and sums its messages read both ways.</summary>
    private static (string Declared, string ByName) Play(Game game)
    {
        var declared = new MessageDigest();
        var byName = new MessageDigest(byName: true);
        MsgDispatch.getInstance().registMsgReceive(declared);
        MsgDispatch.getInstance().registMsgReceive(byName);

        game.Director.gameStart();
        game.RunUntil(() =>
        {
            declared.NextFrame();
            byName.NextFrame();
            if (game.State == GameState.GameState_WaitSwap && !game.Director.isCurrentSwapHandling())
                game.Director.operateWithAI();
            return game.State == GameState.GameState_None;
        });

        return (Summary(declared), Summary(byName));

        string Summary(MessageDigest digest)
        {
            long sum = digest.Messages.Aggregate(0L, (soFar, message) => soFar * 31 + message.Digest);
            return $"{digest.Messages.Count} messages, {game.Director.getCurrentScore()} points, {sum.GetHashCode():x8}";
        }
    }

    // The skills of a level's "host" section, added after the load as the window adds them.
    private static void AddHostSkills(GameDirector director, string text)
    {
        using var level = JsonDocument.Parse(text);
        if (!level.RootElement.GetProperty("host").TryGetProperty("skills", out var skills))
            return;

        foreach (var skill in skills.EnumerateArray())
        {
            var type = Enum.Parse<SkillTypeEnum>(skill.GetProperty("type").GetString()!);
            int count = skill.GetProperty("count").GetInt32();
            if (skill.TryGetProperty("colour", out var colour))
                director.increaseSkill(type, Enum.Parse<PiecesType>(colour.GetString()!), count, []);
            else
                director.increaseSkill(type, skill.GetProperty("every").GetInt32(), count, []);
        }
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
