/*
 * Reads what the level file says about new pieces into _level: enabled colours, colour weights by
 * move, the chameleon and collect schedules, and the drops of creators. The parse methods take the
 * value of one key, while the read methods take the whole file because they look for several keys.
 * Obstacle and special piece quotas meet in elementDropControlInfoMap, which holds one quota per
 * kind. NormalPiecesTypeOrder must be filled before the colour flags are read, and dataVersion set
 * before the obstacle quotas are.
 */
using System.Globalization;
using Ostrel.Board;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Input;

// What the fill and the piece creators bring: colours, obstacles, collect pieces and special pieces.
public sealed partial class LevelDataLoader
{
    private const int OnlyLevelWeight = 100;

    /// <summary>A "dropEffect" entry weighs these in turn, and ends with two gaps and a cap.</summary>
    private static readonly PiecesEffectType[] DroppedEffects =
        [PiecesEffect_Horizontal, PiecesEffect_Vertical, PiecesEffect_Bomb, PiecesEffect_Color, PiecesEffect_Fish];

    private void parseColorEnableData(IJsonNode flags)
    {
        var colours = _level.NormalPiecesTypeOrder;
        // The total is static and outlives a level, so without this reset the colours of an
        // earlier load would be counted in.
        MatchDataPool.S_TotalColor = 0;
        for (int i = 0; i < flags.GetListCount(); i++)
        {
            // Flags match colours by position, so the first surplus flag is refused before it
            // would index past the list. A shorter list leaves the remaining colours as they were.
            if (i == colours.Count)
                throw new LevelLoadException($"There are only {colours.Count} colours.");

            bool isEnabled = flags.numberAt(i) == 1;
            _level.normalPiecesTypeEnable[colours[i]] = isEnabled;
            if (isEnabled)
                MatchDataPool.S_TotalColor++;
        }
    }

    /// <summary>
    /// Rows that begin at moves 1, 10 and 20 end up as 20, 10, 1, so at move 12 the first one
    /// reached is that of move 10. Rows with the same move keep the file's order.
    /// </summary>
    private void parseColorProbability(IJsonNode rows)
    {
        foreach (var row in rows.items())
        {
            // The sort below reads each row's first number, so an empty row has to be refused
            // here.
            if (row.GetListCount() == 0)
                throw new LevelLoadException("A row must begin with the move from which it applies.");
            _level.colorProbabilityList.Add([.. row.items().Select(number => number.AsInt())]);
        }

        // The draw takes the first row whose move has been reached, so the latest goes first.
        _level.colorProbabilityList.stableSort((a, b) => b[0].CompareTo(a[0]));
    }

    private void parseChameleonData(IJsonNode schedule)
    {
        _level.ChameleonStep = schedule.numberAt(0);
        _level.ChameleonNum = schedule.numberAt(1);
    }

    private void readCollectSchedule(IJsonNode file)
    {
        // "collectExpect" decides for both keys: without it "collectMin" is ignored, with it
        // "collectMin" is required.
        if (!file.HaveDictItem("collectExpect"))
            return;
        file.required("collectExpect", parseCollectExpectData);
        _level.CollectMinNum = file.requiredNumber("collectMin");
    }

    private void parseCollectExpectData(IJsonNode moves)
    {
        // Moves count from 1, so [3, 5] stores 3 for move 1 and 5 for move 2.
        for (int i = 0; i < moves.GetListCount(); i++)
            _level.collectExpectList[i + 1] = moves.numberAt(i);
    }

    private void readDropQuotas(IJsonNode file)
    {
        // The version alone picks the set of keys; keys of the other set are ignored even if the
        // file has them.
        if (dataVersion < DropQuotaKeys.FirstVersionWithGaps)
        {
            foreach (var (kind, _, countKeys) in DropQuotaKeys.WithoutGaps)
                readQuotaWithoutGaps(file, kind, countKeys);
        }
        else
        {
            foreach (var keys in DropQuotaKeys.WithGaps)
                readQuotaWithGaps(file, keys);
        }
    }

