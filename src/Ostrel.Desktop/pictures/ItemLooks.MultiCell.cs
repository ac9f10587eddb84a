// The elements of several cells: squares of two by two, drills and ice crushers.
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Pictures;

public static partial class ItemLooks
{
    private const string Bead = "elements/bead";
    private const string CrusherIce = "elements/ice-crusher-ice";

    /// <summary>
    /// Offsets count in cells from the look's centre. A square of two by two reaches 1 each way
    /// from its middle, so 0.72 lies well inside the bottom right cell.
    /// </summary>
    private static readonly CountPlace SquareCorner = new(new(0.72f, 0.72f), 1.25f);
    private static readonly CountPlace BesideDome = new(new(0.48f, 0.06f), 1.25f);

    private static readonly Stages CakeQuarter = new("jelly-cake-quarter", 2);
    private static readonly Stages JellyBombMood = new("jelly-bomb", 3);
    private static readonly Stages Safe = new("safe", 3);
    private static readonly Stages Gopher = new("gopher", 4);
    private static readonly Stages PenguinHouse = new("penguin-house", 3);

    private static readonly string[] Fruits =
        ["elements/fruit-apple", "elements/fruit-pear", "elements/fruit-plum", "elements/fruit-pear"];

    /// <summary>From the back row to the front, which falls first.</summary>
    private static readonly Vector2[] PinPlaces =
        [new(-0.48f, -0.24f), new(0, -0.24f), new(0.48f, -0.24f), new(-0.25f, 0.1f), new(0.25f, 0.1f), new(0, 0.42f)];

    /// <summary>
    /// The ice crusher is tested first because its parts may have a picture of their own. For the
    /// rest, a part that is not the master matches no branch and leaves the look empty.
    /// </summary>
    private static void DescribeLinked(ItemMultiLink item, Look look)
    {
        if (item is ItemIceCrusher crusher)
            DescribeIceCrusher(crusher, look);
        else if (item is ItemDrill drill && drill.isReality())
            DescribeDrill(drill, look);
        else if (item.isReality())
            DescribeSquare(item, look);
    }

    private static void DescribeSquare(ItemMultiLink master, Look look)
    {
        // The master holds the top left cell, so the middle of the square is half a cell right and
        // down from it. Offsets below are taken from that middle.
        look.Centre = new Vector2(0.5f);
        switch (master)
        {
            case ItemJellyCake:
                DescribeJellyCake(master, look);
                break;
            case ItemJellyBomb:
                DescribeJellyBomb(master.ItemLevel, look);
                break;
            case ItemFruitDish:
                DescribeFruitDish(master.ItemLevel, look);
                break;
            case ItemSafeBox:
                Safe.Describe(master.ItemLevel, look, SquareCorner);
                break;
            case ItemGopher:
                Gopher.Describe(master.ItemLevel, look, SquareCorner);
                break;
            case ItemPenguinHouse:
                PenguinHouse.Describe(master.ItemLevel, look, SquareCorner);
                break;
            case ItemPotion potion:
                DescribePotion(potion, look);
                break;
            case ItemBowling bowling:
                DescribeBowling(bowling, look);
                break;
            case ItemCollectionCreator creator:
                DescribeCollectionCreator(creator, look);
                break;
        }
    }

    /// <summary>
    /// Each quarter has its own level, and one at zero is skipped so that the plate shows through.
    /// </summary>
    private static void DescribeJellyCake(ItemMultiLink master, Look look)
    {
        look.Add("elements/jelly-cake-plate");
        foreach (var quarter in master.getAllObject())
        {
            if (quarter.ItemLevel <= 0)
                continue;

            // The picture is of the top-left quarter.
            var (quadrant, turns) = quarter.CornerType switch
            {
                SquareCornerTypeEnum.SquareCorner_RightTop => (1, 1),
                SquareCornerTypeEnum.SquareCorner_RightBottom => (3, 2),
                SquareCornerTypeEnum.SquareCorner_LeftBottom => (2, 3),
                _ => (0, 0),
            };
            // Quadrants count row by row but turns go clockwise, so the two differ in the bottom
            // row: bottom right is quadrant 3 with two turns, placed at (0.5, 0.5).
            look.Add(CakeQuarter[quarter.ItemLevel], Quadrant(quadrant) / 2, rotation: turns * QuarterTurn);
        }
    }

    private static void DescribeJellyBomb(int hits, Look look)
    {
        const int HitsPerMood = 3;
        // Whole division gives mood 1 for 0 to 2 hits, 2 for 3 to 5 and 3 for 6 to 8.
        look.Add(JellyBombMood[1 + hits / HitsPerMood]);
        // Eight beads fill the row evenly, from -0.735 to 0.735.
        for (int bead = 0; bead < hits; bead++)
            look.Add(Bead, new Vector2(-0.735f + 0.21f * bead, 0.75f));
    }

