namespace Ostrel.Board;

/// <summary>A reward that the host can hand the player.</summary>
public enum ProfitItemEnum
{
    ProfitItem_None = 0,
    ProfitItem_BombAndLine = 1,
    ProfitItem_Color = 2,
    ProfitItem_DoubleFish = 3,
    ProfitItem_Bomb = 4,
    ProfitItem_Line = 5,
    ProfitItem_Fish = 6,
    ProfitItem_AddStep1 = 7,
    ProfitItem_AddStep2 = 8,
    ProfitItem_AddStep3 = 9,
    ProfitItem_AddStep4 = 10,
    ProfitItem_AddStep5 = 11,
}
