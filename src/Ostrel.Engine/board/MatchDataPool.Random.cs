// The two seeded generators, and the picks made with them. When a pick draws, and how often, decides seeded games.

namespace Ostrel.Board;

public sealed partial class MatchDataPool
{
    /// <summary>What <see cref="randomGetPiecesType"/> answers when no colour is possible.</summary>
    public const PiecesType NoPossibleColour = (PiecesType)(-1);

    /// <summary>
    /// Makes the flow refill serve its drop paths in a fixed order, as <see cref="setFixedSeed"/> sets it.
    /// </summary>
    public static bool fixedSeed;

    private static ulong random_next = 1102448343;
    private static ulong random_next_ai = 2233435;

    private static readonly ushort[] remainders = new ushort[0x8000];
    private static int remainderCount;

    private readonly List<PiecesType> randomPiecesEnableType = [];
    private readonly List<MissionTypeEnum> wantedCollectMissions = [];

    /// <summary>One draw of the board generator, 0 to 32767.</summary>
    public static int Random() => draw(ref random_next);

    /// <summary>One draw of the generator behind swap suggestions, 0 to 32767.</summary>
    public static int Random_Ai() => draw(ref random_next_ai);

    /// <summary>From lo to hi, both included. An empty range gives 0 without a draw; one value still draws.</summary>
    public static int RandomInt(int lo, int hi) => drawBetween(ref random_next, lo, hi);

    /// <summary>
    /// From lo to hi, both included, from the generator behind swap suggestions; as <see cref="RandomInt"/>.
    /// </summary>
    public static int RandomInt_Ai(int lo, int hi) => drawBetween(ref random_next_ai, lo, hi);

    /// <summary>Whether the flow refill serves its drop paths in a fixed order.</summary>
    public static bool getFixedSeed() => fixedSeed;

    /// <summary>Sets whether the flow refill serves its drop paths in a fixed order; it outlives the pool.</summary>
    public static void setFixedSeed(bool value) => fixedSeed = value;

    /// <summary>
    /// Seeds the board generator, which every random choice of play draws from; it outlives the pool.
    /// </summary>
    public void setChessBoardSeed(ulong seed) => random_next = seed;

    /// <summary>
    /// Seeds the generator behind swap suggestions, which nothing else draws from; it outlives the pool.
    /// </summary>
    public void setMoveAiSeed(ulong seed) => random_next_ai = seed;

    /// <summary>
    /// For each entry in turn, draws as <c>RandomInt(0, entries.Length - 1)</c> would and exchanges the entry with
    /// the one drawn: one deal of a shuffle. A shuffle of a board of thousands of cells deals up to 10,000 times, so
    /// this does in a loop of its own what those draws do.
    /// </summary>
    internal static void exchangeEachWithDrawn(int[] entries)
    {
        if (entries.Length == 0)
            return;

        var remainders = remaindersOf(entries.Length);
        ulong state = random_next;
        for (int i = 0; i < entries.Length; i++)
        {
            state = unchecked(state * 1103515245 + 12345);
            int j = remainders[(int)(state >> 16) & 0x7FFF];
            (entries[i], entries[j]) = (entries[j], entries[i]);
        }

        random_next = state;
    }

    /// <summary>Every draw's remainder by the count, so that a deal divides nothing.</summary>
    private static ushort[] remaindersOf(int count)
    {
        if (remainderCount != count)
        {
            remainderCount = count;
            for (int draw = 0; draw < remainders.Length; draw++)
                remainders[draw] = (ushort)(draw % count);
        }

        return remainders;
    }

    /// <summary>A colour by the level's weights if asked and in force, else any enabled, unexcluded one.</summary>
    public PiecesType randomGetPiecesType(bool controlProbability, PiecesType excludePiecesType)
    {
        if (controlProbability && tryDrawWeightedColour(out var weighted))
            return weighted;

        randomPiecesEnableType.Clear();
        foreach (var (colour, enabled) in normalPiecesTypeEnable)
        {
            if (enabled && colour != excludePiecesType)
                randomPiecesEnableType.Add(colour);
        }

        return drawFrom(randomPiecesEnableType, NoPossibleColour);
    }

