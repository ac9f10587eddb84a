using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.DirectionTypeEnum;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// An armed magic stone strikes an arrowhead of cells in the direction it faces.
public sealed partial class MatchControl
{
    /// <summary>
    /// Stones that point at each other would re-arm each other for ever. With the built-in times a strike lasts a
    /// second, so no cascade that ends by itself comes near this.
    /// </summary>
    private const int MagicStoneStrikesPerTurn = 32;

    private static readonly Dictionary<DirectionTypeEnum, (int column, int row)[]> MagicStoneShapes = new()
    {
        [Direction_Top] = [(-2, 0), (-1, 0), (1, 0), (2, 0), (-1, 1), (0, 1), (1, 1), (0, 2)],
        [Direction_Right] = [(0, 2), (0, 1), (0, -1), (0, -2), (1, 1), (1, 0), (1, -1), (2, 0)],
        [Direction_Down] = [(-2, 0), (-1, 0), (1, 0), (2, 0), (-1, -1), (0, -1), (1, -1), (0, -2)],
        [Direction_Left] = [(0, 2), (0, 1), (0, -1), (0, -2), (-1, 1), (-1, 0), (-1, -1), (-2, 0)],
    };

    /// <summary>Starts the stone's strike if the hit it has just taken armed it.</summary>
    public void checkMagicStoneShowMagic(ItemMagicStone magicStone)
    {
        if (!magicStone.NeedShowMagic)
            return;

        if (!level.turnTally.tryCount(magicStone, MagicStoneStrikesPerTurn))
        {
            magicStone.NeedShowMagic = false;
            return;
        }

        var strike = startEffect(new MagicStoneMatchDelay(
            magicStone.Column, magicStone.Row, magicStone, Cof_MagicStoneBombGapTime, Cof_MagicStoneMatchWaitTime));
        listMagicStoneCells(strike);
        MsgFactory.NewMsgMagicStoneBombStart(magicStone, strike.willMatchList).post();
    }

    public void handleMagicStoneBombDelayMatch(MagicStoneMatchDelay matchDelay, float dTime)
    {
        matchDelay.DurationTime -= dTime;
        if (!matchDelay.BombComplete)
        {
            if (!matchDelay.waitRunsOut(dTime))
                return;
            foreach (var cell in matchDelay.willMatchList)
                strikeCell(matchDelay.matchInfo, cell);
            matchDelay.BombComplete = true;
        }
        else if (matchDelay.DurationTime <= 0)
        {
            matchDelay.magicStone.NeedShowMagic = false;
            matchDelay.MatchComplete = true;
        }
    }

    private void listMagicStoneCells(MagicStoneMatchDelay strike)
    {
        if (!MagicStoneShapes.TryGetValue(strike.magicStone.Direction, out var shape))
            return;

        foreach (var (column, row) in shape)
        {
            var cell = strike.Origin + new CoordinateInt(column, row);
            if (!level.isTileInReach(cell))
                continue;
            var items = level.itemsAt(cell);
            if (!items.isHaveOccupyTerrain() || items.isHaveNeedEffectMatchItem())
                strike.willMatchList.Add(cell);
        }
    }
}
