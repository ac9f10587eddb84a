using System.Globalization;
using Ostrel.Board;
using static Ostrel.Board.MyElement;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Desktop.Pictures;

/// <summary>An element's name, as the goals call it, and what it does, in a line a player understands.</summary>
public sealed record ElementNote(string Name, string Does);

/// <summary>
/// What the player is told of each kind of thing the board shows, by its element code. Every line says what the
/// engine does with it under the loaded rules; where a level may change a rule, the line says "may", and where a
/// count decides, the line gives it.
/// </summary>
public static class ElementNotes
{
    /// <summary>A mark of the game's own on a piece, which the engine reports when the piece goes.</summary>
    public static readonly ElementNote Heart = new("A heart",
        "Some moves put a heart on a new piece. Match it to free the heart: just for fun, no goal needs it.");

    /// <summary>A tile whose pieces do not simply fall down; told only where pieces follow roads.</summary>
    public static readonly ElementNote Road = new("Road", "Pieces here fall the way its arrow points.");

    /// <summary>The most hits that a line tells in words; from here on they are written as figures.</summary>
    public const int MostHitsInWords = 9;

    private const string Blast = "or blast it";

    private static readonly string[] Numbers =
        ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>
    /// Lines, bombs and fish: what one does when it goes off. How the player sets it off depends on the rules, which
    /// may give it a colour and may let a click fire it.
    /// </summary>
    private static readonly Dictionary<MyElement, (string Name, string WhenOff)> Specials = new()
    {
        [Ele_Horizontal] = ("Line", "it clears its whole row."),
        [Ele_Vectical] = ("Line", "it clears its whole column."),
        [Ele_Bomb] = ("Bomb", "it blasts the cells around it."),
        [Ele_Fish] = ("Fish", "it hits its four neighbours, then swims to a cell that your goals need and hits that."),
    };

    private static readonly Dictionary<(MyElement, bool Coloured, bool Clicked), ElementNote> SpecialNotes =
        TellEveryWayToSetOffSpecials();

    private static readonly Dictionary<MyElement, ElementNote> Notes = new()
    {
        // Special pieces and the pieces that are not of a colour.
        [Ele_Color] = new("Colour bomb", "Swap it with a piece to clear every piece of that colour. Two colour bombs "
            + "swapped together sweep the whole board."),
        [Ele_Chameleon] = new("Chameleon", "Changes its colour after every move. Match it like any piece."),
        [Ele_Gift] = new("Gift", $"Match it with pieces like the one on its box, {Blast}, to open it. Something "
            + "else takes its place."),
        [Ele_Dice] = new("Dice", "Each match or blast takes a pip and rolls it to another colour. The last pip "
            + "clears it."),
        [Ele_Balloon] = new("Balloon", "Match three balloons, or blast one, and it bursts, hitting every cell "
            + "around it."),
        [Ele_CollectA] = new("Penguin", "Bring it down to an exit to take it home. Matches and blasts pass it by."),
        [Ele_CollectB] = new("Snail", "Bring it down to an exit to take it home. Matches and blasts pass it by."),
        [Ele_Coin] = new("Coin", $"Match beside it, {Blast}, to pocket it."),

        // Floors, under the pieces.
        [Ele_Marshmallow_Lump] = new("Marshmallow", $"Match the piece on it, {Blast}, to clear it. In a move that "
            + "leaves it alone, it spreads or grows a net."),
        [Ele_Jam] = new("Jam", "A match that touches jam spreads it over the matched cells, and special pieces "
            + "fired from jam spread it along their way."),
        [Ele_BearBottomIce] = new("Bear under ice", "Melt all the ice over it to wake the bear."),

        // Covers, over a piece.
        [Ele_Marshmallow_Net] = new("Marshmallow net", $"Its piece can neither fall nor be swapped. Match that "
            + $"piece, {Blast}, to free it."),
        [Ele_Fly] = new("Fly", "Its piece can neither match nor be swapped, and it hops on every move. Match beside "
            + "a small fly, or blast it; a big fly splits in two when hit."),

        // Blockers, in place of a piece.
        [Ele_Chocolate] = new("Chocolate", $"Match beside it, {Blast}. After a move that leaves all chocolate "
            + "alone, chocolate swallows a piece beside it."),
        [Ele_ChocMachine] = new("Chocolate machine", "Nothing breaks it. After a move that leaves all chocolate "
            + "alone, chocolate may pour out of it."),
        [Ele_BearInHoney] = new("Bear in honey", "Clear the honey over it to free the bear."),
        [Ele_Mushroom] = new("Mushroom", "Hits wear it down to a stump. When every mushroom is a stump, they all "
            + "go at once."),
        [Ele_Cat] = new("Cat", "Hit its nest to chase it out. When it has no nest left to go to, you catch it."),
        [Ele_MailBox] = new("Mailbox", $"Every match beside it, {Blast}, posts a letter. Once all the letters are "
            + "in, the boxes close."),
        [Ele_DogFood] = new("Dog food", $"Every match beside it, {Blast}, counts. Once your goal is met, all of it "
            + "goes."),
        [Ele_CupHolder] = new("Cup holder", "Each hit takes a cup. When every holder of its colour is empty, the "
            + "set goes."),
        [Ele_MagicStone] = new("Chevron stone", "Matches beside it and blasts wind it down. At the last hit, and at "
            + "every hit after, it strikes a wedge of cells the way it points."),

        // Blockers of several cells.
        [Ele_JellyCake] = new("Jelly cake", "Each quarter takes two hits. Finish all four and it bursts, blasting "
            + "the whole board."),
        [Ele_JellyBomb] = new("Jelly bomb", "Eight hits, by matches beside it or by blasts, set it off, blasting "
            + "the whole board."),
        [Ele_FruitDish] = new("Fruit dish", "Matches beside it and blasts take its fruit, one for each of its cells "
            + "that they hit. With all eight gone, it is cleared."),
        [Ele_Potion] = new("Potion", "A match of a flask's colour beside it, or a blast, empties a flask. Empty "
            + "all four to clear it."),
        [Ele_Bowling] = new("Bowling box", "Only a special piece or a blast opens its door. Then each hit knocks "
            + "down a pin, and with all six down it is cleared."),
        [Ele_Gopher] = new("Gopher", "Four hits chase it off. In a move with no hit, it gets one back."),
        [Ele_CollectionCreator] = new("Collection creator", "Every three hits, it lets out a penguin, as many as "
            + "it shows; then it breaks."),
        [Ele_Drill] = new("Drill", "Every matched piece of its colour counts its number down. At 0 it bores "
            + "ahead to the edge, hitting all in its way."),
        [Ele_IceCrusher] = new("Ice crusher", "Each hit breaks the far block of its ice. With no ice left, it "
            + "breaks too."),

        // What shapes the board.
        [Ele_PiecesCreate] = new("Piece creator", "New pieces drop onto the board here. A badge shows a kind "
            + "that drops in too."),
        [Ele_CollectOut] = new("Exit", "A penguin or snail that reaches it goes home."),
        [Ele_Transmit_In] = new("Portal", "Pieces that fall in come out of the portal of the same colour."),
        [Ele_Transmit_Out] = new("Portal", "Pieces come out here from the portal of the same colour."),
        [Ele_TransBoard] = new("Conveyor", "After every move it carries what stands on it one cell along."),
        [Ele_RoadFinal] = new("Road end", "Pieces stop here and fall no further."),
        [Ele_DoubleBox] = new("Double box", "A piece matched on it counts twice for its goal."),
        [Ele_Fence] = new("Fence", "Pieces neither fall nor swap across it. Special pieces and blasts that cross it "
            + "may break it, but a hammer does not."),
        [Ele_Curtain] = new("Curtain", "Match as many pieces of its colour as it shows to open it. Until then "
            + "nothing under it can be reached."),
    };