    private void readQuotaWithoutGaps(IJsonNode file, DropElementTypeEnum kind, string[] countKeys)
    {
        if (!countKeys.Any(file.HaveDictItem))
            return;

        var quota = new ElementDropControlData(kind);
        for (int i = 0; i < countKeys.Length; i++)
        {
            // A missing level is skipped, but the others keep their numbers: with walnutMinNum_1 =
            // 2 and walnutMinNum_3 = 1 the minimum is 3 and the weights are (1, 2) and (3, 1).
            if (file.optionalNumber(countKeys[i]) is not { } count)
                continue;
            quota.minNumOnChessboard += count;
            quota.defaultExitData.levelProbability.Add((i + 1, count));
        }

        _level.elementDropControlInfoMap[kind] = quota;
    }

    private void readQuotaWithGaps(IJsonNode file, DropQuotaKeys.Gapped keys)
    {
        // The count key decides whether there is a quota at all; without it the gaps and weights
        // are not read.
        if (file.optionalNumber(keys.CountKey) is not { } count)
            return;

        var quota = new ElementDropControlData(
            keys.Kind, count, file.optionalNumber(keys.MinGapKey) ?? 0, file.optionalNumber(keys.MaxGapKey) ?? 0);
        var weights = quota.defaultExitData.levelProbability;
        if (keys.WeightKeys.Length == 0)
            weights.Add((1, OnlyLevelWeight));
        for (int i = 0; i < keys.WeightKeys.Length; i++)
        {
            // Weights that are missing, zero or negative are left out, and the level still follows
            // the key's place: walPro_1 = 0 and walPro_2 = 30 give only (2, 30).
            if (file.optionalNumber(keys.WeightKeys[i]) is int weight and > 0)
                weights.Add((i + 1, weight));
        }

        _level.elementDropControlInfoMap[keys.Kind] = quota;
    }

    private void parseFixedDropData(IJsonNode creators)
    {
        _level.fixedDropOutDataList.Clear();
        forEachCreator(creators, (position, drops) =>
        {
            // Different keys can give the same number, such as "7" and "07", so the parsed
            // position is checked, not the text.
            if (_level.fixedDropOutDataList.ContainsKey(position))
                throw new LevelLoadException($"Position {position} is given twice.");

            var sequence = new List<(PiecesType, PiecesEffectType)>();
            foreach (var (type, effect) in drops.pairs())
                sequence.Add(((PiecesType)type, (PiecesEffectType)effect));
            _level.fixedDropOutDataList.Add(position, sequence);
        });
    }

    private void parseEffectDropData(IJsonNode creators)
    {
        var quota = new ElementDropControlData(DropElementTypeEnum.DropElementType_Booster);
        forEachCreator(creators, (position, numbers) =>
        {
            int weights = DroppedEffects.Length;
            // Five weights, two gaps and a cap make eight numbers; a shorter entry is skipped
            // without a fault.
            if (numbers.GetListCount() < weights + 3)
                return;

            var exit = new ElementDropExitData();
            // The first number of each pair is the effect's enum value here, where the obstacle
            // quotas put a level.
            for (int i = 0; i < weights; i++)
                exit.levelProbability.Add(((int)DroppedEffects[i], numbers.numberAt(i)));
            exit.minCreateGap = numbers.numberAt(weights);
            exit.maxCreateGap = numbers.numberAt(weights + 1);
            exit.maxCreateNum = numbers.numberAt(weights + 2);
            quota.fixedExitData[position] = exit;
        });
        _level.elementDropControlInfoMap[quota.dropType] = quota;
    }

    /// <summary>Walks an object whose keys are the position codes of piece creators.</summary>
    private static void forEachCreator(IJsonNode creators, Action<int, IJsonNode> visit)
    {
        foreach (string name in creators.asDict().Keys)
        {
            // Parsed without regard to the machine's culture; a key that is not a whole number
            // ends the load rather than being passed over.
            if (!int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int position))
                throw new LevelLoadException($"\"{name}\" is not a position code.");
            creators.required(name, entry => visit(position, entry));
        }
    }
}
