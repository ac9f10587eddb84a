/*
 * Collects a level while the drawing classes fill it, then writes it as JSON. The taken flags
 * decide what still fits in a cell: Put and PutPiece claim their slots through Take and store
 * nothing when it refuses. Callers add to the public lists and to Supply directly or through
 * Offer, and other keys go through Set. ToJson comes last, as it turns the stored elements and
 * pieces into the two grids.
 */
using Ostrel.Board;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Simulation;

/// <summary>The places in a cell that hold one thing each, and the one that holds any number.</summary>
[Flags]
public enum Slot
{
    /// <summary>
    /// Zero claims no bit, so any number of Loose things fit in a cell, though IsFree still refuses
    /// a hole.
    /// </summary>
    Loose = 0,
    Floor = 1,
    Middle = 2,
    Cover = 4,
    Conveyor = 8,
    Road = 16,

    /// <summary>Part of an element of several cells, which a conveyor would tear apart.</summary>
    Wide = 32,
    Hole = 64,
}

/// <summary>A level being drawn: what its cells hold so far, and its other keys.</summary>
public sealed class LevelDraft
{
    private readonly Dictionary<string, string> keys = [];
    private readonly Dictionary<CoordinateInt, List<int>> elements = [];
    private readonly Dictionary<CoordinateInt, string> pieces = [];
    private readonly Dictionary<CoordinateInt, Slot> taken = [];

    public LevelDraft(Dice dice, int columns, int rows)
    {
        (Dice, Columns, Rows) = (dice, columns, rows);
        Version = dice.Chance(90) ? 4 : dice.Between(1, 3);
        Set("eVersion", Version);
        Set("column", columns);
        Set("row", rows);
    }

    public Dice Dice { get; }

    public int Columns { get; }

    public int Rows { get; }

    public int Version { get; }

    public List<int> Colours { get; } = [];

    public List<CoordinateInt> Creators { get; } = [];

    public List<CoordinateInt> Focus { get; } = [];

    /// <summary>The missions that what stands on the board could serve, each with about how much there is.</summary>
    public Dictionary<MissionTypeEnum, int> Supply { get; } = [];

    /// <summary>
    /// Goes row by row from row 0, an order that ToJson relies on when it cuts the cells into rows.
    /// With 5 columns, index 7 is column 2, row 1.
    /// </summary>
    public IEnumerable<CoordinateInt> Cells =>
        Enumerable.Range(0, Columns * Rows).Select(index => new CoordinateInt(index % Columns, index / Columns));

    public CoordinateInt AnyCell() => new(Dice.Between(0, Columns - 1), Dice.Between(0, Rows - 1));

    public int AnyColour() => Dice.Among(Colours);

    /// <summary>
    /// Counts up each column in turn: with 9 rows, column 2, row 3 gives 3 + 2 * 9 = 21.
    /// </summary>
    public int CodeOf(CoordinateInt cell) => cell.row + cell.column * Rows;

    public bool HasTile(CoordinateInt cell) => IsFree(cell, Slot.Loose);

    /// <summary>
    /// A hole blocks every request, even for Loose. A cell holding Floor and Middle (3) is free for
    /// Cover, since 3 &amp; (4 | 64) is 0, but not for Middle.
    /// </summary>
    public bool IsFree(CoordinateInt cell, Slot slots) =>
        new CellArea(0, Columns - 1, 0, Rows - 1).contains(cell)
        && (taken.GetValueOrDefault(cell) & (slots | Slot.Hole)) == 0;

    public bool Take(CoordinateInt cell, Slot slots)
    {
        if (!IsFree(cell, slots))
            return false;

        taken[cell] = taken.GetValueOrDefault(cell) | slots;
        return true;
    }

    public bool Put(CoordinateInt cell, Slot slots, MyElement element, int level = 1, params int[] options)
    {
        if (!Take(cell, slots))
            return false;

        elements.TryAdd(cell, []);
        // A cell's elements share one flat list, each adding its code, level and options in the
        // order of placing.
        elements[cell].AddRange([(int)element, level, .. element == Ele_Vine && Version < 4 ? [] : options]);
        return true;
    }

    /// <summary>
    /// Pieces claim the same slot as Middle elements, so a cell never gets both. Cells without a
    /// piece are written as "0,0".
    /// </summary>
    public bool PutPiece(CoordinateInt cell, params int[] numbers) =>
        Take(cell, Slot.Middle) && pieces.TryAdd(cell, string.Join(',', numbers));

    public void Offer(MissionTypeEnum mission, int count = 1) =>
        Supply[mission] = Supply.GetValueOrDefault(mission) + count;

    /// <summary>
    /// The value goes in as raw JSON, so text must bring its own quotes or brackets. A repeated key
    /// replaces the earlier value.
    /// </summary>
    public void Set(string key, object json) => keys[key] = $"{json}";

    public void SetList<T>(string key, IEnumerable<T> items) => Set(key, List(items));

    public static string List<T>(IEnumerable<T> items) => $"[{string.Join(',', items)}]";

    public string ToJson()
    {
        var rows = Cells.Chunk(Columns).ToList();
        SetList("color", rows.Select(row => List(row.Select(cell => pieces.GetValueOrDefault(cell, "0,0")))));
        SetList("element", rows.Select(row => List(row.Select(cell => List(elements.GetValueOrDefault(cell, []))))));
        return $"{{{string.Join(',', keys.Select(key => $"\"{key.Key}\":{key.Value}"))}}}";
    }
}