    /// <summary>
    /// Elements that go, or go off, after as many hits as their level: the line tells how many are left. "{0}" stands
    /// for them, as in "two hits".
    /// </summary>
    private static readonly Dictionary<MyElement, (string Name, string Does)> ByHitsLeft = new()
    {
        [Ele_Liquorice] = ("Liquorice", $"Match beside it, {Blast}: it takes {{0}} to clear."),
        [Ele_Waltnut] = ("Walnut", "Only special pieces and blasts crack it: it takes {0} to clear."),
        [Ele_Shell] = ("Shell", $"Match beside it, {Blast}: it opens after {{0}}, and only then do you win its pearl."),
        [Ele_JadeRock] = ("Jade rock", "Special pieces and blasts wear it down: it takes {0}. At its last layer a "
            + "match beside it breaks it too."),
        [Ele_Ice] = ("Ice", $"Match the piece on it, {Blast}: it takes {{0}} to melt."),
        [Ele_CeramicTile] = ("Ceramic tile", "Only special pieces and blasts crack it: it takes {0} to clear."),
        [Ele_Vine] = ("Vine", $"Its piece can neither fall nor be swapped. Match that piece, {Blast}: it takes {{0}} "
            + "to cut the vine."),
        [Ele_IceBox] = ("Ice box", $"Its piece falls with it, but cannot be swapped. Match that piece, {Blast}: it "
            + "takes {0} to break the box."),
        [Ele_IceBrick] = ("Ice brick", $"Its piece is frozen in. Match beside it, {Blast}: it takes {{0}} to crack."),
        [Ele_Honey] = ("Honey", $"Its piece is stuck. Match beside it, {Blast}: it takes {{0}} to clear."),
        [Ele_Butter] = ("Butter", $"Its piece can neither match nor be swapped, but pieces fall through. Match beside "
            + $"it, {Blast}: it takes {{0}} to melt."),
        [Ele_RoofTile] = ("Roof tile", "Its piece can neither match nor be swapped. Only special pieces and blasts "
            + "lift it: it takes {0}."),
        [Ele_Snow] = ("Snow", $"Match beside it, {Blast}: it takes {{0}} to sweep away."),
        [Ele_WoodBox] = ("Wooden box", $"Match beside it, {Blast}: it takes {{0}} to break."),
        [Ele_PoppingCandy] = ("Popping candy", $"Match beside it, {Blast}: it takes {{0}} to clear."),
        [Ele_HardStone] = ("Hard stone", "Only special pieces and blasts wear it down: it takes {0}."),
        [Ele_ColourStone] = ("Colour stone", "Only a match of its colour beside it, or a blast, wears it down: it "
            + "takes {0}."),
        [Ele_WhiteChoc] = ("White chocolate", $"Match beside it, {Blast}: it takes {{0}}. Left alone, it grows "
            + "thicker and then spreads."),
        [Ele_BlackCandy] = ("Black candy", $"Match beside it, {Blast}: it takes {{0}}. When one is gone, every black "
            + "candy joined to it goes too."),
        [Ele_Lamp] = ("Lamp", "Each hit dims it, and it goes out after {0}. A lamp that is left alone lights up "
            + "again."),
        [Ele_CatNest] = ("Cat nest", "A hit wears it down and chases out its cat, which hides and comes back to a "
            + "free nest. The nest goes after {0}."),
        [Ele_Egg] = ("Egg", "Hits crack it, and after {0} it hatches: some pieces on the board turn into dewdrops. "
            + "Then it is whole again."),
        [Ele_MagicBox] = ("Magic box", "Hits wind it up: after {0} it strikes cells across the board, rests, and "
            + "starts over."),
        [Ele_RocketShell] = ("Rocket shell", "Hits wind it up: after {0} it fires a rocket the way it lies, rests, "
            + "and reloads."),
        [Ele_SafeBox] = ("Safe", "Only special pieces and blasts open it: it takes {0}."),
        [Ele_PenguinHouse] = ("Penguin house", "It takes {0} to knock down, and then penguins come out into its "
            + "pen."),
    };

