using Ostrel.Board;
using static Ostrel.Board.DropElementTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Input;

/// <summary>The level keys that make piece creators drop obstacles. Format version 3 replaced them all.</summary>
internal static class DropQuotaKeys
{
    public const int FirstVersionWithGaps = 3;

    /// <summary>One key per level of the obstacle: its share of the minimum, and also its weight.</summary>
    public static readonly (DropElementTypeEnum Kind, MyElement Element, string[] CountKeys)[] WithoutGaps =
    [
        (DropElementType_Liquorice, Ele_Liquorice, ["PO_MinNum"]),
        (DropElementType_Walnut, Ele_Waltnut, ["walnutMinNum_1", "walnutMinNum_2", "walnutMinNum_3"]),
        (DropElementType_IceBox, Ele_IceBox, ["iceBoxMinNum_1", "iceBoxMinNum_2"]),
    ];

    public static readonly Gapped[] WithGaps =
    [
        new(DropElementType_Liquorice, Ele_Liquorice, "liqMinCount", "liqMinGap", "liqMaxGap", []),
        new(DropElementType_Walnut, Ele_Waltnut, "walMinCount", "walMinGap", "walMaxGap",
            ["walPro_1", "walPro_2", "walPro_3"]),
        new(DropElementType_IceBox, Ele_IceBox, "iBoxMinCount", "iBoxMinGap", "iBoxMaxGap", ["iBoxPro_1", "iBoxPro_2"]),
        new(DropElementType_Coin, Element: null, "coinMinCount", "coinMinGap", "coinMaxGap", []),
    ];

    /// <param name="Kind">The quota's kind of drop.</param>
    /// <param name="Element">What the element scan reports for the quota, if anything.</param>
    /// <param name="CountKey">The key of the count to keep on the board.</param>
    /// <param name="MinGapKey">The key of the fewest other drops between two.</param>
    /// <param name="MaxGapKey">The key of the most other drops between two.</param>
    /// <param name="WeightKeys">One per level of the obstacle; none for an obstacle with a single level.</param>
    public sealed record Gapped(
        DropElementTypeEnum Kind,
        MyElement? Element,
        string CountKey,
        string MinGapKey,
        string MaxGapKey,
        string[] WeightKeys);
}
