using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>When a move leaves marshmallow alone, a lump creeps under a neighbour or nets the piece on it.</summary>
public sealed class MarshmallowControl : SpreadingControl
{
    private const int HighestOrderDraw = 99;
    private const int LumpFirstFromDraw = 51;

    private readonly SpreadUnlessHit marshmallow;
    private readonly List<CoordinateInt> sources = [];
    private readonly List<CoordinateInt> candidates = [];

    /// <summary>The rule of the pool's marshmallow lumps and nets.</summary>
    public MarshmallowControl(MatchDataPool level) : base(level)
    {
        marshmallow = addSpread(
            () => level.HadMarshmallowMatched || level.CreateMarshmallowNum > 0,
            () => (level.HadMarshmallowMatched, level.CreateMarshmallowNum) = (false, 0),
            tryCreateMarshmallow);
    }

    /// <summary>Has marshmallow take a step in the next update, unless one was just hit or created.</summary>
    public void checkMarshmallowNeedDiffusion() => marshmallow.armUnlessHit();

    /// <summary>Spreads a lump or grows a net, chance deciding which is tried first; false when neither can.</summary>
    public bool tryCreateMarshmallow()
    {
        if (level.getElementCount(MyElement.Ele_Marshmallow_Lump) == 0)
            return false;

        return MatchDataPool.RandomInt(0, HighestOrderDraw) >= LumpFirstFromDraw
            ? checkCreateNewLevel1() || checkCreateNewLevel2()
            : checkCreateNewLevel2() || checkCreateNewLevel1();
    }

    /// <summary>Puts a new lump under a piece next to a lump.</summary>
    public bool checkCreateNewLevel1()
    {
        sources.Clear();
        addCellsInReach(MyElement.Ele_Marshmallow_Lump, sources);

        candidates.Clear();
        foreach (var cell in cellsAround(sources))
        {
            // Ice or a ceramic tile pushed out of the floor would never count for its mission.
            if (canTake(cell) && BoardQueries.isVacant(level.itemsAt(cell).bottomOrderItem))
                candidates.Add(cell);
        }

        if (candidates.Count == 0)
            return false;

        var target = drawOne(candidates);
        var lump = grow(target, MyElement.Ele_Marshmallow_Lump);
        if (level.NeedRemoveAllMarshmallow)
            GameDirector.getInstance().addMissionTargetNum(MissionTypeEnum.Mission_Marshmallow, 1);

        var source = sourceNextTo(target, sources)?.getFixedTypeItem(MyElement.Ele_Marshmallow_Lump);
        MsgFactory.NewMsgMarshmallowSpread(source, lump).post();
        return true;
    }

    /// <summary>Grows a net over the piece on a lump.</summary>
    public bool checkCreateNewLevel2()
    {
        var lumps = level.elementsOf<ItemMarshmallowLump>(MyElement.Ele_Marshmallow_Lump);
        foreach (int i in RandomScan.over(lumps.Count))
        {
            if (!canTake(lumps[i].Cell))
                continue;

            var net = grow(lumps[i].Cell, MyElement.Ele_Marshmallow_Net);
            MsgFactory.NewMsgMarshmallowGrow(net).post();
            return true;
        }

        return false;
    }

    /// <summary>Whether the cell holds a resting, uncovered piece other than a collect piece.</summary>
    public bool marshmallowCouldCreateAtColumnRow(int column, int row) => canTake(new CoordinateInt(column, row));

    private bool canTake(CoordinateInt cell) =>
        level.openPieceAt(cell) is { } piece && piece.isDropStateNone() && !piece.isCollectionTypePieces();

    private ItemBase grow(CoordinateInt cell, MyElement kind)
    {
        var grown = level.placeElement(cell, kind);
        growth.hold(grown, Cof_Time_MarshmallowSpread);
        return grown;
    }
}
