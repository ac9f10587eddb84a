namespace Ostrel.Board;

/// <summary>The floor of a cell: which way pieces leave it, and the drop paths through it. Holes have none.</summary>
public sealed class MatchTile(int column, int row)
{
    private readonly List<int> belongLineIndexList = [];
    private int highestLineIndex = int.MinValue;

    /// <summary>The tile's column.</summary>
    public int Column { get; set; } = column;

    /// <summary>The tile's row.</summary>
    public int Row { get; set; } = row;

    /// <summary>The engine never sets this: its holes are cells without a tile.</summary>
    public bool IsHole { get; set; }

    /// <summary>Pieces enter a drop path here.</summary>
    public bool IsStartPosInLine { get; set; }

    /// <summary>Pieces come to rest here.</summary>
    public bool IsEndPosInLine { get; set; }

    /// <summary>The step by which pieces leave the cell: (0, -1), down, unless a road turns it.</summary>
    public CoordinateInt TileDirection { get; set; } = MatchDefine.CoorDirection_Bottom;

    /// <summary>
    /// A portal entry is in this cell: pieces that leave it come out at <see cref="PartnerTransmitOutPos"/>.
    /// </summary>
    public bool ExistTransmitIn { get; set; }

    /// <summary>Where the portal entry of this cell leads.</summary>
    public CoordinateInt PartnerTransmitOutPos { get; set; } = CoordinateInt.None;

    /// <summary>A portal exit is in this cell: pieces come into it from <see cref="PartnerTransmitInPos"/>.</summary>
    public bool ExistTransmitOut { get; set; }

    /// <summary>Where the portal exit of this cell is fed from.</summary>
    public CoordinateInt PartnerTransmitInPos { get; set; } = CoordinateInt.None;

    /// <summary>Records that the drop path of that index runs through the cell; once only.</summary>
    public void setBelongLineIndex(int index)
    {
        // Paths are numbered upwards, which spares the search on a tile that thousands of them share.
        if (index > highestLineIndex || !belongLineIndexList.Contains(index))
            belongLineIndexList.Add(index);
        highestLineIndex = Math.Max(highestLineIndex, index);
    }

    /// <summary>The live list of the drop paths through the cell, as indexes into the pool's paths.</summary>
    public List<int> getBelongLineIndexList() => belongLineIndexList;

    /// <summary>Called when the board lets go of the tile; nothing to do.</summary>
    public void onDelete() { }
}
