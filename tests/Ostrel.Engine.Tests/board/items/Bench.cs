using Ostrel.Board;

namespace Ostrel.Tests.Board;

/// <summary>An empty 9 x 9 board on which elements are placed and hit by hand, with no rules running.</summary>
internal sealed class Bench
{
    public const int Everything = 999;

    public Bench() => Pool.initData();

    public MatchDataPool Pool { get; } = new();

    public static bool Hit(
        ItemBase item, int levels = 1, ulong eventId = 0, PiecesType colour = PiecesType.PiecesType_None) =>
        item.itemMatchDecreaseLevel(
            levels, new MatchInfoDef(MatchTypeEnum.MatchType_Bomb) { matchUUID = eventId, matchPiecesType = colour });

    /// <summary>The level, then "m" while matching or "r" while recovering.</summary>
    public static string StateOf(ItemBase item) =>
        $"{item.ItemLevel}{(item.isMatchStateNone() ? "" : "m")}{(item.isMatchRecoverStateNone() ? "" : "r")}";

    public ItemBase? Create(int column, int row, MyElement type, int level, params int[] options) =>
        Pool.createElementAtColumnRow(
            column,
            row,
            type,
            level,
            options.ElementAtOrDefault(0),
            options.ElementAtOrDefault(1),
            options.ElementAtOrDefault(2),
            options.ElementAtOrDefault(3));

    /// <summary>Places an element at (4, 6), where the largest ones have room.</summary>
    public T Place<T>(MyElement type, int level = 1, params int[] options) where T : ItemBase =>
        (T)Create(4, 6, type, level, options)!;
}