    /// <summary>A level by its weight; -1 for an empty list.</summary>
    public int randomGetLevelWithConfig(List<(int level, int weight)> configList)
    {
        if (configList.Count == 1)
            return configList[0].level;

        int total = 0;
        foreach (var (_, weight) in configList)
            total += weight;

        int left = RandomInt(1, total);
        foreach (var (level, weight) in configList)
        {
            if ((left -= weight) <= 0)
                return level;
        }

        return -1;
    }

    /// <summary>The mission a new collect piece serves: one that the pieces so far will not finish.</summary>
    public MissionTypeEnum randomGetMissionCollectType()
    {
        wantedCollectMissions.Clear();
        foreach (var (mission, target) in missionTargetList)
        {
            if (mission is MissionTypeEnum.Mission_CollectA or MissionTypeEnum.Mission_CollectB
                && collectCurrentList.GetValueOrDefault(mission)
                    + missionProgressList.GetValueOrDefault(mission) < target)
            {
                wantedCollectMissions.Add(mission);
            }
        }

        return drawFrom(wantedCollectMissions, MissionTypeEnum.Mission_None);
    }

    /// <summary>A shuffled copy of the list.</summary>
    public List<T> GetRandomList<T>(List<T> inputList)
    {
        var shuffled = new List<T>(inputList);
        shuffleInPlace(shuffled);
        return shuffled;
    }

    /// <summary>The draws and the result of <see cref="GetRandomList"/>, without the copy.</summary>
    internal static void shuffleInPlace<T>(List<T> list)
    {
        // The last entry draws too.
        for (int placed = 0; placed < list.Count; placed++)
        {
            int picked = placed + RandomInt(0, list.Count - placed - 1);
            T entry = list[picked];
            list.RemoveAt(picked);
            list.Insert(placed, entry);
        }
    }

    /// <summary>
    /// Of the draws that a row of "colorProbability" can make, how many give each colour it can give, each draw
    /// being as likely as the next.
    /// </summary>
    internal Dictionary<PiecesType, int> drawsOfWeights(List<int> row)
    {
        var draws = new Dictionary<PiecesType, int>();
        if (row.Count == 0)
            return draws;

        // A draw gives 1 to the total, but no more than the generator's 32,768 values; without a total, 0.
        int total = totalWeight(row);
        int count = total < 1 ? 1 : Math.Min(total, 1 << 15);
        for (int draw = 0; draw < count; draw++)
        {
            if (weightedColour(row, total < 1 ? 0 : 1 + draw, out var colour))
                draws[colour] = draws.GetValueOrDefault(colour) + 1;
        }

        return draws;
    }

    private bool tryDrawWeightedColour(out PiecesType colour)
    {
        foreach (var row in colorProbabilityList)
        {
            if (row.Count == 0 || row[0] > MoveStep.Value)
                continue;

            if (weightedColour(row, RandomInt(1, totalWeight(row)), out colour))
                return true;
        }

        colour = NoPossibleColour;
        return false;
    }

    // Weights beyond the last colour mean nothing.
    private int weightedColours(List<int> row) => Math.Min(row.Count - 1, NormalPiecesTypeOrder.Count);

    private int totalWeight(List<int> row)
    {
        int total = 0;
        for (int i = 1; i <= weightedColours(row); i++)
            total += row[i];
        return total;
    }

    private bool weightedColour(List<int> row, int left, out PiecesType colour)
    {
        for (int i = 1; i <= weightedColours(row); i++)
        {
            colour = NormalPiecesTypeOrder[i - 1];
            if ((left -= row[i]) <= 0)
                return true;
        }

        colour = NoPossibleColour;
        return false;
    }

    private static T drawFrom<T>(List<T> candidates, T none) =>
        candidates.Count == 0 ? none : candidates[RandomInt(0, candidates.Count - 1)];

    private static int drawBetween(ref ulong state, int lo, int hi) =>
        hi < lo ? 0 : lo + (int)(draw(ref state) % ((long)hi - lo + 1));

    private static int draw(ref ulong state)
    {
        state = unchecked(state * 1103515245 + 12345);
        return (int)(state >> 16) & 0x7FFF;
    }
}
