/*
 * Draws a random level from the given dice and returns it as level text. Colours come first,
 * because later steps pick among them, and terrain comes before elements and pieces, because holes
 * and claimed slots restrict where those can go. Along the way the steps record in Supply what
 * missions the board could serve, and DrawMissions picks its targets from that, so it must follow
 * them.
 */
using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Simulation;

/// <summary>Draws a whole level: its shape, what stands on it, what drops, and what it asks for.</summary>
public static class LevelDraw
{
    /// <summary>
    /// Stands in for a counted target in DrawMissions, for chocolate and marshmallow missions only.
    /// </summary>
    private const int RemoveAll = 999;

    public static string Draw(Dice dice)
    {
        var level = dice.Chance(15) ? LargeBoard(dice) : new LevelDraft(dice, dice.Between(5, 9), dice.Between(5, 9));
        DrawColours(level);
        TerrainDraw.Apply(level);
        ElementDraw.Apply(level);
        PieceDraw.Apply(level);
        DropDraw.Apply(level);
        DrawMissions(level);
        DrawLimit(level);
        return level.ToJson();
    }

    /// <summary>Two or three zones, which may overlap, leave gaps and reach over the edge.</summary>
    private static LevelDraft LargeBoard(Dice dice)
    {
        var level = new LevelDraft(
            dice, Cof_ColumnNum + dice.OneOf(0, 0, 2, 5), Cof_RowNum + dice.OneOf(0, 3, 5, 7));
        // Keeps each focus at least two cells from every edge: with 11 columns, the column lies
        // between 2 and 8.
        level.Focus.AddRange(dice.Several(2, 3, () =>
            new CoordinateInt(dice.Between(2, level.Columns - 3), dice.Between(2, level.Rows - 3))));
        level.SetList("focus", level.Focus.Select(cell => $"{cell.column},{cell.row}"));
        return level;
    }

    private static void DrawColours(LevelDraft level)
    {
        var dice = level.Dice;

        // With three colours, a large board cannot be dealt without a square and hardly ever comes to rest.
        int count = level.Columns * level.Rows <= 36 && dice.Chance(30) ? 3 : dice.OneOf(4, 4, 5, 5, 5, 6);
        level.Colours.AddRange(Enumerable.Range(1, 6).OrderBy(_ => dice.Next()).Take(count));
        bool balloons = dice.Chance(12);
        // One flag for each colour number from 1 to 6, then one for balloons. Colours 2, 4 and 5
        // with balloons give 0,1,0,1,1,0,1.
        int[] flags =
            [.. Enumerable.Range(1, 6).Select(colour => level.Colours.Contains(colour) ? 1 : 0), balloons ? 1 : 0];
        level.SetList("colorEnable", flags);
        // A colour's number doubles as the number of its mission. This offer also ensures that
        // DrawMissions has at least one entry to choose from.
        level.Offer(balloons ? Mission_Balloon : (MissionTypeEnum)level.AnyColour(), 30);

        if (dice.Chance(10))
        {
            // Multiplying by the flag keeps a disabled colour at 0, while an enabled one gets 3 to
            // 5.
            level.SetList("colorProbability", dice.Several(1, 2, () =>
                LevelDraft.List([dice.Between(0, 3), .. flags.Select(flag => flag * dice.Between(3, 5))])));
        }
    }

    private static void DrawMissions(LevelDraft level)
    {
        var dice = level.Dice;
        var missions = new Dictionary<MissionTypeEnum, int>();
        var supply = level.Supply.ToList();
        for (int left = dice.Chance(6) ? 0 : dice.Between(1, 4); left > 0; left--)
        {
            var (mission, count) = dice.Among(supply);
            bool all = mission is Mission_Chocolate or Mission_Marshmallow && dice.Toss();
            // Drawing the same mission again overwrites its target, so a level can end up with
            // fewer missions than draws.
            missions[mission] = all ? RemoveAll : dice.OneOf(count, dice.Between(1, count));
        }

        // TryAdd leaves the target alone if the mission was already drawn. This one need not have
        // any supply on the board.
        if (dice.Chance(15))
            missions.TryAdd(AnyMissionButBears(dice), dice.Between(1, 5));
        // The missions can be empty when no draws were made, and then there is no key to choose.
        if (dice.Chance(20) && missions.Count > 0)
            level.Set("misMaxPrio", (int)dice.Among([.. missions.Keys]));
        level.SetList("mission", missions.Select(each => $"{(int)each.Key},{each.Value}"));
    }

    // The loader refuses a level that asks for bears it has no room for.
    private static MissionTypeEnum AnyMissionButBears(Dice dice) => dice.Among(
        [.. Enum.GetValues<MissionTypeEnum>().Except([Mission_None, Mission_BearBottomIce, Mission_BearInHoney])]);

    private static void DrawLimit(LevelDraft level)
    {
        var dice = level.Dice;
        // Exactly one of the two limits is above zero, so a level is bound either by time or by
        // moves.
        var (seconds, moves) = dice.Chance(20) ? (dice.Between(2, 25), 0) : (0, dice.Between(1, 14));
        int star = dice.OneOf(500, 5_000, 50_000);
        level.SetList("missionLimit", [seconds, moves, star, star * 2, star * 3]);
    }
}
