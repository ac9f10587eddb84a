using System.Collections;
using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;
using static Ostrel.Board.MyElement;

namespace Ostrel.Board;

/// <summary>
/// The element registry: for each kind it records, the live list of that kind's elements in the order they were
/// recorded. A walk meets the kinds in a fixed order; a look-up goes by the kind's code, as rules ask cell by cell
/// every tick. The kinds and their lists are fixed when it is built, so a host can read it but not replace a list.
/// </summary>
public sealed class ElementRegistry : IReadOnlyDictionary<MyElement, List<BlockBase>>
{
    private const MyElement LowestCode = Ele_Curtain;
    private const MyElement HighestCode = Ele_PenguinPos;

    private static readonly MyElement[] RecordedKinds =
    [
        Ele_PiecesCreate, Ele_Transmit_In, Ele_Transmit_Out, Ele_CollectA, Ele_CollectB, Ele_Liquorice, Ele_Waltnut,
        Ele_Shell, Ele_Coin, Ele_Ice, Ele_Vine, Ele_Snow, Ele_Chocolate, Ele_WhiteChoc, Ele_IceBrick, Ele_Fly, Ele_Egg,
        Ele_ColourStone, Ele_MagicBox, Ele_ChocMachine, Ele_BearBottomIce, Ele_TransBoard, Ele_JellyCake,
        Ele_Marshmallow_Lump, Ele_Marshmallow_Net, Ele_PoppingCandy, Ele_Honey, Ele_BearInHoney, Ele_BlackCandy,
        Ele_HardStone, Ele_RocketShell, Ele_RoadFinal, Ele_Fence, Ele_Lamp, Ele_FruitDish, Ele_Mushroom, Ele_Jam,
        Ele_IceBox, Ele_JellyBomb, Ele_CatNest, Ele_Cat, Ele_MailBox, Ele_SafeBox, Ele_Curtain, Ele_Potion,
        Ele_CollectionCreator, Ele_Drill, Ele_WoodBox, Ele_CupHolder, Ele_Bowling, Ele_Butter, Ele_CeramicTile,
        Ele_DogFood, Ele_IceCrusher, Ele_JadeRock, Ele_RoofTile, Ele_Gopher, Ele_PenguinHouse,
    ];

    private static readonly ReadOnlyCollection<MyElement> ReadOnlyKinds = Array.AsReadOnly(RecordedKinds);

    private readonly List<BlockBase>?[] listsByCode = new List<BlockBase>?[HighestCode - LowestCode + 1];

    internal ElementRegistry()
    {
        foreach (var kind in RecordedKinds)
            listsByCode[kind - LowestCode] = [];
    }

    /// <summary>The number of kinds it records, whether or not any of them is on the board.</summary>
    public int Count => RecordedKinds.Length;

    /// <summary>The kinds it records, in the order a walk meets them.</summary>
    public IEnumerable<MyElement> Keys => ReadOnlyKinds;

    /// <summary>The live lists, in the order of <see cref="Keys"/>.</summary>
    public IEnumerable<List<BlockBase>> Values => ReadOnlyKinds.Select(kind => listOf(kind)!);

    /// <exception cref="KeyNotFoundException">The kind is not recorded.</exception>
    public List<BlockBase> this[MyElement key] =>
        listOf(key) ?? throw new KeyNotFoundException($"{key} is not a kind that the registry records.");

    /// <summary>The live list of that kind, or null for a kind that is not recorded.</summary>
    public List<BlockBase>? listOf(MyElement kind) =>
        kind is >= LowestCode and <= HighestCode ? listsByCode[kind - LowestCode] : null;

    /// <summary>Whether the registry records that kind, whether or not any is on the board.</summary>
    public bool ContainsKey(MyElement key) => listOf(key) != null;

#pragma warning disable CS8767 // The older target declares this parameter without its annotation.
    /// <summary>The live list of that kind; false for a kind that is not recorded.</summary>
    public bool TryGetValue(MyElement key, [MaybeNullWhen(false)] out List<BlockBase> value) =>
        (value = listOf(key)) != null;
#pragma warning restore CS8767

    /// <summary>Walks the kinds with their live lists, in their fixed order.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<MyElement, List<BlockBase>>> IEnumerable<KeyValuePair<MyElement, List<BlockBase>>>.
        GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Empties every list, and keeps the lists themselves.</summary>
    internal void clear()
    {
        foreach (var kind in RecordedKinds)
            listsByCode[kind - LowestCode]!.Clear();
    }

    /// <summary>Walks the kinds in their fixed order, without allocating.</summary>
    public struct Enumerator(ElementRegistry registry) : IEnumerator<KeyValuePair<MyElement, List<BlockBase>>>
    {
        private int index = -1;

        /// <summary>The kind reached, with its live list.</summary>
        public readonly KeyValuePair<MyElement, List<BlockBase>> Current
        {
            get
            {
                var kind = RecordedKinds[index];
                return new(kind, registry.listOf(kind)!);
            }
        }

        readonly object IEnumerator.Current => Current;

        /// <summary>Steps to the next kind; false after the last.</summary>
        public bool MoveNext() => ++index < RecordedKinds.Length;

        /// <summary>Starts the walk again.</summary>
        public void Reset() => index = -1;

        /// <summary>Nothing to release.</summary>
        public readonly void Dispose() { }
    }
}
