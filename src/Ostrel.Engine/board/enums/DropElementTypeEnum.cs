namespace Ostrel.Board;

/// <summary>What a piece creator may drop. A creator's level is a mask of these.</summary>
[Flags]
public enum DropElementTypeEnum
{
    DropElementType_None = 0,
    DropElementType_Pieces = 1,
    DropElementType_Collect = 2,
    DropElementType_Liquorice = 4,
    DropElementType_ChameleonPieces = 8,
    DropElementType_Walnut = 16,
    DropElementType_IceBox = 32,
    DropElementType_Coin = 64,
    DropElementType_Booster = 128,
}
