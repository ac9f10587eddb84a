namespace Ostrel.Board;

/// <summary>How a marked piece came to be collected.</summary>
public enum CustomMarkCollectTypeEnum
{
    CustomMarkCollect_None = 0,
    CustomMarkCollect_ChainMatch = 1,
    CustomMarkCollect_SingleMatch = 2,
    CustomMarkCollect_ChocoalteSwallow = 3,
    CustomMarkCollect_PutIntoBooster = 4,
    CustomMarkCollect_StepChange = 5,
    CustomMarkCollect_ColorEffectChange = 6,
    CustomMarkCollect_ChangeToCollection = 7,
}
