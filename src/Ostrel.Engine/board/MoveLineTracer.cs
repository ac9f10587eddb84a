namespace Ostrel.Board;

/// <summary>
/// Follows drop paths upstream, depth first. It keeps its own stack, because a path can wind through every cell of a
/// large board.
/// </summary>
internal sealed class MoveLineTracer(MatchDataPool level, int cellBudget)
{
    private readonly Stack<List<CoordinateInt>> growing = new();
    private readonly List<CoordinateInt> sources = [];

    // The line being followed, also as a set: a source that is already on it would close a ring.
    private readonly List<CoordinateInt> path = [];
    private readonly HashSet<CoordinateInt> onPath = [];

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
                continue;

            int firstBranch = lines.Count;
            for (int i = 1; i < sources.Count; i++)
                lines.Add([.. line, sources[i]]);
            spend(1 + (sources.Count - 1) * (line.Count + 1), line[^1]);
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

    private void spend(int cells, CoordinateInt at)
    {
        cellBudget -= cells;
        if (cellBudget < 0)
            throw new LevelLoadException($"The drop paths branch too often to be followed (gave up at {at}).");
    }
}
