using Ostrel.Board;
using Ostrel.Elements;
using static Ostrel.Board.MyElement;

namespace Ostrel.Director;

/// <summary>
/// An element family with a rule of its own. A family joins the director by one row of the table below, and the
/// director builds, finds, lists and drops the family's control by that row alone.
/// </summary>
internal abstract class ElementFamily
{
    // Declared before the rows, which add themselves to it as they are built.
    private static readonly List<ElementFamily> families = [];

    private readonly MyElement[] codes;

    private protected ElementFamily(MyElement[] codes)
    {
        Index = families.Count;
        families.Add(this);
        this.codes = codes;
        FoundBy = codes;
    }

    // A load tests the families in this order and lists their rules after the director's own controls, so this is
    // also the order of their hooks. A row names the codes that ask for its rule and, where a load looks for other
    // codes on the board, those.
    public static readonly ElementFamily<JellyBombControl> JellyBombs = new(level => new(level), Ele_JellyBomb);
    public static readonly ElementFamily<JellyCakeControl> JellyCakes = new(level => new(level), Ele_JellyCake);

    // Any level with ice gets the bears' rule, bears or not.
    public static readonly ElementFamily<BearBottomIceControl> BearsUnderIce =
        new(level => new(level), Ele_BearBottomIce) { FoundBy = [Ele_Ice, Ele_BearBottomIce] };

    public static readonly ElementFamily<ChocolateControl> Chocolate =
        new(level => new(level), Ele_Chocolate, Ele_WhiteChoc, Ele_ChocMachine);

    public static readonly ElementFamily<MushroomControl> Mushrooms = new(level => new(level), Ele_Mushroom);
    public static readonly ElementFamily<LampControl> Lamps = new(level => new(level), Ele_Lamp);

    // A load looks for lumps only: nets alone do not give a level the rule.
    public static readonly ElementFamily<MarshmallowControl> Marshmallow =
        new(level => new(level), Ele_Marshmallow_Lump, Ele_Marshmallow_Net) { FoundBy = [Ele_Marshmallow_Lump] };

    public static readonly ElementFamily<BlackCandyControl> BlackCandy = new(level => new(level), Ele_BlackCandy);
    public static readonly ElementFamily<EggControl> Eggs = new(level => new(level), Ele_Egg);

    public static readonly ElementFamily<BearInHoneyControl> BearsInHoney =
        new(level => new(level), Ele_BearInHoney, Ele_Honey);

    // A load looks for nests only: cats alone do not give a level the rule.
    public static readonly ElementFamily<CatControl> Cats =
        new(level => new(level), Ele_CatNest, Ele_Cat) { FoundBy = [Ele_CatNest] };

    public static readonly ElementFamily<MailBoxControl> MailBoxes = new(level => new(level), Ele_MailBox);
    public static readonly ElementFamily<DogFoodControl> DogFood = new(level => new(level), Ele_DogFood);
    public static readonly ElementFamily<ItemCurtainControl> Curtains = new(level => new(level), Ele_Curtain);

    public static readonly ElementFamily<CollectionCreatorControl> CollectionCreators =
        new(level => new(level), Ele_CollectionCreator);

    public static readonly ElementFamily<PenguinHouseControl> PenguinHouses =
        new(level => new(level), Ele_PenguinHouse);

    public static readonly ElementFamily<DrillControl> Drills = new(level => new(level), Ele_Drill);
    public static readonly ElementFamily<CupHolderControl> CupHolders = new(level => new(level), Ele_CupHolder);
    public static readonly ElementFamily<IceCrusherControl> IceCrushers = new(level => new(level), Ele_IceCrusher);
    public static readonly ElementFamily<GopherControl> Gophers = new(level => new(level), Ele_Gopher);

    /// <summary>Every family, in the order of the table.</summary>
    public static IReadOnlyList<ElementFamily> All => families;

    /// <summary>The family's row in the table, at which each director keeps the family's rule.</summary>
    public int Index { get; }

    /// <summary>
    /// The codes whose presence on a loaded board, or among the gifts it may make, gives the level this rule; by
    /// default the codes that ask for it.
    /// </summary>
    public MyElement[] FoundBy { get; private init; }

    /// <summary>The family that this code asks the rule of, or null for a code whose elements need none.</summary>
    public static ElementFamily? askedForBy(MyElement code)
    {
        foreach (var family in families)
        {
            if (Array.IndexOf(family.codes, code) >= 0)
                return family;
        }

        return null;
    }

    public abstract BaseControl createRule(MatchDataPool level);
}

/// <summary>An element family whose rule is a <typeparamref name="T"/>.</summary>
internal sealed class ElementFamily<T>(Func<MatchDataPool, T> create, params MyElement[] codes) : ElementFamily(codes)
    where T : BaseControl
{
    /// <inheritdoc/>
    public override BaseControl createRule(MatchDataPool level) => create(level);
}
