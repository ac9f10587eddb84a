/*
 * Catalogues the elements that a level can be drawn with, each with the slot it claims in a cell,
 * a highest level, a mission and an optional generator for its extra numbers. Options draws those
 * numbers from the LevelDraft's dice and colours, so the draft needs its colours before it runs
 * for an entry that uses AnyColour. Footprint then turns a cell, a level and that same options
 * array into the cells to claim, because for some elements the first option is a direction or an
 * orientation. PieceDraw also picks codes from All to fill gifts.
 */
using Ostrel.Board;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;
using static Ostrel.Tests.Simulation.Slot;

namespace Ostrel.Tests.Simulation;

/// <summary>An element that a level can place: where it goes, its highest level, its mission and its options.</summary>
public sealed record ElementKind(
    MyElement Code,
    Slot Slot,
    int MostLevels,
    MissionTypeEnum Mission = Mission_None,
    Func<LevelDraft, int[]>? Options = null)
{
    /// <summary>
    /// Footprint compares a slot with this exact combination (2 | 32 = 34) to choose a 2 x 2 block,
    /// so an entry with any further flag would fall back to a single cell.
    /// </summary>
    private const Slot Large = Middle | Wide;

    /// <summary>
    /// Entries without a generator leave Options null, so callers must check before invoking it.
    /// Loose entries claim no slot and can share a cell, while two Middle entries exclude each
    /// other. The order of the numbers a generator returns matters: Footprint reads the first as
    /// the direction of a Drill.
    /// </summary>
    public static readonly ElementKind[] All =
    [
        new(Ele_Empty, Middle, 1),
        new(Ele_CollectOut, Loose, 1),
        new(Ele_DoubleBox, Loose, 1),
        new(Ele_Jam, Loose, 1, Mission_Jam),
        new(Ele_Fence, Loose, 3, Options: Number(1, 4)),

        new(Ele_Ice, Floor, 3, Mission_Ice),
        new(Ele_BearBottomIce, Loose, 2, Mission_BearBottomIce, Number(1, 2)),
        new(Ele_Marshmallow_Lump, Floor, 2, Mission_Marshmallow),
        new(Ele_CeramicTile, Floor, 3, Mission_CeramicTile),

        new(Ele_Vine, Cover, 2, Options: Number(0, 1)),
        new(Ele_Marshmallow_Net, Cover, 1),
        new(Ele_IceBox, Cover, 2),
        new(Ele_Fly, Cover, 2, Mission_FirstLevelFly),
        new(Ele_IceBrick, Cover, 3),
        new(Ele_Honey, Cover, 3),
        new(Ele_Butter, Cover, 3, Mission_Butter),
        new(Ele_RoofTile, Cover, 3, Mission_RoofTile),

        new(Ele_Snow, Middle, 4, Mission_Snow),
        new(Ele_WoodBox, Middle, 3, Mission_WoodBox),
        new(Ele_PoppingCandy, Middle, 3, Mission_PoppingCandy),
        new(Ele_HardStone, Middle, 3, Mission_HardStone),
        new(Ele_ColourStone, Middle, 2, Mission_ColourStone, level => [level.AnyColour()]),
        new(Ele_Chocolate, Middle, 1, Mission_Chocolate),
        new(Ele_WhiteChoc, Middle, 2, Mission_Chocolate),
        new(Ele_ChocMachine, Middle, 1, Mission_Chocolate),
        new(Ele_BearInHoney, Middle, 1, Mission_BearInHoney),
        new(Ele_BlackCandy, Middle, 3),
        new(Ele_Lamp, Middle, 2, Mission_Lamp),
        new(Ele_Mushroom, Middle, 3),
        new(Ele_CatNest, Middle, 2, Mission_Cat, Number(0, 1)),
        new(Ele_MailBox, Middle, 1, Mission_Mail),
        new(Ele_DogFood, Middle, 1, Mission_DogFood),
        new(Ele_CupHolder, Middle, 2, Mission_Cup, Number(0, 2)),
        new(Ele_Egg, Middle, 3),
        new(Ele_MagicStone, Middle, 3, Options: Number(1, 4)),
        new(Ele_MagicBox, Middle, 2),
        new(Ele_RocketShell, Middle, 3, Options: Number(1, 2)),

        new(Ele_JellyCake, Large, 1),
        new(Ele_JellyBomb, Large, 1),
        new(Ele_FruitDish, Large, 1, Mission_FruitDish),
        new(Ele_SafeBox, Large, 3, Mission_SafeBox),
        new(Ele_Potion, Large, 1, Mission_Potion, level => [.. level.Dice.Several(4, 4, level.AnyColour)]),
        new(Ele_Bowling, Large, 1, Mission_Bowling),
        new(Ele_Gopher, Large, 1, Mission_Gopher),
        new(Ele_CollectionCreator, Large, 3, Mission_CollectA),
        new(Ele_PenguinHouse, Large, 3, Mission_CollectA, Number(0, 1)),
        new(Ele_IceCrusher, Large, 3, Mission_IceCrusher, Number(1, 4)),
        new(Ele_Drill, Large, 1, Options: level =>
            [level.Dice.Between(1, 4), level.AnyColour(), level.Dice.Between(1, 9), level.Dice.Between(0, 2)]),
    ];

    /// <summary>The cells it covers, given the one it is written in.</summary>
    public IEnumerable<CoordinateInt> Footprint(CoordinateInt cell, int level, int[] options) => Code switch
    {
        Ele_Drill => Line(cell, options[0], 2),
        Ele_IceCrusher => Line(cell, options[0], level + 1),
        Ele_BearBottomIce => options[0] == 1 ? Block(cell, level, 2 * level) : Block(cell, 2 * level, level),
        _ => Slot == Large ? Block(cell, 2, 2) : [cell],
    };

    /// <summary>
    /// The length counts the first cell: a Drill covers its own cell and one neighbour, and an
    /// IceCrusher of level 3 covers four cells. The direction must be a DirectionTypeEnum number,
    /// which the options draw from 1 to 4.
    /// </summary>
    private static IEnumerable<CoordinateInt> Line(CoordinateInt first, int direction, int length) =>
        Enumerable.Range(0, length).Select(i => first + ((DirectionTypeEnum)direction).toStep() * i);

    /// <summary>
    /// Row 0 is the bottom of the board, so going down subtracts from the row. A 2 x 2 block yields
    /// the offsets (0,0), (1,0), (0,-1) and (1,-1). A BearBottomIce of level 2 with option 1 is 2
    /// wide and 4 high.
    /// </summary>
    private static IEnumerable<CoordinateInt> Block(CoordinateInt topLeft, int width, int height) =>
        Enumerable.Range(0, width * height).Select(i => topLeft + new CoordinateInt(i % width, -(i / width)));

    /// <summary>
    /// Returns a function rather than a number, so each call draws afresh from the level's dice
    /// instead of fixing one value when the table is built. Both bounds can be drawn.
    /// </summary>
    private static Func<LevelDraft, int[]> Number(int low, int high) => level => [level.Dice.Between(low, high)];
}
