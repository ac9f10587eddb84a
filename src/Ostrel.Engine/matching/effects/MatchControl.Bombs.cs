using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Blasts over an area: the bomb piece and the bomb booster. Two swapped bombs run on the same steps.
public sealed partial class MatchControl
{
    private const int AreaStriking = 0;
    private const int AreaReleasing = 1;

    /// <summary>Starts a bomb's blast round the cell, and returns it.</summary>
    public BombMatchDelay effectBombPiecesMatch(int beginColumn, int beginRow)
    {
        var bomb = startEffect(new BombMatchDelay(beginColumn, beginRow, Cof_BombMatchWaitTime_1));
        level.lockRefill(bomb.Origin);
        bomb.StrikesInWaves = BombStrikesInWaves;
        listAreaCells(bomb, Cof_Match_Bomb_Range, spared: CoordinateInt.None);

        bomb.matchInfo.attackJam = level.holdsJam(bomb.Origin) && !level.blocksJam(bomb.Origin);

        MsgFactory.NewMsgBombMatch(beginColumn, beginRow, bomb.bombMatchList).post();
        return bomb;
    }

    public void handleBombDelayMatch(BombMatchDelay matchDelay, float dTime) =>
        advanceAreaBlast(matchDelay, dTime, Cof_BombMatchGapTime, Cof_BombMatchWaitTime_2);

    /// <summary>Starts the bomb booster's blast over the 5 x 5 cells round the given one.</summary>
    public BombPropMatchDelay effectBombPropMatch(int beginColumn, int beginRow)
    {
        var blast = startEffect(new BombPropMatchDelay(beginColumn, beginRow, Cof_BombPropMatchWaitTime_1));
        var center = blast.Origin;
        level.lockRefill(center);

        List<CoordinateInt> inner = squareRing(center, 1), outer = squareRing(center, 2);
        blast.StrikesInWaves = BombBoosterStrikesInWaves;
        if (blast.StrikesInWaves)
            blast.Waves.AddRange([[center], inner, outer]);
        else
            blast.bombMatchList.AddRange([center, .. outer, .. inner]);

        blast.matchInfo.attackJam = level.holdsJam(center);
        return blast;
    }

    public void handleBombPropDelayMatch(BombPropMatchDelay matchDelay, float dTime)
    {
        if (advanceAreaBlast(matchDelay, dTime, Cof_BombPropMatchGapTime, Cof_BombPropMatchWaitTime_2) is { } struck)
            MsgFactory.NewMsgBombPropMatch(struck).post();
    }

    private static int ringOf(CoordinateInt offset) => Math.Max(Math.Abs(offset.column), Math.Abs(offset.row));

    private List<CoordinateInt> squareRing(CoordinateInt center, int ring)
    {
        List<CoordinateInt> cells = [];
        for (int column = -ring; column <= ring; column++)
        {
            for (int row = -ring; row <= ring; row++)
            {
                var offset = new CoordinateInt(column, row);
                if (ringOf(offset) == ring && level.isTileInReach(center + offset))
                    cells.Add(center + offset);
            }
        }
        return cells;
    }

    /// <summary>Lists the cells of a configured range: column offset, row offset, column offset, and so on.</summary>
    private void listAreaCells(AreaMatchDelay blast, List<int> range, CoordinateInt spared)
    {
        for (int i = 0; i + 1 < range.Count; i += 2)
        {
            var cell = blast.Origin + new CoordinateInt(range[i], range[i + 1]);
            if (cell != spared && level.isTileInReach(cell))
                (blast.StrikesInWaves ? waveFor(blast, cell) : blast.bombMatchList).Add(cell);
        }
    }

    /// <summary>A wave is one square ring round the origin, and the nearest goes first.</summary>
    private static List<CoordinateInt> waveFor(AreaMatchDelay blast, CoordinateInt cell)
    {
        var waves = blast.Waves;
        int distance(CoordinateInt to) => ringOf(to - blast.Origin);

        int index = 0;
        while (index < waves.Count && distance(waves[index][0]) < distance(cell))
            index++;
        if (index == waves.Count || distance(waves[index][0]) > distance(cell))
            waves.Insert(index, []);
        return waves[index];
    }

    /// <returns>The cells struck in this tick, or null when it struck nothing.</returns>
    private List<CoordinateInt>? advanceAreaBlast(AreaMatchDelay blast, float dTime, float waveGap, float releaseWait)
    {
        if (!blast.waitRunsOut(dTime))
            return null;
        if (blast.MatchProcessTag != AreaStriking)
        {
            releaseArea(blast);
            return null;
        }

        // A blast whose range holds no cell has no waves either, and strikes its empty list.
        var cells = blast.Waves.Count > 0 ? blast.Waves[blast.MatchTimes++] : blast.bombMatchList;
        foreach (var cell in cells)
        {
            if (!blast.StrikesInWaves)
                highlightCell(blast.matchInfo, cell);
            level.lockRefill(cell);
            strikeCellAndFences(blast.matchInfo, cell);
        }

        bool wavesLeft = blast.MatchTimes < blast.Waves.Count;
        blast.MatchProcessTag = wavesLeft ? AreaStriking : AreaReleasing;
        blast.DelayTime = wavesLeft ? waveGap : releaseWait;
        return cells;
    }

    private void releaseArea(AreaMatchDelay blast)
    {
        level.unlockRefill(blast.Origin);
        level.unlockRefill(blast.bombMatchList);
        foreach (var wave in blast.Waves)
            level.unlockRefill(wave);
        blast.MatchComplete = true;
    }
}
