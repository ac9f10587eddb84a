/*
 * Shapes the board before anything stands on it: holes, then roads, creators, portals, conveyors
 * and curtains. Holes come first because LevelDraft refuses to put anything on them, and because
 * creators and portals look for tiles with a hole or the edge beside them. One flow direction is
 * drawn for the whole board and shared by the roads, creators and portals. Portals follow
 * creators, since a portal may remove the creator at its exit.
 */
using Ostrel.Board;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Simulation;

/// <summary>The shape of a drawn board and the ways over it: holes, roads, portals, conveyors and curtains.</summary>
public static class TerrainDraw
{
    public static void Apply(LevelDraft level)
    {
        var dice = level.Dice;
        double holes = dice.OneOf(0, 0, 4, 12);
        foreach (var cell in level.Cells.Where(_ => dice.Chance(holes)))
            level.Put(cell, Slot.Hole, Ele_Hole);

        var flow = dice.Chance(15) ? AnyDirection(dice) : DirectionTypeEnum.Direction_Down;
        DrawRoads(level, flow);
        DrawCreators(level, flow);
        if (dice.Chance(25))
            DrawPortals(level, flow);
        for (int loops = dice.Chance(20) ? dice.Between(1, 2) : 0; loops > 0; loops--)
            DrawConveyor(level);
        if (dice.Chance(12))
            level.SetList("curtain", dice.Several(1, 2, () => Curtain(level)));
    }

    /// <summary>
    /// Relies on the four directions being numbered 1 to 4.
    /// </summary>
    public static DirectionTypeEnum AnyDirection(Dice dice) => (DirectionTypeEnum)dice.Between(1, 4);

    /// <summary>Winding roads, which may cross, meet head on or close a ring. Other cells follow the flow.</summary>
    private static void DrawRoads(LevelDraft level, DirectionTypeEnum flow)
    {
        var dice = level.Dice;
        for (int roads = dice.Chance(25) ? dice.Between(1, 4) : 0; roads > 0; roads--)
        {
            var (cell, direction) = (level.AnyCell(), AnyDirection(dice));
            for (int left = dice.Between(1, 10); left > 0; left--, cell += direction.toStep())
            {
                // Turning before the line is placed makes each line point to the next cell of the
                // walk. Put skips holes, cells off the board and cells that already have a road,
                // but the walk carries on past them.
                direction = dice.Chance(35) ? AnyDirection(dice) : direction;
                level.Put(cell, Slot.Road, Ele_RoadLine, 1, (int)direction);
            }

            // The loop has already stepped on, so this is the cell after the last line. Being
            // Loose, the end can lie on another road, though not on a hole.
            if (dice.Chance(30))
                level.Put(cell, Slot.Loose, Ele_RoadFinal);
        }

        // The condition is the same for every cell: a downward flow writes nothing here, and any
        // other flow fills the cells that have no road yet. Winding roads keep their own direction
        // because their slot is taken.
        foreach (var cell in level.Cells.Where(_ => flow != DirectionTypeEnum.Direction_Down))
            level.Put(cell, Slot.Road, Ele_RoadLine, 1, (int)flow);
    }

    /// <summary>Most cells that nothing flows into get a creator, and now and then one in midstream does.</summary>
    private static void DrawCreators(LevelDraft level, DirectionTypeEnum flow)
    {
        double atSources = level.Dice.OneOf(100, 100, 100, 80, 50);
        double elsewhere = level.Dice.OneOf(0, 0, 0, 4);
        // Subtracting the flow gives the cell upstream. When the flow is down that is the cell
        // above, so top cells and those right under a hole count as sources.
        level.Creators.AddRange(level.Cells.Where(cell =>
            level.HasTile(cell) && level.Dice.Chance(level.HasTile(cell - flow.toStep()) ? elsewhere : atSources)));
    }

    private static void DrawPortals(LevelDraft level, DirectionTypeEnum flow)
    {
        var dice = level.Dice;
        var tiles = level.Cells.Where(level.HasTile).ToList();
        // An end has no tile downstream and a start has none upstream, whether because of a hole
        // or the edge.
        var ends = tiles.FindAll(cell => !level.HasTile(cell + flow.toStep()));
        var starts = tiles.FindAll(cell => !level.HasTile(cell - flow.toStep()));
        level.SetList("transmit", dice.Several(1, 4, () =>
        {
            var entrance = dice.Among(dice.Chance(75) ? ends : tiles);
            var exit = dice.Among(dice.Chance(60) ? starts : tiles);
            // Remove does nothing if the exit has no creator.
            if (dice.Chance(70))
                level.Creators.Remove(exit);
            return LevelDraft.List([entrance.column, entrance.row, exit.column, exit.row, dice.Between(0, 1)]);
        }));
    }

    /// <summary>A winding belt, whose last cell leads back to its first.</summary>
    private static void DrawConveyor(LevelDraft level)
    {
        var dice = level.Dice;
        var belt = new List<(CoordinateInt Cell, DirectionTypeEnum Direction)>();
        var (cell, direction) = (level.AnyCell(), AnyDirection(dice));
        // Take both tests and claims the cell, so the belt stops at the edge, at a hole, or where
        // it would cross itself or another belt.
        for (int left = dice.Between(2, 12); left > 0 && level.Take(cell, Slot.Conveyor); left--)
        {
            direction = dice.Chance(25) ? AnyDirection(dice) : direction;
            belt.Add((cell, direction));
            cell += direction.toStep();
        }

        for (int i = 0; i < belt.Count; i++)
        {
            // The remainder wraps the last cell round to the first: in a belt of 4, cell 3 leads
            // to cell 0. A belt of one cell leads to itself.
            var next = belt[(i + 1) % belt.Count].Cell;
            // The belt already holds the Conveyor slot of these cells, so asking for it again
            // would be refused. Loose gets the element written.
            level.Put(belt[i].Cell, Slot.Loose, Ele_TransBoard, (int)belt[i].Direction, next.column, next.row);
        }
    }

    private static string Curtain(LevelDraft level)
    {
        var (dice, (x, y)) = (level.Dice, level.AnyCell());
        // The height is limited by the rows from y down to 0, and the width by the columns from x
        // to the right edge. At x = 7 on a board of 9 columns, the width is 1 or 2.
        int width = dice.Between(1, Math.Min(3, level.Columns - x)), height = dice.Between(1, Math.Min(3, y + 1));
        int colour = level.AnyColour(), count = dice.Between(1, 12);
        return $$"""{"x":{{x}},"y":{{y}},"w":{{width}},"h":{{height}},"t":{{colour}},"c":{{count}}}""";
    }
}
