/*
 * Plays shipped levels from start to end with the built-in AI and collects the colours of plain
 * pieces that first appear during the finale. The colours that a level switches off are read
 * straight from its JSON, independently of the engine's own loader. The test then requires that
 * the two sets do not meet.
 */
using System.Text.Json;
using Ostrel.Board;

namespace Ostrel.Tests.Director;

/// <summary>
/// The finale of a won shipped level, under the shipped configuration: a player who sees a colour that the level has
/// switched off drop in takes it for a fault.
/// </summary>
public sealed class ShippedFinaleTests
{
    [Theory]
    [InlineData("01-first-light.json", Model.A)]
    [InlineData("01-first-light.json", Model.B)]
    [InlineData("05-sleeping-bears.json", Model.B)]
    [InlineData("09-honey-hollow.json", Model.A)]
    [InlineData("27-the-long-way-home.json", Model.A)]
    public void The_finale_refills_with_the_levels_own_colours(string level, Model model)
    {
        string text = File.ReadAllText(Path.Combine(ShippedContent.Folder, "levels", level));
        var switchedOff = SwitchedOffColours(text);
        // The fixed seed makes a failing game repeatable.
        using var game = Game.WithLevel(text).Under(model).Seeded(2026);
        game.Load();
        var seen = new HashSet<long>();
        var drawnInFinale = new List<PiecesType>();
        bool inFinale = false;

        game.Director.gameStart();
        game.RunUntil(() =>
        {
            // Once set, the flag stays set, because the state may move on while pieces still drop
            // in.
            inFinale |= game.State == GameState.GameState_AllComplete;
            foreach (var pieces in game.Pool._chessBoard)
            {
                // The order of the conditions matters: seen.Add has to run before inFinale is
                // tested, so that pieces already on the board are remembered and not taken for new
                // ones later.
                if (pieces is { EffectType: PiecesEffectType.PiecesEffect_None } && seen.Add((long)pieces.ObjUUID)
                    && inFinale)
                    drawnInFinale.Add(pieces.PiecesType);
            }

            // A move is made only when the board waits for one and no swap is being handled.
            if (game.State == GameState.GameState_WaitSwap && !game.Director.isCurrentSwapHandling())
                game.Director.operateWithAI();
            return game.State == GameState.GameState_None;
        });

        // Without this, a level that never reached its finale would pass the next assertion with
        // an empty list.
        Assert.NotEmpty(drawnInFinale);
        Assert.DoesNotContain(drawnInFinale, switchedOff.Contains);
    }

    /// <summary>
    /// The position of a flag gives the colour, counted from PiecesType_A: in [1,0,1] the second
    /// colour is off. The set is filled before the method returns, as the JSON document is disposed
    /// then.
    /// </summary>
    private static HashSet<PiecesType> SwitchedOffColours(string text)
    {
        using var level = JsonDocument.Parse(text);
        var enabled = level.RootElement.GetProperty("colorEnable").EnumerateArray().Select(flag => flag.GetInt32());
        return [.. enabled.Select((flag, index) => (flag, colour: PiecesType.PiecesType_A + index))
            .Where(entry => entry.flag == 0).Select(entry => entry.colour)];
    }
}
