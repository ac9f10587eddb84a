using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>
/// What the board covers: its tiles and the frame round them, as boxes that do not overlap. What happens on the board
/// is kept inside it, so that a board in parts keeps its effects off the sky between them. Across the frame it fades
/// out towards the region's edge, so that what is cut there ends softly and not in a straight line.
/// </summary>
public sealed class BoardRegion
{
    // Steps of the fade, each a band as wide as a share of the frame. Fewer would show as stripes on a large board.
    private const int FadeSteps = 6;
    private const float Near = 1e-4f;

    // In board coordinates, with the low corner's row below the high one's.
    private readonly List<(Vector2 Low, Vector2 High)> boxes = [];
    private readonly List<(Vector2 Low, Vector2 High, float Opacity)> parts = [];
    private readonly List<RegionPart> onScreen = [];

    /// <summary>Settles the region of a board whose tiles never change.</summary>
    public BoardRegion(CellArea board, Func<CoordinateInt, bool> hasTile)
    {
        bool Tiled(int column, int row) => board.contains(column, row) && hasTile(new CoordinateInt(column, row));

        // Bands across the board, from the bottom: the wood between two rows, in which either row's frame lies, then
        // the upper row's tiles, which only its own frame widens.
        var below = new List<int>();
        for (int row = board.StartRow - 1; row <= board.EndRow; row++)
        {
            if (row >= board.StartRow)
                below = AddBand(board, Line(row - 1, 1), Line(row, -1), below, column => Tiled(column, row));
            below = AddBand(
                board, Line(row, -1), Line(row, 1), below, column => Tiled(column, row) || Tiled(column, row + 1));
        }

        Fade();
    }

    /// <summary>
    /// The boxes on the screen, at whole pixels, within a part of it, each with how much of what is drawn it lets be
    /// seen; none are empty. Valid until the next call.
    /// </summary>
    public IReadOnlyList<RegionPart> OnScreen(BoardLayout layout, RectangleF within)
    {
        onScreen.Clear();
        foreach (var (low, high, opacity) in parts)
        {
            var (a, b) = (Vector2.Round(layout.ToScreen(low)), Vector2.Round(layout.ToScreen(high)));
            var (from, to) = (Vector2.Min(a, b), Vector2.Max(a, b));
            var box = RectangleF.Intersect(RectangleF.FromLTRB(from.X, from.Y, to.X, to.Y), within);
            if (!box.IsEmpty)
                onScreen.Add(new RegionPart(box, opacity));
        }

        return onScreen;
    }

    // Cuts the region into bands by how far each spot lies from its edge, in steps: the spots from which a square of
    // that reach stays inside. The depth can change only a whole number of steps from an edge of a box, so the lines
    // there cut the region into cells of one depth each, which are then joined into boxes as the bands were.
    private void Fade()
    {
        float step = BoardLayout.FrameWidth / FadeSteps;
        var edges = new Edges(boxes);
        var xs = Lines(edges.Xs, step);
        var ys = Lines(edges.Ys, step);
        var depths = new int[xs.Count - 1];
        var open = new Dictionary<(int From, int To, int Depth), int>();
        for (int j = 0; j + 1 < ys.Count; j++)
        {
            for (int i = 0; i < depths.Length; i++)
                depths[i] = DepthAt(new Vector2((xs[i] + xs[i + 1]) / 2, (ys[j] + ys[j + 1]) / 2));

            var raised = new Dictionary<(int From, int To, int Depth), int>();
            for (int first = 0, last = 0; first < depths.Length; first = ++last)
            {
                while (last + 1 < depths.Length && depths[last + 1] == depths[first])
                    last++;
                if (depths[first] < 0)
                    continue;

                var run = (first, last + 1, depths[first]);
                var top = new Vector2(xs[last + 1], ys[j + 1]);
                if (open.TryGetValue(run, out int under))
                {
                    parts[under] = parts[under] with { High = top };
                }
                else
                {
                    under = parts.Count;
                    float opacity = run.Item3 == FadeSteps ? 1 : (run.Item3 + 0.5f) / FadeSteps;
                    parts.Add((new Vector2(xs[first], ys[j]), top, opacity));
                }

                raised[run] = under;
            }

            open = raised;
        }

        // How many whole steps a square may reach round the spot and stay inside; -1 outside.
        int DepthAt(Vector2 spot)
        {
            for (int depth = 0; depth <= FadeSteps; depth++)
            {
                if (!edges.Holds(spot, depth * step))
                    return depth - 1;
            }

            return FadeSteps;
        }
    }