    private static void DescribeFruitDish(int fruits, Look look)
    {
        look.Add("elements/fruit-dish");
        for (int fruit = 0; fruit < fruits; fruit++)
        {
            // Steps of an eighth of a turn, clockwise from the top: fruit 0 is at (0, -0.56) and
            // fruit 2 at (0.56, 0). Eight fruits close the ring.
            var (sin, cos) = MathF.SinCos(fruit * QuarterTurn / 2);
            look.Add(Fruits[fruit % Fruits.Length], new Vector2(sin, -cos) * 0.56f);
        }
    }

    private static void DescribePotion(ItemPotion potion, Look look)
    {
        look.Add("elements/potion-rack");
        var colours = potion.getPotionTypeList();
        // The slot's index is also its quadrant, so the list may hold at most four colours.
        for (int slot = 0; slot < colours.Length; slot++)
        {
            var at = Quadrant(slot) * 0.44f;
            if (colours[slot] == PiecesType.PiecesType_None)
            {
                look.Add("elements/potion-empty", at);
                continue;
            }

            // Only the liquid is tinted. The flask goes over it, and the emblem over both.
            look.Add("elements/potion-liquid", at, tint: Palette.Of(colours[slot])).Add("elements/potion-flask", at);
            AddEmblem(look, colours[slot], at + new Vector2(0, 0.13f), 0.36f);
        }
    }

    private static void DescribeBowling(ItemBowling bowling, Look look)
    {
        if (!bowling.isDoorOpened())
        {
            look.Add("elements/bowling-closed");
            return;
        }

        look.Add("elements/bowling-open");
        // The limit keeps the index within the six places. Level 4 shows the back row and the left
        // pin of the middle one.
        for (int pin = 0; pin < Math.Min(bowling.ItemLevel, PinPlaces.Length); pin++)
            look.Add("elements/pin", PinPlaces[pin]);
    }

    private static void DescribeCollectionCreator(ItemCollectionCreator creator, Look look)
    {
        look.Add("elements/collection-creator").Add("pieces/penguin", new Vector2(0, -0.22f), new Vector2(0.85f));
        // A lamp lights for each level lost: with a maximum of 3 and level 1, two beads appear, at
        // -0.34 and 0.
        for (int lamp = 0; lamp < creator.getMaxLevel() - creator.ItemLevel; lamp++)
            look.Add(Bead, new Vector2(0.34f * (lamp - 1), 0.62f), new Vector2(1.4f));
        BesideDome.Add(creator.getRemainCollectionCreateNum(), look);
    }

    private static void DescribeDrill(ItemDrill drill, Look look)
    {
        var ahead = OnScreen(drill.Direction);
        float turn = TurnTowards(drill.DirectionType);
        // The drill covers its own cell and the next one ahead, so its middle is half a step
        // forward.
        look.Centre = ahead / 2;
        if (drill.CollectCount <= 0)
            look.Add(Aura, ahead / 2);
        // The drill turns with its direction, but the plaque and emblem are only moved to its
        // rear, so they stay upright.
        look.Add("elements/drill", rotation: turn)
            .Add("elements/drill-body", rotation: turn, tint: Palette.Of(drill.CollectType))
            .Add("elements/plaque", ahead * -0.58f);
        AddEmblem(look, drill.CollectType, ahead * -0.58f, 0.44f);
        if (drill.CollectCount > 0)
            new CountPlace(ahead * -0.08f, 1.35f).Add(drill.CollectCount, look);
    }

    private static void DescribeIceCrusher(ItemIceCrusher crusher, Look look)
    {
        float turn = TurnTowards(crusher.DirectionType);
        // A part still linked is drawn by the master, so here it adds nothing.
        if (!crusher.isReality())
        {
            // Ice that has been peeled off is no longer the master's, and melts away by itself.
            if (!crusher.getLinkedObject().Contains(crusher))
                look.Add(CrusherIce, rotation: turn);
            return;
        }

        var ahead = OnScreen(crusher.Direction);
        // Half the length of the ice, since the crusher's own cell is at 0. With 3 ice cells ahead
        // to the right the centre is 1.5, the ice lands at 1.5, 0.5 and -0.5, and the crusher at
        // -1.5.
        look.Centre = ahead * crusher.RemainIceCount / 2;
        // Goes from the far end inwards, so that nearer ice, and at last the crusher, lies on top.
        for (int distance = crusher.RemainIceCount; distance > 0; distance--)
            look.Add(CrusherIce, ahead * distance - look.Centre, rotation: turn);
        look.Add("elements/ice-crusher", -look.Centre, rotation: turn);
    }

    /// <summary>
    /// Rows count upwards on the board while y grows downwards on screen, hence the minus.
    /// </summary>
    private static Vector2 OnScreen(CoordinateInt step) => new(step.column, -step.row);
}
