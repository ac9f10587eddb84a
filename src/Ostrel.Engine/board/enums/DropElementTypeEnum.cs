namespace Ostrel.Board;

/// <summary>What a piece creator may drop. A creator's level is a mask of these.</summary>
[Flags]
public enum DropElementTypeEnum
{
    /// <summary>Nothing.</summary>
    DropElementType_None = 0,

    /// <summary>Plain pieces of the level's colours.</summary>
    DropElementType_Pieces = 1,

    /// <summary>Collect pieces, as the level's collect quotas ask.</summary>
    DropElementType_Collect = 2,

    /// <summary>Liquorice pieces, as the level's liquorice quota asks.</summary>
    DropElementType_Liquorice = 4,

    /// <summary>Chameleon pieces, as the level's chameleon key asks.</summary>
    DropElementType_ChameleonPieces = 8,

    /// <summary>Walnut pieces, as the level's walnut quota asks.</summary>
    DropElementType_Walnut = 16,

    /// <summary>Pieces in an ice box, as the level's ice-box quota asks.</summary>
    DropElementType_IceBox = 32,

    /// <summary>Coin pieces, as the level's coin quota asks.</summary>
    DropElementType_Coin = 64,

    /// <summary>Special pieces by the creator's drop weights, until the level is won.</summary>
    DropElementType_Booster = 128,
}