    // Every line a whole number of steps, up to the fade's width, from an edge.
    private static List<float> Lines(List<float> edges, float step)
    {
        var lines = new List<float>();
        var offsets = Enumerable.Range(-FadeSteps, 2 * FadeSteps + 1);
        foreach (float line in edges.SelectMany(edge => offsets.Select(k => edge + k * step)).Order())
        {
            if (lines.Count == 0 || line - lines[^1] > Near)
                lines.Add(line);
        }

        return lines;
    }

    // Where the frame round a cell ends, on one side of the line between the cells numbered `before` and the next.
    // Both the boxes that meet there take their edge from here, so that they meet exactly.
    private static float Line(int before, int side) => before + 0.5f + side * BoardLayout.FrameWidth;

    // Adds a band's runs of covered columns, each as a new box or by raising the box below that has the same sides.
    private List<int> AddBand(CellArea board, float bottom, float top, List<int> below, Func<int, bool> covers)
    {
        var raised = new List<int>();
        for (int column = board.StartColumn; column <= board.EndColumn; column++)
        {
            if (!covers(column))
                continue;

            int first = column;
            while (column < board.EndColumn && covers(column + 1))
                column++;

            var (left, right) = (Line(first - 1, -1), Line(column, 1));
            int under = below.FindIndex(index => boxes[index].Low.X == left && boxes[index].High.X == right);
            if (under >= 0)
            {
                boxes[below[under]] = (boxes[below[under]].Low, new Vector2(right, top));
                raised.Add(below[under]);
            }
            else
            {
                boxes.Add((new Vector2(left, bottom), new Vector2(right, top)));
                raised.Add(boxes.Count - 1);
            }
        }

        return raised;
    }

    /// <summary>The lines on which the boxes start and end, and which cells between them the boxes cover.</summary>
    private sealed class Edges
    {
        // Uncovered cells, summed from the low corner, so that any run of cells is counted at once.
        private readonly int[,] gaps;

        public Edges(List<(Vector2 Low, Vector2 High)> boxes)
        {
            Xs = [.. boxes.SelectMany(box => new[] { box.Low.X, box.High.X }).Distinct().Order()];
            Ys = [.. boxes.SelectMany(box => new[] { box.Low.Y, box.High.Y }).Distinct().Order()];
            var covered = new bool[Xs.Count, Ys.Count];
            foreach (var (low, high) in boxes)
            {
                for (int i = Xs.IndexOf(low.X); Xs[i] < high.X; i++)
                {
                    for (int j = Ys.IndexOf(low.Y); Ys[j] < high.Y; j++)
                        covered[i, j] = true;
                }
            }

            gaps = new int[Xs.Count + 1, Ys.Count + 1];
            for (int i = 0; i < Xs.Count; i++)
            {
                for (int j = 0; j < Ys.Count; j++)
                    gaps[i + 1, j + 1] = (covered[i, j] ? 0 : 1) + gaps[i, j + 1] + gaps[i + 1, j] - gaps[i, j];
            }
        }

        public List<float> Xs { get; }

        public List<float> Ys { get; }

        /// <summary>Whether the square of a reach round a spot lies wholly inside the boxes.</summary>
        public bool Holds(Vector2 spot, float reach)
        {
            var (from, to) = (spot - new Vector2(reach), spot + new Vector2(reach));
            if (from.X < Xs[0] || from.Y < Ys[0] || to.X > Xs[^1] || to.Y > Ys[^1])
                return false;

            var (i0, i1) = (CellOf(Xs, from.X), CellOf(Xs, to.X));
            var (j0, j1) = (CellOf(Ys, from.Y), CellOf(Ys, to.Y));
            return gaps[i1 + 1, j1 + 1] - gaps[i0, j1 + 1] - gaps[i1 + 1, j0] + gaps[i0, j0] == 0;
        }

        // The cell between two lines that holds a place, which lies on no line.
        private static int CellOf(List<float> lines, float at)
        {
            int found = lines.BinarySearch(at);
            return Math.Clamp((found < 0 ? ~found : found) - 1, 0, lines.Count - 2);
        }
    }
}
