/*
 * Fills a drawn board with elements and writes the settings that go with them. Apply draws a
 * number of kinds and a cap for each, Scatter picks the cells, and TryPlace puts an element down
 * if its whole footprint is free. AddCompanions then adds markers, holes or bears for the kinds
 * that use them, even if no element of the kind found room, and does not ask whether the cells are
 * free.
 */
using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Tests.Simulation;

/// <summary>Scatters elements over a drawn board: any kind beside, over or under any other.</summary>
public static class ElementDraw
{
    public static void Apply(LevelDraft level)
    {
        var dice = level.Dice;

        // A few kinds in numbers, or many kinds thinly: either way there is room left to play.
        int kinds = dice.OneOf(0, 1, 2, 3, 4, 6, 9, 14, 24);
        // This must be worked out before the loop counts kinds down. On 81 cells 2 kinds give 81 /
        // 8 = 10, while 24 give 81 / 52 = 1, raised to 2. The 4 keeps the divisor above 0 when
        // there are no kinds.
        int mostOfEach = Math.Max(level.Columns * level.Rows / (2 * kinds + 4), 2);
        for (; kinds > 0; kinds--)
        {
            var kind = dice.Among(ElementKind.All);
            Scatter(level, kind, dice.Between(1, kind.Slot.HasFlag(Slot.Wide) ? 3 : mostOfEach));
            AddCompanions(level, kind.Code);
        }

        level.Set("magicboxMatchNum", dice.Between(0, 4));
        level.Set("eggNum", dice.Between(1, 5));
        level.Set("fenceMatchEnable", dice.Between(0, 2));
        level.Set("fenceBreakMatch", dice.Between(0, 2));
        level.SetList("magicboxPriority", dice.Several(0, 4, () =>
            $"{(int)dice.Among(ElementKind.All).Code},{dice.Between(1, 3)}"));
    }

    // Half of them stand next to the one before, since groups have rules of their own.
    private static void Scatter(LevelDraft level, ElementKind kind, int count)
    {
        var dice = level.Dice;
        // The count is spent on tries, so fewer elements may end up on the board. A step starts
        // from the last cell tried, whether or not anything was placed there.
        for (var cell = level.AnyCell(); count > 0; count--)
        {
            cell = dice.Toss() ? level.AnyCell() : cell + TerrainDraw.AnyDirection(dice).toStep();
            // TryPlace does the placing and has to stay first, so that a mission is offered only
            // for an element that found room.
            if (TryPlace(level, kind, cell) && kind.Mission != Mission_None)
                level.Offer(kind.Mission, kind.Mission is Mission_Jam or Mission_Mail or Mission_DogFood ? 4 : 1);
        }
    }

    private static bool TryPlace(LevelDraft level, ElementKind kind, CoordinateInt cell)
    {
        int itemLevel = level.Dice.Between(1, kind.MostLevels);
        int[] options = kind.Options?.Invoke(level) ?? [];
        // Wide kinds claim the conveyor slot too, and a second-level lump or a bear in honey the
        // cover slot. The same set is tested and then taken.
        var slots = kind.Slot
            | (kind.Slot.HasFlag(Slot.Wide) ? Slot.Conveyor : Slot.Loose)
            | ((kind.Code, itemLevel) is (Ele_Marshmallow_Lump, 2) or (Ele_BearInHoney, _) ? Slot.Cover : Slot.Loose);
        var footprint = kind.Footprint(cell, itemLevel, options).ToList();
        // Every part is tested before one is taken, so a refused element leaves nothing reserved.
        if (!footprint.TrueForAll(part => level.IsFree(part, slots)))
            return false;

        footprint.ForEach(part => level.Take(part, slots));
        level.Put(cell, Slot.Loose, kind.Code, itemLevel, options);
        // The honey needs no test of its own, as the cover slot was claimed with the bear.
        if (kind.Code == Ele_BearInHoney)
            level.Put(cell, Slot.Loose, Ele_Honey, level.Dice.Between(1, 2));
        if (kind.Code == Ele_BearBottomIce)
            footprint.ForEach(part => level.Put(part, Slot.Floor, Ele_Ice));
        // This comes on top of the kind's own mission, which Scatter offers.
        if ((kind.Code, itemLevel) is (Ele_Fly, 2))
            level.Offer(Mission_SecondLevelFly);
        return true;
    }

    /// <summary>The markers and keys that an element works with. Now and then a level forgets them.</summary>
    private static void AddCompanions(LevelDraft level, MyElement element)
    {
        var dice = level.Dice;
        // Several serves as a loop here: it runs Put up to 6 times and its result is dropped.
        if (element == Ele_CollectionCreator)
            dice.Several(0, 6, () => level.Put(level.AnyCell(), Slot.Loose, Ele_CollectionCreatePos));
        if (element == Ele_PenguinHouse)
            dice.Several(0, 14, () => level.Put(level.AnyCell(), Slot.Loose, Ele_PenguinPos, 1, dice.Between(0, 1)));
        if (element is Ele_CollectionCreator or Ele_PenguinHouse)
            DropDraw.AddCollectionHoles(level);
        if (element == Ele_Honey && dice.Chance(30))
            level.Offer(Mission_BearInHoney);
        if (element == Ele_Ice && dice.Chance(40))
            HideBears(level);
    }

    private static void HideBears(LevelDraft level)
    {
        var dice = level.Dice;
        foreach (var cell in level.Cells.Where(_ => dice.Chance(80)))
        {
            level.Put(cell, Slot.Floor, Ele_Ice);
            level.Put(cell, Slot.Loose, Ele_RandomBearPos);
        }

        level.SetList("randomBear", [dice.Between(1, 2), dice.Between(0, 2), dice.OneOf(0, 0, 1), dice.Between(0, 2)]);
        // Each focus cell gets two triples. The last number is at least 1 for the bear under ice
        // but may be 0 for the one in honey.
        level.SetList("multiCBRandomEle", level.Focus.Select(_ =>
            $"[[{(int)Ele_BearBottomIce},1,{dice.Between(1, 2)}],[{(int)Ele_BearInHoney},1,{dice.Between(0, 1)}]]"));
        level.Offer(Mission_BearBottomIce);
    }
}
