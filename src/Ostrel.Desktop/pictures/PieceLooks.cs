/*
 * Turns a board piece's type, effect and level into the layers of a Look, from the bottom picture
 * to the top one. The type is looked up first among the coloured kinds, whose effect picks the
 * picture, then among the kinds drawn by level. Only a type found in neither table is drawn by its
 * effect alone, and if that fails too the look stays empty. The tables are static and only read
 * here, so the caller's Look is the one thing that changes.
 */
using System.Numerics;
using Ostrel.Board;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Desktop.Pictures;

/// <summary>The pictures of pieces. Each call refills the look.</summary>
public static class PieceLooks
{
    private const float PipSpacing = 0.2f;

    /// <summary>
    /// In cells from the centre, with y downwards: the count sits at the lower right, the mark at
    /// the upper right.
    /// </summary>
    private static readonly Vector2 CountCorner = new(0.3f, 0.3f);
    private static readonly Vector2 MarkCorner = new(0.3f, -0.3f);

    private static readonly Dictionary<PiecesType, ColourPictures> Colours = new()
    {
        [PiecesType_A] = new("berry"),
        [PiecesType_B] = new("drop"),
        [PiecesType_C] = new("leaf"),
        [PiecesType_D] = new("star"),
        [PiecesType_E] = new("moon"),
        [PiecesType_F] = new("pumpkin"),
        [PiecesType_Balloon] = new("balloon"),
    };

    /// <summary>
    /// Reached only by a type that is in neither other table; a coin with a bomb effect still shows
    /// as a coin.
    /// </summary>
    private static readonly Dictionary<PiecesEffectType, string> Colourless = new()
    {
        [PiecesEffect_Horizontal] = "pieces/line",
        [PiecesEffect_Vertical] = "pieces/line-upright",
        [PiecesEffect_Bomb] = "pieces/bomb",
        [PiecesEffect_Fish] = "pieces/fish",
    };

    // By level, from 1.
    private static readonly Dictionary<PiecesType, string[]> OtherKinds = new()
    {
        [PiecesType_CollectA] = ["pieces/penguin"],
        [PiecesType_CollectB] = ["pieces/snail"],
        [PiecesType_Coin] = ["pieces/coin"],
        [PiecesType_Liquorice] = ["pieces/liquorice-1", "pieces/liquorice-2", "pieces/liquorice-3"],
        [PiecesType_Walnut] = ["pieces/walnut-1", "pieces/walnut-2", "pieces/walnut-3"],
        [PiecesType_Shell] = ["pieces/shell-1", "pieces/shell-2", "pieces/shell-3"],
        [PiecesType_JadeRock] = ["pieces/jade-1", "pieces/jade-2", "pieces/jade-3"],
    };

    /// <summary>
    /// Indexed by level less one, in steps of PipSpacing. The number of rows also sets the level
    /// above which a dice shows a number.
    /// </summary>
    private static readonly Vector2[][] Pips =
    [
        [new(0, 0)],
        [new(-1, 1), new(1, -1)],
        [new(-1, 1), new(0, 0), new(1, -1)],
    ];

    public static void Describe(Pieces piece, Look look)
    {
        // Must come before the mark, because it clears the look.
        Describe(piece.PiecesType, piece.EffectType, piece.ItemLevel, look);
        if (piece.CustomMark != 0)
            look.Add("board/mark", MarkCorner);
    }

    /// <summary>A fish faces right.</summary>
    public static void Describe(PiecesType type, PiecesEffectType effect, int level, Look look)
    {
        look.Clear();
        // Tested first, so that either the effect or the type is enough, even when the type has a
        // colour of its own.
        if (effect == PiecesEffect_Color || type == PiecesType_Color)
            look.Add("pieces/colour-bomb");
        else if (Colours.TryGetValue(type, out var colour))
            DescribeColoured(colour, effect, level, look);
        else if (OtherKinds.TryGetValue(type, out string[]? stages))
            DescribeStage(stages, level, look);
        else if (Colourless.TryGetValue(effect, out string? picture))
            look.Add(picture);
    }

    /// <summary>The plain piece of a colour, for whatever names that colour; null for any other kind.</summary>
    public static string? ShapeOf(PiecesType colour) => Colours.GetValueOrDefault(colour)?.Shape;

    private static void DescribeColoured(ColourPictures colour, PiecesEffectType effect, int level, Look look)
    {
        switch (effect)
        {
            case PiecesEffect_Horizontal or PiecesEffect_Vertical:
                // Rotation runs clockwise, so the minus gives a quarter turn anticlockwise. The
                // smaller shape is added afterwards to lie on top of the wings.
                look.Add("pieces/line-wings", rotation: effect == PiecesEffect_Vertical ? -MathF.PI / 2 : 0);
                look.Add(colour.Shape, default, new Vector2(0.68f));
                break;
            case PiecesEffect_Bomb:
                look.Add(colour.Bomb);
                break;
            case PiecesEffect_Fish:
                look.Add(colour.Fish);
                break;
            case PiecesEffect_Chameleon:
                look.Add(colour.Shape, new Vector2(0, 0.06f), new Vector2(0.68f)).Add("pieces/chameleon");
                break;
            case PiecesEffect_Gift:
                look.Add(colour.Gift);
                break;
            case PiecesEffect_Dice:
                DescribeDice(colour, level, look);
                break;
            // An effect without a case of its own shows as the plain piece.
            default:
                look.Add(colour.Shape);
                break;
        }
    }

    private static void DescribeDice(ColourPictures colour, int level, Look look)
    {
        look.Add(colour.Dice);
        if (level > Pips.Length)
        {
            look.AddNumber(level, new Vector2(-0.04f), 1.5f);
            return;
        }

        // A level below 1 counts as 1. At level 2 the pips land at (-0.23, 0.17) and (0.17,
        // -0.23).
        foreach (var pip in Pips[Math.Max(level, 1) - 1])
            look.Add("pieces/pip", pip * PipSpacing - new Vector2(0.03f));
    }

    private static void DescribeStage(string[] stages, int level, Look look)
    {
        // With three stages, level 0 gives the first picture and level 5 the third, to which the
        // count then adds a 5. A kind with a single picture gets no count at any level.
        look.Add(stages[Math.Clamp(level, 1, stages.Length) - 1]);
        if (stages.Length > 1 && level > stages.Length)
            look.Add("board/count", CountCorner).AddNumber(level, CountCorner, 0.8f);
    }

    /// <summary>
    /// The names are put together once, when the table is built, and not for each piece described.
    /// </summary>
    private sealed class ColourPictures(string name)
    {
        public string Shape { get; } = $"pieces/{name}";
        public string Bomb { get; } = $"pieces/bomb-{name}";
        public string Fish { get; } = $"pieces/fish-{name}";
        public string Gift { get; } = $"pieces/gift-{name}";
        public string Dice { get; } = $"pieces/dice-{name}";
    }
}
