using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using static Ostrel.Board.MyElement;

namespace Ostrel.Desktop.Pictures;

/// <summary>Which pictures an element has, in each of its states. Structures are drawn elsewhere.</summary>
public static partial class ItemLooks
{
    /// <summary>Stretched over the cells that a bear under ice lies under, and drawn over the ice.</summary>
    public const string BearDen = "elements/bear-den";

    private const float QuarterTurn = MathF.PI / 2;
    private const int CupsInHolder = 4;

    // Each layer counts in a corner of its own, so that a cell can show all three. The floor's count is small and
    // far out, or the piece on top would hide it.
    private static readonly CountPlace FloorCorner = new(new(-0.37f, -0.37f), 0.74f);
    private static readonly CountPlace BlockerCorner = new(new(0.31f, 0.31f));
    private static readonly CountPlace CoverCorner = new(new(-0.31f, 0.31f));

    /// <summary>The elements whose look depends on nothing but the hits they have left.</summary>
    private static readonly Dictionary<MyElement, Stages> WornByHits = new()
    {
        [Ele_Ice] = new("ice", 3),
        [Ele_CeramicTile] = new("ceramic", 3),
        [Ele_IceBox] = new("ice-box", 2),
        [Ele_IceBrick] = new("ice-brick", 3),
        [Ele_Honey] = new("honey", 3),
        [Ele_Butter] = new("butter", 3),
        [Ele_RoofTile] = new("roof-tile", 3),
        [Ele_Snow] = new("snow", 3),
        [Ele_WoodBox] = new("wood-box", 3),
        [Ele_PoppingCandy] = new("popping-candy", 3),
        [Ele_HardStone] = new("hard-stone", 3),
        [Ele_Chocolate] = new("chocolate", 1),
        [Ele_WhiteChoc] = new("white-chocolate", 2),
        [Ele_BlackCandy] = new("black-candy", 3, first: 0),
        [Ele_Lamp] = new("lamp", 2),
        [Ele_CatNest] = new("cat-nest", 3),
    };

    private static readonly Stages LeftVine = new("vine-left", 3);
    private static readonly Stages RightVine = new("vine-right", 3);
    private static readonly Stages Fly = new("fly", 2);
    private static readonly Stages Mushroom = new("mushroom", 3, first: 0);
    private static readonly Stages StoneSetting = new("colour-stone", 3);

    /// <summary>Cup holders that go together share a colour.</summary>
    private static readonly Tint[] GroupTints =
        [Tint.Hex(0x7FE0D0), Tint.Hex(0xFFC98A), Tint.Hex(0xC9B0FF), Tint.Hex(0xFFA8C8), Tint.Hex(0xC4E880)];

    /// <summary>
    /// Refills the look. An element of several cells is drawn whole by its master: its parts, like the board's
    /// structures, leave the look empty.
    /// </summary>
    public static void Describe(ItemBase item, Look look)
    {
        look.Clear();
        if (WornByHits.TryGetValue(item.ElementType, out var stages))
            stages.Describe(item.ItemLevel, look, CountCorner(item));
        else if (item is ItemMultiLink linked)
            DescribeLinked(linked, look);
        else if (PictureOf(item) is { } picture)
            look.Add(picture);
        else
            DescribeComposed(item, look);
    }

    private static string? PictureOf(ItemBase item) => item switch
    {
        ItemJam => "elements/jam",
        ItemMarshmallowLump => "elements/marshmallow",
        ItemMarshmallowNet => "elements/marshmallow-net",
        ItemChocMachine => "elements/chocolate-machine",
        ItemBearInHoney => "elements/honey-bear",
        ItemDogFood => "elements/dog-food",
        ItemMailBox box => box.IsClosed ? "elements/mailbox-closed" : "elements/mailbox-open",
        ItemCat cat => cat.getIsHide() ? "elements/cat-hiding" : "elements/cat",
        ItemFly fly => fly.NeedBreakDown ? "elements/fly-splitting" : Fly[fly.ItemLevel],
        _ => null,
    };

    private static void DescribeComposed(ItemBase item, Look look)
    {
        switch (item)
        {
            case ItemVine vine:
                (vine.DirectionLeft ? LeftVine : RightVine).Describe(vine.ItemLevel, look, CoverCorner);
                break;
            case ItemMushroom:
                // No hit takes its last level: there it sleeps until the others have caught up.
                Mushroom.Describe(item.ItemLevel - 1, look, BlockerCorner);
                break;
            case ItemColourStone stone:
                look.Add("elements/colour-stone", tint: Palette.Of(stone.MatchPiecesType));
                AddEmblem(look, stone.MatchPiecesType, default, 0.56f);
                StoneSetting.Describe(stone.ItemLevel, look, BlockerCorner);
                break;
            case ItemCupHolder holder:
                DescribeCupHolder(holder, look);
                break;
            case ItemBearBottomIce bear:
                DescribeBear(bear, look);
                break;
            case ItemEgg egg:
                DescribeEgg(egg, look);
                break;
            case ItemMagicStone stone:
                DescribeMagicStone(stone, look);
                break;
            case ItemMagicBox box:
                DescribeMagicBox(box, look);
                break;
            case ItemRocketShell shell:
                DescribeRocket(shell, look);
                break;
        }
    }

    private static void DescribeCupHolder(ItemCupHolder holder, Look look)
    {
        look.Add("elements/cup-holder", tint: GroupTints[(uint)holder.GroupID % GroupTints.Length]);
        for (int cup = 0; cup < Math.Min(holder.ItemLevel, CupsInHolder); cup++)
            look.Add("elements/cup", Quadrant(cup) * 0.2f + new Vector2(0.03f, -0.02f));
        if (holder.ItemLevel > CupsInHolder)
            BlockerCorner.Add(holder.ItemLevel, look);
    }

    private static void DescribeBear(ItemBearBottomIce bear, Look look)
    {
        const float PictureWidth = 2;
        look.Centre = new Vector2(bear.HoldColumn - 1, bear.HoldRow - 1) / 2;
        var scale = new Vector2(bear.ItemLevel / PictureWidth);
        look.Add("elements/bear", scale: scale, rotation: bear.Rotate ? -QuarterTurn : 0);
    }

    /// <summary>The piece of a colour, small, so that nothing is told by colour alone.</summary>
    private static void AddEmblem(Look look, PiecesType colour, Vector2 at, float size)
    {
        if (PieceLooks.ShapeOf(colour) is { } picture)
            look.Add(picture, at, new Vector2(size));
    }

    private static CountPlace CountCorner(ItemBase item) => item.OrderType switch
    {
        OrderTypeEnum.OrderType_Bottom => FloorCorner,
        OrderTypeEnum.OrderType_Top => CoverCorner,
        _ => BlockerCorner,
    };

    /// <summary>Towards the top left, top right, bottom left and bottom right, in that order.</summary>
    private static Vector2 Quadrant(int index) => new(index % 2 * 2 - 1, index / 2 * 2 - 1);

    /// <summary>Turns a picture that points right.</summary>
    private static float TurnTowards(DirectionTypeEnum direction) => direction switch
    {
        DirectionTypeEnum.Direction_Top => -QuarterTurn,
        DirectionTypeEnum.Direction_Down => QuarterTurn,
        DirectionTypeEnum.Direction_Left => 2 * QuarterTurn,
        _ => 0,
    };
}
