using Ostrel.Board;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Input;

// Whether the colours that come in with new pieces let a level's turns end.
public sealed partial class LevelDataLoader
{
    /// <summary>
    /// With fewer colours besides the balloon, nearly every refill makes a chain and every chain a refill, so that a
    /// turn can go on for ever; a balloon's chain blasts the cells round it, which only makes more of them.
    /// </summary>
    private const int FewestColoursThatRest = 3;

    private const int FinaleUsesAllColours = 2;

    /// <summary>
    /// How alike new pieces may be: the chance that two of them share a colour, where a balloon's share counts three
    /// times, since a balloon's chain also blasts the cells round it. Above it, one colour or the balloon comes so
    /// often that nearly every refill makes a chain again, and a turn, or the finale that fires every move left over,
    /// runs for many minutes. Three even colours come to a third, a balloon among three even colours to three eighths.
    /// </summary>
    private const double MostAlikeNewPieces = 1.0 / 2;

    private const int BalloonCountsAsMany = 3;

    private void checkColoursLetTurnsEnd(IJsonNode file)
    {
        // Without a creator nothing comes in, and a turn ends once what is on the board has played out.
        if (_level.getElementCount(MyElement.Ele_PiecesCreate) == 0)
            return;

        bool weighedFromTheStart = false;
        if (file.HaveDictItem("colorProbability"))
        {
            int number = 0;
            foreach (var row in file.GetDictItem("colorProbability").items())
            {
                number++;
                List<int> weights = [.. row.items().Select(weight => weight.AsInt())];
                var draws = _level.drawsOfWeights(weights);
                if (draws.Count == 0)
                    continue;

                // A row holds from its move on, so one that is reached late counts as much as the first.
                weighedFromTheStart |= weights[0] <= 0;
                string source = $"Key \"colorProbability\": Row {number} (from move {weights[0]})";
                refuseTooFewColours([.. draws.Keys], source);
                refuseUnevenWeights(draws, source);
            }
        }

        var enabled = enabledColours();
        if (!weighedFromTheStart && enabled.Count > 0)
            refuseTooFewColours(enabled, "Key \"colorEnable\"");

        if (Cof_MaxColorWhenComplete == FinaleUsesAllColours)
        {
            enabled.UnionWith(_level.NormalPiecesTypeOrder.Where(colour =>
                colour != PiecesType.PiecesType_Balloon && !Cof_ExcludePiecesType.Contains((int)colour)));
            refuseTooFewColours(enabled, "Key \"colorEnable\", with the colours that the finale brings back,");
        }
    }

    // Where the weights are not in force, every enabled colour is as likely as the next, and three of them or more
    // are never too alike, with the balloon or without.
    private static void refuseUnevenWeights(Dictionary<PiecesType, int> draws, string source)
    {
        double total = draws.Values.Sum();
        double alike = draws.Sum(entry => (entry.Key == PiecesType.PiecesType_Balloon ? BalloonCountsAsMany : 1)
            * (entry.Value / total) * (entry.Value / total));
        if (alike <= MostAlikeNewPieces)
            return;

        var (colour, count) = draws.OrderByDescending(entry => entry.Value).First();
        string name = colour == PiecesType.PiecesType_Balloon ? "the balloon" : $"{colour}"[^1..];
        throw new LevelLoadException($"{source} makes new pieces too alike ({name} comes {inHundred(count / total)} "
            + "times in 100), so its weights need to be more even or its balloons fewer: else a turn may never end.");
    }

    private static int inHundred(double share) => (int)Math.Round(share * 100);

    private HashSet<PiecesType> enabledColours() =>
        [.. _level.NormalPiecesTypeOrder.Where(colour => _level.normalPiecesTypeEnable.GetValueOrDefault(colour))];

    private static void refuseTooFewColours(HashSet<PiecesType> colours, string source)
    {
        var named = colours.Where(colour => colour != PiecesType.PiecesType_Balloon).OrderBy(colour => colour)
            .Select(colour => $"{colour}"[^1]).ToList();
        if (named.Count >= FewestColoursThatRest)
            return;

        string which = named.Count switch
        {
            0 => "no colour",
            1 => $"{named[0]} alone",
            _ => $"{string.Join(", ", named.Take(named.Count - 1))} and {named[^1]}",
        };
        throw new LevelLoadException($"{source} gives new pieces {which} besides the balloon, so the level needs more "
            + $"colours: with fewer than {FewestColoursThatRest}, a turn may never end.");
    }
}
