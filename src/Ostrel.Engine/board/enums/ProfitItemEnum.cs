namespace Ostrel.Board;

/// <summary>
/// A reward that the host can hand the player, counted in pairs of (reward, count) by <c>useProfitItem</c> and
/// <c>reborn</c>. Special pieces replace random plain pieces once a move is awaited.
/// </summary>
public enum ProfitItemEnum
{
    /// <summary>Nothing.</summary>
    ProfitItem_None = 0,

    /// <summary>A bomb and a line piece, each count times.</summary>
    ProfitItem_BombAndLine = 1,

    /// <summary>A colour bomb.</summary>
    ProfitItem_Color = 2,

    /// <summary>Every fish sends two for the rest of the level, whatever the count.</summary>
    ProfitItem_DoubleFish = 3,

    /// <summary>A bomb.</summary>
    ProfitItem_Bomb = 4,

    /// <summary>A line piece, horizontal or vertical at random.</summary>
    ProfitItem_Line = 5,

    /// <summary>A fish.</summary>
    ProfitItem_Fish = 6,

    /// <summary>One more move for each of the count.</summary>
    ProfitItem_AddStep1 = 7,

    /// <summary>Two more moves for each of the count.</summary>
    ProfitItem_AddStep2 = 8,

    /// <summary>Three more moves for each of the count.</summary>
    ProfitItem_AddStep3 = 9,

    /// <summary>Four more moves for each of the count.</summary>
    ProfitItem_AddStep4 = 10,

    /// <summary>Five more moves for each of the count.</summary>
    ProfitItem_AddStep5 = 11,
}
