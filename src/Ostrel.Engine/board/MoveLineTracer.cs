using System.Globalization;
using Ostrel.Input;

namespace Ostrel.Board;

/// <summary>
/// Follows drop paths upstream, depth first. It keeps its own stack, because a path can wind through every cell of a
/// large board.
/// </summary>
internal sealed class MoveLineTracer(MatchDataPool level, int mostCells)
{
    private readonly Stack<List<CoordinateInt>> growing = new();
    private readonly List<CoordinateInt> sources = [];

    // The line being followed, also as a set: a source that is already on it would close a ring.
    private readonly List<CoordinateInt> path = [];
    private readonly HashSet<CoordinateInt> onPath = [];

    private int cellsAdded;

    /// <summary>A cell's first source continues its line; each other branches off into a new last line.</summary>
    public void grow(List<CoordinateInt> firstLine, List<List<CoordinateInt>> lines)
    {
        backUpTo(0);
        growing.Push(firstLine);
        while (growing.TryPop(out var line))
        {
            follow(line);
            findNewSources(line[^1]);
            if (sources.Count == 0)
            {
                // The line is whole now, and may be one of millions.
                line.TrimExcess();
                continue;
            }

            int firstBranch = lines.Count;
            for (int i = 1; i < sources.Count; i++)
                lines.Add([.. line, sources[i]]);
            spend(1 + (sources.Count - 1) * (line.Count + 1));
            line.Add(sources[0]);

            for (int i = lines.Count - 1; i >= firstBranch; i--)
                growing.Push(lines[i]);
            growing.Push(line);
        }
    }

    private void follow(List<CoordinateInt> line)
    {
        // Depth first, so all but the line's last cell are on the path already.
        backUpTo(line.Count - 1);
        while (path.Count < line.Count)
        {
            onPath.Add(line[path.Count]);
            path.Add(line[path.Count]);
        }
    }

    private void backUpTo(int length)
    {
        while (path.Count > length)
        {
            onPath.Remove(path[^1]);
            path.RemoveAt(path.Count - 1);
        }
    }

    private void findNewSources(CoordinateInt cell)
    {
        // A portal entry right beside its own exit is listed twice.
        level.findSourceColumnRow(cell.column, cell.row, sources);
        for (int i = sources.Count - 1; i >= 0; i--)
        {
            if (onPath.Contains(sources[i]) || sources.IndexOf(sources[i]) < i)
                sources.RemoveAt(i);
        }
    }

    private void spend(int cells)
    {
        cellsAdded += cells;
        if (cellsAdded <= mostCells)
            return;

        // Each way through the board is a path of its own, and only portals can add ways without adding cells.
        string most = mostCells.ToString("N0", CultureInfo.InvariantCulture);
        throw new LevelLoadException(
            $"The drop paths hold more than {most} cells, the most that the engine follows: portals split them and "
            + "join them again too often.");
    }
}
