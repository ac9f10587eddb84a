using Ostrel.Board;
using Ostrel.Input;

namespace Ostrel.Elements;

/// <summary>What the two kinds of bears have in common when a level hides them at random.</summary>
internal static class BearSpawning
{
    /// <summary>Visits each zone of a large board that asks for the kind, then returns to the first zone.</summary>
    public static void inEachZone(MatchDataPool level, MyElement kind, Action<List<MultiCBRandomEle>> place)
    {
        bool moved = false;
        for (int zone = 0; zone < level.multiCBRandomElementConfigList.Count; zone++)
        {
            var entries = level.multiCBRandomElementConfigList[zone].FindAll(entry => entry.type == kind);
            if (entries.Count == 0)
                continue;

            level.changeFocusPoint(zone);
            moved = true;
            place(entries);
        }

        if (moved)
            level.changeFocusPoint(0);
    }

    /// <summary>Fails the load of a level that asks the player for more bears than found room.</summary>
    public static void requireEnough(MatchDataPool level, MissionTypeEnum mission, MyElement kind, string hidingPlace)
    {
        int needed = level.getFixedMissionTarget(mission);
        int placed = level.getElementCount(kind);
        if (placed >= needed)
            return;

        throw new LevelLoadException(
            $"The level cannot be won: {mission} asks for {needed} bears, but only {placed} fit the {hidingPlace}.");
    }

    /// <summary>Rules out nonsense before the cells of a bear under ice are listed.</summary>
    public static bool isPossibleSize(int size) =>
        size >= 1 && size <= Math.Min(MatchDataPool.TotalNumColumns, MatchDataPool.TotalNumRows);
}
