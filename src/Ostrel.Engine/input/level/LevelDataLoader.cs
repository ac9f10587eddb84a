using System.Globalization;
using Ostrel.Board;

namespace Ostrel.Input;

/// <summary>Turns a level text into the starting state of a pool. docs/level-format.md describes the text.</summary>
public sealed partial class LevelDataLoader(MatchDataPool level)
{
    /// <summary>The most cells a board may have.</summary>
    internal const int MaxCells = 10_000;

    private readonly MatchDataPool _level = level;

    /// <summary>The format version of the last level that gave one.</summary>
    public int dataVersion { get; private set; }

    /// <summary>Replaces the pool's level. False, with nothing changed, for a text that is blank or null.</summary>
    /// <exception cref="LevelLoadException">The level is faulty. The pool holds what was read before.</exception>
    public bool loadLevelFromDataString(string dataString)
    {
        if (LevelJson.parse(dataString) is not { } file)
            return false;

        dataVersion = file.optionalNumber("eVersion") ?? dataVersion;
        readBoardSize(file);
        _level.initData();

        // This order, not the text's, decides the ids and the order of the pool's maps.
        file.optional("colorEnable", parseColorEnableData);
        file.optional("color", parseColorData);
        file.optional("colorProbability", parseColorProbability);
        file.optional("fishFixedTarget", parseFishFixedTargetData);
        readDropQuotas(file);
        file.optional("chameleon", parseChameleonData);
        _level.EggCreateNum = file.optionalNumber("eggNum") ?? _level.EggCreateNum;
        file.optional("element", parseElementData);
        file.optional("transmit", parseTransmitData);
        file.optional("curtain", parseCurtainData);
        file.optional("mission", parseMissionData);
        file.optional("focus", parseFocusData);
        file.optional("randomElement", parseRandomElementData);
        readCollectSchedule(file);
        file.optional("randomBear", parseRandomBearData);
        file.optional("giftRandomEle", parseGiftRandomData);
        file.optional("multiCBRandomEle", parseMultiRandomElementData);
        file.optional("magicboxPriority", parseMagicboxPriorityData);
        _level.MagicboxMatchNum = file.optionalNumber("magicboxMatchNum") ?? _level.MagicboxMatchNum;
        _level.FenceMatchEnable = readSwitch(file, "fenceMatchEnable") ?? _level.FenceMatchEnable;
        _level.FenceBreakMatch = readSwitch(file, "fenceBreakMatch") ?? _level.FenceBreakMatch;
        _level.MissionMaxPriority = (MissionTypeEnum?)file.optionalNumber("misMaxPrio") ?? _level.MissionMaxPriority;
        file.optional("fixedDrop", parseFixedDropData);
        file.optional("dropEffect", parseEffectDropData);
        file.optional("missionLimit", parseMissionLimitData);
        file.optional("skillStartCollectedPieces", count => _level.skillStartCollectedPieces = count.AsInt());
        file.optional("skillFixedPos", parseSkillFixedReleasePos);
        checkColoursLetTurnsEnd(file);
        return true;
    }

    private static void readBoardSize(IJsonNode file)
    {
        int columns = file.optionalNumber("column") ?? MatchDataPool.TotalNumColumns;
        int rows = file.optionalNumber("row") ?? MatchDataPool.TotalNumRows;
        if (columns < 1 || rows < 1 || (long)columns * rows > MaxCells)
        {
            throw new LevelLoadException($"Keys \"column\" and \"row\": A board has 1 to {MaxCells} cells, "
                + $"not {written(file, "column", columns)} x {written(file, "row", rows)}.");
        }

        // Stored only once both are good: the size must fit the grids, and it carries over to the next level.
        MatchDataPool.TotalNumColumns = columns;
        MatchDataPool.TotalNumRows = rows;
    }

    // As the level wrote it: a number too large for the board's counters reads as the largest they hold.
    private static string written(IJsonNode file, string key, int read) =>
        file.HaveDictItem(key) ? file.GetDictItem(key).ToString()! : read.ToString(CultureInfo.InvariantCulture);

    /// <summary>1 is on and 2 is off; anything else leaves the choice to the configuration.</summary>
    private static bool? readSwitch(IJsonNode file, string key) => file.optionalNumber(key) switch
    {
        1 => true,
        2 => false,
        _ => null,
    };
}
