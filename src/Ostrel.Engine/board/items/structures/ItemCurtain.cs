namespace Ostrel.Board;

/// <summary>
/// A curtain that keeps a rectangle of cells out of play until enough pieces of a colour are collected. Its own cell is
/// the top-left one.
/// </summary>
public sealed class ItemCurtain : ItemBase
{
    /// <summary>
    /// A curtain from its top-left cell, so many columns wide and rows high, and the colour and count of pieces that
    /// open it.
    /// </summary>
    public ItemCurtain(int column, int row, int width, int height, PiecesType collectType, int collectCount)
        : base(ItemTypeEnum.ItemType_Curtain, 1)
    {
        ElementType = MyElement.Ele_Curtain;
        (Column, Row) = (column, row);
        (Width, Height) = (width, height);
        CollectType = collectType;
        CollectCount = collectCount;
    }

    /// <summary>Columns covered, to the right.</summary>
    public int Width { get; set; }

    /// <summary>Rows covered, downwards.</summary>
    public int Height { get; set; }

    /// <summary>The colour that opens it.</summary>
    public PiecesType CollectType { get; set; }

    /// <summary>Pieces of that colour still needed.</summary>
    public int CollectCount { get; set; }
}
