/*
 * Writes the drop settings of a drawn level into its draft. Apply gives each creator a mask, then
 * lets the dice decide which groups of settings to add: collecting, chameleons, quotas and the
 * lists kept for single creators. It reads level.Creators and adds none, so they must be in the
 * draft beforehand. AddCollectionHoles also serves ElementDraw.
 */
using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Simulation;

/// <summary>What a drawn level's creators drop: collect pieces, quotas, fixed pieces and special pieces.</summary>
public static class DropDraw
{
    /// <summary>
    /// Key is the prefix of the setting names and Levels the number of Pro_ settings: iBox with 2
    /// gets iBoxPro_1 and iBoxPro_2, liq with 0 gets none.
    /// </summary>
    private static readonly (string Key, int Levels, MissionTypeEnum Mission)[] Quotas =
    [
        ("liq", 0, Mission_Liquorice), ("wal", 3, Mission_Walnut), ("iBox", 2, Mission_None), ("coin", 0, Mission_Coin),
    ];

    /// <summary>
    /// These are whole setting names, not prefixes, and are written only for levels of a version
    /// below 3.
    /// </summary>
    private static readonly string[] OldQuotas =
        ["PO_MinNum", "walnutMinNum_1", "walnutMinNum_2", "walnutMinNum_3", "iceBoxMinNum_1", "iceBoxMinNum_2"];

    public static void Apply(LevelDraft level)
    {
        var dice = level.Dice;
        foreach (var cell in level.Creators)
        {
            // A creator's level is a mask of what it may drop. With one kind alone, it drops nothing else.
            int drops = dice.Chance(3)
                ? dice.OneOf(4, 16, 32, 64, 128)
                : dice.OneOf(255, 255, 1 | dice.Between(0, 255));
            // In the mixed case 1 | n sets the lowest bit, so 6 becomes 7 and 0 becomes 1: no
            // creator gets an empty mask.
            level.Put(cell, Slot.Loose, Ele_PiecesCreate, drops);
        }

        if (dice.Chance(18))
            DrawCollecting(level);
        if (dice.Chance(8))
            level.SetList("chameleon", [dice.Between(1, 3), dice.Between(1, 3)]);
        foreach (var (key, levels, mission) in Quotas.Where(_ => dice.Chance(8)))
            DrawQuota(level, key, levels, mission);
        foreach (string key in OldQuotas.Where(_ => level.Version < 3 && dice.Chance(15)))
            level.Set(key, dice.Between(1, 3));

        if (dice.Chance(10))
            SetByCreator(level, "fixedDrop", () => FixedDrops(dice));
        if (dice.Chance(10))
            SetByCreator(level, "dropEffect", () => SpecialDrops(dice));
    }

    public static void AddCollectionHoles(LevelDraft level)
    {
        // Holes gather in row 0, but even there none is certain.
        foreach (var cell in level.Cells.Where(cell => level.Dice.Chance(cell.row == 0 ? 80 : 4)))
            level.Put(cell, Slot.Loose, Ele_CollectOut);
    }

    private static void DrawCollecting(LevelDraft level)
    {
        var dice = level.Dice;
        var (type, mission) = dice.OneOf(
            (PiecesType.PiecesType_CollectA, Mission_CollectA), (PiecesType.PiecesType_CollectB, Mission_CollectB));
        AddCollectionHoles(level);
        level.Offer(dice.OneOf(Mission_CollectA, Mission_CollectB), 3);
        if (dice.Toss())
            PieceDraw.Scatter(level, mission, () => [(int)type, 0]);
        level.SetList("collectExpect", dice.Several(0, 3, () => dice.Between(1, 6)).Order());
        level.Set("collectMin", dice.Between(0, 3));
    }

    private static void DrawQuota(LevelDraft level, string key, int levels, MissionTypeEnum mission)
    {
        var dice = level.Dice;
        int leastGap = dice.Between(0, 3);
        level.Set($"{key}MinCount", dice.Between(1, 6));
        level.Set($"{key}MinGap", leastGap);
        // Adding to the least gap keeps the range in order: 2 and a draw of 1 give a gap of 2 to
        // 3.
        level.Set($"{key}MaxGap", leastGap + dice.Between(0, 3));
        // Level 1 gets at least 1 and the others may get 0, so the values are never all 0.
        for (int itemLevel = 1; itemLevel <= levels; itemLevel++)
            level.Set($"{key}Pro_{itemLevel}", dice.Between(itemLevel == 1 ? 1 : 0, 3));
        if (mission != Mission_None)
            level.Offer(mission, 5);
    }

    private static List<string> FixedDrops(Dice dice) =>
        dice.Several(1, 4, () => $"{dice.Between(1, 7)},{dice.OneOf(0, dice.Between(0, 7))}");

    /// <summary>
    /// The places are fixed: five weights, the least gap, a largest gap not below it, and one more
    /// number.
    /// </summary>
    private static List<int> SpecialDrops(Dice dice)
    {
        int leastGap = dice.Between(0, 6);
        var weights = dice.Several(5, 5, () => dice.Between(0, 3));
        return [.. weights, leastGap, leastGap + dice.Between(0, 6), dice.Between(0, 4)];
    }

    private static void SetByCreator<T>(LevelDraft level, string key, Func<List<T>> draw)
    {
        // The draw runs anew for each chosen creator, so each has its own list under its quoted
        // code. If none is chosen, the setting becomes an empty pair of braces.
        var members = level.Creators.Where(_ => level.Dice.Chance(30))
            .Select(cell => $"\"{level.CodeOf(cell)}\":{LevelDraft.List(draw())}");
        level.Set(key, $"{{{string.Join(',', members)}}}");
    }
}
