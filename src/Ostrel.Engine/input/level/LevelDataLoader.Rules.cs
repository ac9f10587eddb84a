using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Input;

// Missions, limits, and the tables that element rules and skills work from.
public sealed partial class LevelDataLoader
{
    /// <summary>The chocolate or marshmallow target that stands for "all that the board holds".</summary>
    private const int AllOnBoard = 999;

    private void parseMissionData(IJsonNode missions)
    {
        foreach (var (type, target) in missionsOf(missions))
        {
            _level.missionTargetList[type] = target;
            _level.missionProgressList[type] = 0;
            _level.IsCollectMission |= type is Mission_CollectA or Mission_CollectB;
            _level.NeedRemoveAllChocolate |= type == Mission_Chocolate && target == AllOnBoard;
            _level.NeedRemoveAllMarshmallow |= type == Mission_Marshmallow && target == AllOnBoard;
            _level.CoinLevel |= type == Mission_Coin;
        }
    }

    /// <summary>The pairs of a "mission" list. A target below 0 is refused: no count of anything can be below 0.</summary>
    private static IEnumerable<(MissionTypeEnum Type, int Target)> missionsOf(IJsonNode missions)
    {
        foreach (var (code, target) in missions.pairs())
        {
            if (target < 0)
                throw new LevelLoadException($"Mission {code} has the target {target}, but a target is 0 or more.");
            yield return ((MissionTypeEnum)code, target);
        }
    }

    // Below 0 means what 0 means: no limit, or a star for any score. Read as 0, it reads so to the host as well.
    private void parseMissionLimitData(IJsonNode limits)
    {
        _level.TimeLimit = new SafeInt(Math.Max(limits.numberAt(0), 0));
        _level.StepLimit = new SafeInt(Math.Max(limits.numberAt(1), 0));
        _level.OneStarScore = new SafeInt(Math.Max(limits.numberAt(2), 0));
        _level.TwoStarScore = new SafeInt(Math.Max(limits.numberAt(3), 0));
        _level.ThreeStarScore = new SafeInt(Math.Max(limits.numberAt(4), 0));
    }

    // A zone is played round its point: round a point off the board, the edge cuts the zone, or leaves it no cells.
    private void parseFocusData(IJsonNode points)
    {
        foreach (var (column, row) in points.pairs())
        {
            if (!_level.isValidColumnRow(column, row))
                throw faultAt(column, row, OffBoard);
            _level.focusPointWithOverSizeChessboard.Add(new CoordinateInt(column, row));
        }
    }

    private void parseSkillFixedReleasePos(IJsonNode cells) => addCells(cells, _level.skillLaunchAtFixedPos);

    private void parseFishFixedTargetData(IJsonNode flights)
    {
        foreach (var flight in flights.items())
            _level.fishFixedTargetConfigList.Add((flight.numberAt(0), flight.numberAt(1)));
    }

    private void parseRandomElementData(IJsonNode specials)
    {
        foreach (var (code, count) in specials.pairs())
        {
            var effect = (MyElement)code switch
            {
                Ele_Horizontal => PiecesEffectType.PiecesEffect_Horizontal,
                Ele_Vectical => PiecesEffectType.PiecesEffect_Vertical,
                Ele_Bomb => PiecesEffectType.PiecesEffect_Bomb,
                Ele_Color => PiecesEffectType.PiecesEffect_Color,
                _ => PiecesEffectType.PiecesEffect_None,
            };
            if (effect != PiecesEffectType.PiecesEffect_None)
                _level.randomAddEffectList.Add((effect, count));
        }
    }

    private void parseRandomBearData(IJsonNode bears) => _level.randomBearDataList.AddRange(bears.pairs());

    private void parseGiftRandomData(IJsonNode gifts)
    {
        bool hasFish = MatchConfig.SquaresMatch;
        foreach (var (code, level, weight) in gifts.triples())
        {
            if (hasFish || (MyElement)code != Ele_Fish)
                _level.giftRandomDataList.Add(new GiftPiecesRandomEle((MyElement)code, level, weight));
        }
    }

    private void parseMultiRandomElementData(IJsonNode zones)
    {
        // A zone without entries keeps its place: the n-th list belongs to the n-th focus point.
        foreach (var (zone, zoneNumber) in zones.items().Select((zone, i) => (zone, i + 1)))
        {
            var entries = zone.items().Select(read).ToList();

            // A bear under ice without a size has no cells to lie under, so no attempt could ever place it.
            int faulty = entries.FindIndex(entry => entry is { type: Ele_BearBottomIce, level: < 1, count: not 0 });
            if (faulty >= 0)
            {
                throw new LevelLoadException(
                    $"Zone {zoneNumber}, entry {faulty + 1} asks for bears under ice of size {entries[faulty].level}; "
                    + "the least is 1.");
            }

            _level.multiCBRandomElementConfigList.Add(entries.FindAll(entry => entry.count != 0));
        }

        static MultiCBRandomEle read(IJsonNode entry) =>
            new((MyElement)entry.numberAt(0), entry.numberAt(1), entry.numberAt(2));
    }

    private void parseMagicboxPriorityData(IJsonNode priorities)
    {
        foreach (var (code, priority) in priorities.pairs())
            _level.magicboxMatchPriorityList.Add(((MyElement)code, priority));
        _level.magicboxMatchPriorityList.stableSort((a, b) => a.priority.CompareTo(b.priority));
    }

    private static void addCells(IJsonNode pairs, List<CoordinateInt> cells)
    {
        foreach (var (column, row) in pairs.pairs())
            cells.Add(new CoordinateInt(column, row));
    }
}
