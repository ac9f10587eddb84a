using static Ostrel.Board.MatchDefine;
using static Ostrel.Board.SquareCornerTypeEnum;

namespace Ostrel.Board;

/// <summary>
/// The cells an element covers, as steps from its anchor (its top-left cell; rows grow upwards), in the order they are
/// built, the anchor first. The factory lays an element out by it and the placement check holds it against the
/// board's edges, so that a shape is stated once and no shape is placed unchecked.
/// </summary>
internal readonly struct Footprint
{
    private static readonly CoordinateInt[] SquareSteps =
        [default, CoorDirection_Right, CoorDirection_BottomRight, CoorDirection_Bottom];

    private static readonly SquareCornerTypeEnum[] SquareCorners =
        [SquareCorner_LeftTop, SquareCorner_RightTop, SquareCorner_RightBottom, SquareCorner_LeftBottom];

    private readonly Shape shape;

    // A line's step and number of steps, and the sides of the others. In 64 bits, so that an absurd level cannot wrap
    // around and land on the board again.
    private readonly CoordinateInt step;
    private readonly long steps, width, height;

    private Footprint(Shape shape, CoordinateInt step = default, long steps = 0, long width = 1, long height = 1) =>
        (this.shape, this.step, this.steps, this.width, this.height) = (shape, step, steps, width, height);

    private enum Shape
    {
        Rectangle,
        Square,
        Line,
    }

    public static Footprint OneCell => new(Shape.Rectangle);

    /// <summary>2 x 2, clockwise from the top-left corner.</summary>
    public static Footprint Square => new(Shape.Square, width: 2, height: 2);

    /// <summary>The anchor, then <paramref name="steps"/> more cells, each one step on.</summary>
    public static Footprint Line(CoordinateInt step, long steps) => new(Shape.Line, step, steps);

    /// <summary>
    /// A hidden bear's rectangle: <paramref name="level"/> columns by twice as many rows, or lying across, twice as
    /// many columns as rows. No cell at all for a level of 0 or less.
    /// </summary>
    public static Footprint Bear(long level, bool across) =>
        new(Shape.Rectangle, width: across ? 2 * level : level, height: across ? level : 2 * level);

    /// <summary>The columns it spans; a bear's as its level makes them, also when that is 0 or less.</summary>
    public int Width => shape == Shape.Line ? (int)(1 + Math.Abs(step.column * steps)) : (int)width;

    /// <summary>The rows it spans; a bear's as its level makes them, also when that is 0 or less.</summary>
    public int Height => shape == Shape.Line ? (int)(1 + Math.Abs(step.row * steps)) : (int)height;

    public int Count => shape == Shape.Line ? (int)steps + 1 : Width > 0 && Height > 0 ? Width * Height : 0;

    /// <summary>
    /// The step from the anchor to the cell built at that place in the order: a rectangle's column by column from the
    /// left, each from the anchor's row down.
    /// </summary>
    public CoordinateInt this[int index] => shape switch
    {
        Shape.Square => SquareSteps[index],
        Shape.Line => step * index,
        _ => new CoordinateInt(index / Height, -(index % Height)),
    };

    /// <summary>The step from the anchor to the cell farthest from it; none for a shape without cells.</summary>
    public (long across, long up) FarthestStep =>
        shape == Shape.Line ? (step.column * steps, step.row * steps)
        : width > 0 && height > 0 ? (width - 1, 1 - height)
        : (0, 0);

    /// <summary>Which corner of a square the cell at that place is; only a square tells its corners apart.</summary>
    public SquareCornerTypeEnum cornerAt(int index) => shape == Shape.Square ? SquareCorners[index] : SquareCorner_None;

    /// <summary>Empties the list, then fills it with the cells covered from that anchor, in order.</summary>
    public void listCells(CoordinateInt anchor, List<CoordinateInt> cells)
    {
        cells.Clear();
        for (int index = 0; index < Count; index++)
            cells.Add(anchor + this[index]);
    }
}