    private static readonly Dictionary<(MyElement, int Hits), ElementNote> HitNotes = [];

    /// <summary>Every note there is, under every rule that changes one, and for every count of hits in words.</summary>
    public static IEnumerable<ElementNote> All =>
    [
        Heart, Road, .. SpecialNotes.Values, .. Notes.Values,
        .. from kind in ByHitsLeft.Keys
           from hits in Enumerable.Range(1, MostHitsInWords + 1)
           select TellHits(kind, hits),
    ];

    /// <summary>What the block is, or null for a plain piece, which needs no telling.</summary>
    public static ElementNote? Of(BlockBase block)
    {
        var kind = KindOf(block);
        if (Specials.ContainsKey(kind))
            return SpecialNotes[(kind, PlayedRules.SpecialsHaveColour, PlayedRules.ClicksFireSpecials)];
        return ByHitsLeft.ContainsKey(kind) ? TellHits(kind, block.ItemLevel) : Notes.GetValueOrDefault(kind);
    }

    /// <summary>"One hit", "two hits", ... and from ten on "10 hits".</summary>
    public static string Hits(int count) =>
        (count <= MostHitsInWords ? Numbers[count] : count.ToString(CultureInfo.InvariantCulture))
        + (count == 1 ? " hit" : " hits");

    // Made once for each count, so that a note that stays up allocates nothing.
    private static ElementNote TellHits(MyElement kind, int hits)
    {
        hits = Math.Max(hits, 1);
        if (!HitNotes.TryGetValue((kind, hits), out var note))
        {
            var (name, does) = ByHitsLeft[kind];
            HitNotes[(kind, hits)] = note = new(name, string.Format(CultureInfo.InvariantCulture, does, Hits(hits)));
        }

        return note;
    }

    private static Dictionary<(MyElement, bool Coloured, bool Clicked), ElementNote> TellEveryWayToSetOffSpecials()
    {
        var notes = new Dictionary<(MyElement, bool Coloured, bool Clicked), ElementNote>();
        foreach (var (kind, (name, whenOff)) in Specials)
        {
            foreach (bool coloured in (bool[])[true, false])
            {
                foreach (bool clicked in (bool[])[true, false])
                {
                    string setOff = (coloured ? "Match it with its colour" : "Swap it with any piece")
                        + (clicked ? " or click it" : "");
                    notes[(kind, coloured, clicked)] = new(name, $"{setOff}, and {whenOff}");
                }
            }
        }

        return notes;
    }

    /// <summary>The element code of what the player sees: a piece's effect comes before its kind.</summary>
    public static MyElement KindOf(BlockBase block) => block switch
    {
        Pieces { EffectType: PiecesEffect_Color } or Pieces { PiecesType: PiecesType.PiecesType_Color } => Ele_Color,
        Pieces { EffectType: not PiecesEffect_None } piece => piece.EffectType switch
        {
            PiecesEffect_Horizontal => Ele_Horizontal,
            PiecesEffect_Vertical => Ele_Vectical,
            PiecesEffect_Bomb => Ele_Bomb,
            PiecesEffect_Fish => Ele_Fish,
            PiecesEffect_Chameleon => Ele_Chameleon,
            PiecesEffect_Gift => Ele_Gift,
            PiecesEffect_Dice => Ele_Dice,
            _ => Ele_None,
        },
        Pieces { PiecesType: PiecesType.PiecesType_Balloon } => Ele_Balloon,
        _ => block.ElementType,
    };
}
