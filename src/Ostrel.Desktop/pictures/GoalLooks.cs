/*
 * Turns a mission into a picture that fits one cell and a name for it. Both public methods go
 * through GoalOf, so picture and name come from the same choice, made from the mission and, where
 * given, the kinds of element in the level. The tables are filled once, but each picture is a
 * delegate that draws into the caller's look only when Describe runs. Those delegates only add
 * pictures, so Describe clears the look before it calls one. A mission without an entry gives a
 * null goal, which leaves the look empty and falls back to a fixed name.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using static Ostrel.Board.MissionTypeEnum;
using static Ostrel.Board.MyElement;

namespace Ostrel.Desktop.Pictures;

/// <summary>
/// How each mission is shown and named to the player. A name says what the mission counts: where it counts every hit
/// on an element, or every layer or part of one, the name says hits, layers or the part, not the element.
/// </summary>
public static class GoalLooks
{
    private const string Line = "pieces/line";
    private const string Bomb = "pieces/bomb";
    private const string Fish = "pieces/fish";
    private const string ColourBomb = "pieces/colour-bomb";
    private const string DarkChocolate = "elements/chocolate-1";
    private const string WhiteChocolate = "elements/white-chocolate-2";

    /// <summary>
    /// A key given twice here would not throw: the indexer form lets the later entry replace the
    /// earlier one. A new mission needs an entry here even if it also has one in OfOneKind, because
    /// GoalOf falls back on this table.
    /// </summary>
    private static readonly Dictionary<MissionTypeEnum, Goal> Goals = new()
    {
        [Mission_ColorA] = One("Strawberries", "pieces/berry"),
        [Mission_ColorB] = One("Dewdrops", "pieces/drop"),
        [Mission_ColorC] = One("Leaves", "pieces/leaf"),
        [Mission_ColorD] = One("Stars", "pieces/star"),
        [Mission_ColorE] = One("Moons", "pieces/moon"),
        [Mission_ColorF] = One("Pumpkins", "pieces/pumpkin"),
        [Mission_Balloon] = One("Balloons", "pieces/balloon"),
        [Mission_CollectA] = One("Penguins home", "pieces/penguin"),
        [Mission_CollectB] = One("Snails home", "pieces/snail"),
        [Mission_Liquorice] = One("Liquorice", "pieces/liquorice-1"),
        [Mission_Walnut] = One("Walnuts", "pieces/walnut-2"),
        [Mission_Pearl] = One("Pearls", "pieces/shell-1"),
        [Mission_Coin] = One("Coins", "pieces/coin"),
        [Mission_JadeRock] = One("Jade", "pieces/jade-1"),
        [Mission_Dice] = new("Dice", look =>
            PieceLooks.Describe(PiecesType.PiecesType_A, PiecesEffectType.PiecesEffect_Dice, 3, look)),

        [Mission_EffectHorVer] = One("Lines", Line),
        [Mission_EffectBomb] = One("Bombs", Bomb),
        [Mission_EffectColor] = One("Colour bombs", ColourBomb),
        [Mission_SwapHorVer] = Swap("Line + line", Line, Line),
        [Mission_SwapBombHorVer] = Swap("Bomb + line", Bomb, Line),
        [Mission_SwapBombBomb] = Swap("Bomb + bomb", Bomb, Bomb),
        [Mission_SwapColorHorVer] = Swap("Colour bomb + line", ColourBomb, Line),
        [Mission_SwapColorBomb] = Swap("Colour bomb + bomb", ColourBomb, Bomb),
        [Mission_SwapColorColor] = Swap("Two colour bombs", ColourBomb, ColourBomb),
        [Mission_SwapColorFish] = Swap("Colour bomb + fish", ColourBomb, Fish),
        [Mission_SwapFishHorVer] = Swap("Fish + line", Fish, Line),
        [Mission_SwapFishBomb] = Swap("Fish + bomb", Fish, Bomb),
        [Mission_SwapFishFish] = Swap("Fish + fish", Fish, Fish),

        [Mission_Ice] = One("Ice", "board/goal-ice"),
        [Mission_Snow] = One("Snow", "elements/snow-2"),
        [Mission_Chocolate] = Pair("Chocolate, dark and white", DarkChocolate, WhiteChocolate),
        [Mission_SecondLevelFly] = One("Big flies", "elements/fly-2"),
        [Mission_FirstLevelFly] = One("Small flies", "elements/fly-1"),
        [Mission_ColourStone] = new("Colour stones", look => look
            .Add("elements/colour-stone", tint: Palette.Purple)
            .Add("pieces/moon", default, new Vector2(0.56f))
            .Add("elements/colour-stone-1")),
        [Mission_BearBottomIce] = One("Bears under ice", "board/goal-bear"),
        [Mission_Jam] = One("Spread jam", "elements/jam", 0.9f),
        [Mission_Marshmallow] = One("Marshmallows", "elements/marshmallow"),
        [Mission_PoppingCandy] = One("Popping candy layers", "elements/popping-candy-2"),
        [Mission_BearInHoney] = One("Bears in honey", "elements/honey-bear"),
        [Mission_HardStone] = One("Hard stones", "elements/hard-stone-2"),
        [Mission_Lamp] = One("Lamps", "elements/lamp-2"),
        [Mission_FruitDish] = One("Fruit", "board/goal-fruit"),
        [Mission_Cat] = One("Cats", "elements/cat"),
        [Mission_Mail] = One("Letters", "elements/letter"),
        [Mission_SafeBox] = One("Safes", "elements/safe-3", 0.5f),
        [Mission_Potion] = new("Potion flasks", look => look
            .Add("elements/potion-liquid", tint: Palette.Purple)
            .Add("elements/potion-flask")),
        [Mission_WoodBox] = One("Wooden box hits", "elements/wood-box-2"),
        [Mission_Cup] = One("Cup holders", "board/goal-cup"),
        [Mission_Bowling] = One("Bowling pins", "board/goal-pin"),
        [Mission_Butter] = One("Butter layers", "elements/butter-2", 0.9f),
        [Mission_CeramicTile] = One("Ceramic tiles", "elements/ceramic-2", 0.9f),
        [Mission_DogFood] = One("Dog food hits", "elements/bone"),
        [Mission_IceCrusher] = One("Ice crushers", "elements/ice-crusher"),
        [Mission_RoofTile] = One("Roof tile layers", "elements/roof-tile-2", 0.9f),
        [Mission_Gopher] = One("Gopher hits", "elements/gopher-4", 0.5f),
    };

    /// <summary>
    /// The missions that count more than one kind of element. A level that holds one kind alone is shown that kind:
    /// its player should look out for nothing else.
    /// </summary>
    private static readonly Dictionary<MissionTypeEnum, (MyElement Kind, Goal Goal)[]> OfOneKind = new()
    {
        [Mission_Chocolate] =
        [
            (Ele_Chocolate, One("Chocolate", DarkChocolate)),
            (Ele_WhiteChoc, One("White chocolate", WhiteChocolate)),
        ],
    };

    /// <summary>Refills the look with a picture that fits one cell. An unknown mission leaves it empty.</summary>
    /// <param name="kinds">The kinds of element that the level holds, if known.</param>
    public static void Describe(MissionTypeEnum mission, Look look, IReadOnlySet<MyElement>? kinds = null)
    {
        // Cleared before the lookup, so that a mission with no goal cannot keep the picture of the
        // one shown before.
        look.Clear();
        GoalOf(mission, kinds)?.Describe(look);
    }

    /// <param name="kinds">The kinds of element that the level holds, if known.</param>
    public static string Name(MissionTypeEnum mission, IReadOnlySet<MyElement>? kinds = null) =>
        GoalOf(mission, kinds)?.Name ?? "Unknown goal";

    /// <summary>
    /// Picks the goal for a single kind if the level holds just one of those the mission counts,
    /// and the general goal otherwise. With kinds left null, the general goal is used.
    /// </summary>
    private static Goal? GoalOf(MissionTypeEnum mission, IReadOnlySet<MyElement>? kinds)
    {
        var mixed = Goals.GetValueOrDefault(mission);
        if (kinds is null || !OfOneKind.TryGetValue(mission, out var each))
            return mixed;

        // Stays null until a kind is found. Dark chocolate alone ends as "Chocolate"; when white
        // chocolate is found as well, the second match puts the mixed goal back. That step relies
        // on the mission having an entry in Goals.
        Goal? only = null;
        foreach (var (kind, goal) in each)
        {
            if (kinds.Contains(kind))
                only = only is null ? goal : mixed;
        }

        // A level that holds none of the listed kinds also gets the mixed goal.
        return only ?? mixed;
    }

    /// <summary>
    /// The scale is the same both ways. Safes and gophers fill two by two cells on the board, so
    /// their entries pass 0.5 to bring them down to one.
    /// </summary>
    private static Goal One(string name, string picture, float scale = 1) =>
        new(name, look => look.Add(picture, default, new Vector2(scale)));

    private static Goal Pair(string name, string first, string second) =>
        new(name, look => AddPair(look, first, second));

    /// <summary>
    /// The pair runs from top left to bottom right, which leaves the bottom left for the swap sign.
    /// It is added last, so it lies over both pictures.
    /// </summary>
    private static Goal Swap(string name, string first, string second) => new(name, look =>
        AddPair(look, first, second).Add("board/swap", new Vector2(-0.32f, 0.33f), new Vector2(0.85f)));

    /// <summary>
    /// Each offset sets x and y alike, so the first picture sits up and to the left and the second,
    /// added later, overlaps it from the lower right. Two equal pictures, as in "Line + line", can
    /// thus still be told apart.
    /// </summary>
    private static Look AddPair(Look look, string first, string second) => look
        .Add(first, new Vector2(-0.17f), new Vector2(0.68f))
        .Add(second, new Vector2(0.17f), new Vector2(0.68f));

    /// <summary>
    /// Describe must only add to the look it is given: clearing is left to the caller, and the same
    /// goal serves any number of looks.
    /// </summary>
    private sealed record Goal(string Name, Action<Look> Describe);
}
