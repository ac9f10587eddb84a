namespace Ostrel.Board;

/// <summary>
/// A cell where new pieces enter the board. Its level is a mask of the kinds it may create, and it keeps the counters
/// by which the refill spaces out and caps the special ones.
/// </summary>
public sealed class ItemPiecesCreate : ItemBase
{
    /// <summary>Every kind a creator can be allowed to create.</summary>
    public static readonly List<DropElementTypeEnum> TotalDropAvailableList =
    [
        DropElementTypeEnum.DropElementType_Pieces,
        DropElementTypeEnum.DropElementType_Collect,
        DropElementTypeEnum.DropElementType_Liquorice,
        DropElementTypeEnum.DropElementType_ChameleonPieces,
        DropElementTypeEnum.DropElementType_Walnut,
        DropElementTypeEnum.DropElementType_IceBox,
        DropElementTypeEnum.DropElementType_Coin,
        DropElementTypeEnum.DropElementType_Booster,
    ];

    private const int IntervalNotDrawn = -1;

    private static readonly IEqualityComparer<DropElementTypeEnum> ByKind = new DropElementTypeEnumCompare();

    private readonly Dictionary<DropElementTypeEnum, bool> dropAvailableMap = new(ByKind);

    // These three hold only the kinds that have been enabled; asking them for another kind is the caller's error.
    private readonly Dictionary<DropElementTypeEnum, int> totalDropWhenLastDrop = new(ByKind);
    private readonly Dictionary<DropElementTypeEnum, int> intervalWithElementDrop = new(ByKind);
    private readonly Dictionary<DropElementTypeEnum, int> sumElementDrop = new(ByKind);

    private int totalDropCount;

    /// <summary>
    /// A creator in that cell that creates nothing yet: <see cref="setItemLevel"/> gives it its kinds.
    /// </summary>
    public ItemPiecesCreate(int column, int row) : base(ItemTypeEnum.ItemType_PiecesCreate, 0)
    {
        ElementType = MyElement.Ele_PiecesCreate;
        (Column, Row) = (column, row);
    }

    /// <summary>Sets the mask of kinds, and restarts the counters of each kind in it.</summary>
    public void setItemLevel(int level)
    {
        ItemLevel = level;
        foreach (DropElementTypeEnum kind in TotalDropAvailableList)
        {
            bool available = (level & (int)kind) > 0;
            dropAvailableMap[kind] = available;
            if (!available)
                continue;

            totalDropWhenLastDrop[kind] = 0;
            intervalWithElementDrop[kind] = IntervalNotDrawn;
            sumElementDrop[kind] = 0;
        }
    }

    /// <summary>Whether this kind is all that the creator creates.</summary>
    public bool checkDropElementOnly(DropElementTypeEnum type) => ItemLevel == (int)type;

    /// <summary>Whether the creator may create this kind.</summary>
    public bool checkDropAvailable(DropElementTypeEnum type) =>
        dropAvailableMap.TryGetValue(type, out bool available) && available;

    /// <summary>How much it has created so far, of all kinds together.</summary>
    public int getTotalDropCount() => totalDropCount;

    /// <summary>Adds to how much it has created, of all kinds together.</summary>
    public void increaseCreateEleCount(int count) => totalDropCount += count;

    /// <summary>What the total stood at when this kind was last created.</summary>
    public int getTotalDropWhenLastDrop(DropElementTypeEnum type) => totalDropWhenLastDrop[type];

    /// <summary>Notes what the total stood at when this kind was created.</summary>
    public void setTotalDropWhenLastDrop(DropElementTypeEnum type, int num) => totalDropWhenLastDrop[type] = num;

    /// <summary>How many creations must pass before the next of this kind; -1 until that has been drawn.</summary>
    public int getIntervalWithElementDrop(DropElementTypeEnum type) => intervalWithElementDrop[type];

    /// <summary>Sets how many creations must pass before the next of this kind.</summary>
    public void setIntervalWithElementDrop(DropElementTypeEnum type, int interval) =>
        intervalWithElementDrop[type] = interval;

    /// <summary>How many of this kind it has created.</summary>
    public int getSumElementDrop(DropElementTypeEnum type) => sumElementDrop[type];

    /// <summary>Counts one more of this kind.</summary>
    public void increaseSumElementDrop(DropElementTypeEnum type) => sumElementDrop[type]++;
}
