namespace Ostrel.Board;

/// <summary>How a marked piece came to be collected, as <c>MsgCustomMarkCollect</c> reports it.</summary>
public enum CustomMarkCollectTypeEnum
{
    /// <summary>No reason; not posted.</summary>
    CustomMarkCollect_None = 0,

    /// <summary>The piece was matched in a chain.</summary>
    CustomMarkCollect_ChainMatch = 1,

    /// <summary>The piece was matched alone, by an effect or a booster.</summary>
    CustomMarkCollect_SingleMatch = 2,

    /// <summary>Chocolate swallowed the piece, or an element that a gift released took its cell.</summary>
    CustomMarkCollect_ChocoalteSwallow = 3,

    /// <summary>A booster or reward made the piece special.</summary>
    CustomMarkCollect_PutIntoBooster = 4,

    /// <summary>A move left over at the end of a won level made the piece special.</summary>
    CustomMarkCollect_StepChange = 5,

    /// <summary>A colour bomb swapped with a special piece made the piece special.</summary>
    CustomMarkCollect_ColorEffectChange = 6,

    /// <summary>A collection creator or penguin house turned the piece into a collect piece.</summary>
    CustomMarkCollect_ChangeToCollection = 7,
}
