/*
 * Chooses the shape and tint of the bits that a block throws off, for Bursts to scatter. The
 * public Of looks at a block's piece type first and falls back on its element, while ColourOf
 * gives the colour for pieces alone and also accepts null.
 */
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Desktop.Effects;

/// <summary>What flies off a block when it is hit.</summary>
public readonly record struct Debris(Shape Shape, Tint Tint)
{
    /// <summary>
    /// Named because they are shared: several elements map to them below, and skill effects use Ice
    /// directly.
    /// </summary>
    public static readonly Debris Ice = new(Shape.Shard, Tint.Hex(0xBDEBFF));
    public static readonly Debris Stone = new(Shape.Chip, Tint.Hex(0xB8B4CC));
    public static readonly Debris Wood = new(Shape.Splinter, Tint.Hex(0xD9995A));
    public static readonly Debris Dust = new(Shape.Puff, Tint.Hex(0xD9CFF0));

    /// <summary>
    /// The order of the arms matters. The piece types named first keep their shape whatever element
    /// they carry; any other piece gets beads only if its element is Ele_None, and is otherwise
    /// treated by its element like other blocks. The block must not be null, since the last arm
    /// reads its element.
    /// </summary>
    public static Debris Of(BlockBase block) => block switch
    {
        Pieces { PiecesType: PiecesType_A or PiecesType_B } piece => new(Shape.Droplet, ColourOf(piece)),
        Pieces { PiecesType: PiecesType_C or PiecesType_Balloon } piece => new(Shape.Petal, ColourOf(piece)),
        Pieces { ElementType: Ele_None } piece => new(Shape.Bead, ColourOf(piece)),
        _ => Of(block.ElementType),
    };

    /// <summary>The colour of a piece's effects: gold for a special piece without one of its own.</summary>
    public static Tint ColourOf(Pieces? piece) =>
        piece?.isCouldNormalMatchType() == true ? Palette.Of(piece.PiecesType) : Palette.Gold;

    /// <summary>
    /// An element that isn't listed gets gold sparks and no exception, so a new one works at once
    /// and needs an arm only for a look of its own.
    /// </summary>
    private static Debris Of(MyElement element) => element switch
    {
        Ele_Ice or Ele_IceBrick or Ele_IceBox or Ele_IceCrusher or Ele_PenguinHouse => Ice,
        Ele_HardStone or Ele_ColourStone or Ele_MagicStone or Ele_SafeBox or Ele_Drill => Stone,
        Ele_WoodBox or Ele_Fence or Ele_CupHolder or Ele_CatNest or Ele_Bowling or Ele_FruitDish => Wood,
        Ele_Snow => new(Shape.Puff, Tint.White),
        Ele_Marshmallow_Lump or Ele_Marshmallow_Net => new(Shape.Puff, Tint.Hex(0xFFD3E8)),
        Ele_Fly => Dust,
        Ele_Vine => new(Shape.Petal, Palette.Green),
        Ele_Chocolate => new(Shape.Chip, Tint.Hex(0x8A5230)),
        Ele_Waltnut or Ele_Gopher or Ele_DogFood => new(Shape.Chip, Tint.Hex(0xC08A52)),
        Ele_WhiteChoc or Ele_Egg => new(Shape.Chip, Palette.Cream),
        Ele_Liquorice or Ele_BlackCandy => new(Shape.Chip, Tint.Hex(0x6B5A86)),
        Ele_RoofTile => new(Shape.Chip, Tint.Hex(0xE0704A)),
        Ele_CeramicTile => new(Shape.Shard, Tint.Hex(0xE3F1FF)),
        Ele_JadeRock => new(Shape.Shard, Tint.Hex(0x6FE3B0)),
        Ele_Shell or Ele_PoppingCandy => new(Shape.Shard, Palette.Pink),
        Ele_Honey => new(Shape.Droplet, Tint.Hex(0xFFB52E)),
        Ele_Butter => new(Shape.Droplet, Tint.Hex(0xFFE88A)),
        Ele_Jam or Ele_JellyCake => new(Shape.Droplet, Tint.Hex(0xF0568C)),
        Ele_JellyBomb or Ele_Potion => new(Shape.Droplet, Palette.Purple),
        Ele_Mushroom => new(Shape.Bead, Palette.Red),
        _ => new(Shape.Spark, Palette.Gold),
    };
}
