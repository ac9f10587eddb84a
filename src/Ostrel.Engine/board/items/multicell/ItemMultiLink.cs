namespace Ostrel.Board;

/// <summary>
/// One cell of an element that covers several. The master cell stands for the whole and is the one in the registry;
/// the other cells, its parts, take hits like any item but read level and state from the master.
/// </summary>
public class ItemMultiLink : ItemBase
{
    /// <summary>On the master, its parts in link order; empty on a part.</summary>
    public readonly List<ItemMultiLink> linkedList = [];

    /// <summary>On the master, itself and then its parts; empty on a part, and until a part is linked.</summary>
    public readonly List<ItemMultiLink> allObjectList = [];

    /// <summary>A cell of a larger element, of that kind and level, with no layer and no master yet.</summary>
    public ItemMultiLink(ItemTypeEnum itemType, int level) : base(itemType, level) => IsMultiLinkItem = true;

    /// <summary>A cell of an element that stands in place of pieces, as all of ours do.</summary>
    private protected ItemMultiLink(ItemTypeEnum itemType, MyElement elementType, int level, ItemMultiLink? master)
        : this(itemType, level)
    {
        ElementType = elementType;
        OrderType = OrderTypeEnum.OrderType_Pieces;
        IsOccupyTerrain = true;

        // Only now, or a part's starting level would overwrite the master's.
        RealityObject = master;
    }

    /// <summary>The master of this part; null on the master itself.</summary>
    public ItemMultiLink? RealityObject { get; set; }

    /// <summary>Which corner of a square this cell is, for the elements that tell their corners apart.</summary>
    public SquareCornerTypeEnum CornerType { get; set; }

    /// <inheritdoc/>
    public override int ItemLevel
    {
        get => RealityObject is { } master && SharesLevel ? master.ItemLevel : base.ItemLevel;
        set
        {
            if (RealityObject is { } master && SharesLevel)
                master.ItemLevel = value;
            else
                base.ItemLevel = value;
        }
    }

    /// <summary>False where every cell counts levels of its own.</summary>
    private protected virtual bool SharesLevel => true;

    /// <summary>False where every cell matches and recovers on its own, so the master shields no other.</summary>
    private protected virtual bool SharesState => true;

    /// <inheritdoc/>
    public override bool isMatchStateNone() =>
        RealityObject is { } master && SharesState ? master.isMatchStateNone() : base.isMatchStateNone();

    /// <inheritdoc/>
    public override bool isMatchRecoverStateNone() =>
        RealityObject is { } master && SharesState ? master.isMatchRecoverStateNone() : base.isMatchRecoverStateNone();

    /// <inheritdoc/>
    public override void onDelete()
    {
        allObjectList.Clear();
        linkedList.Clear();
    }

    /// <summary>Whether this cell is the master.</summary>
    public bool isReality() => RealityObject is null;

    /// <summary>On the master: links a part after the others.</summary>
    public void addLinkedObject(ItemMultiLink obj)
    {
        linkedList.Add(obj);
        if (allObjectList.Count == 0)
            allObjectList.Add(this);
        allObjectList.Add(obj);
    }

    /// <summary>On the master: unlinks a part, as an ice crusher does with the ice it has peeled.</summary>
    public void removeLinkedObject(ItemMultiLink obj)
    {
        linkedList.Remove(obj);
        allObjectList.Remove(obj);
    }

    /// <summary>From any cell: the master's live list of its parts.</summary>
    public List<ItemMultiLink> getLinkedObject() => RealityObject?.getLinkedObject() ?? linkedList;

    /// <summary>From any cell: the master's live list of itself and its parts.</summary>
    public List<ItemMultiLink> getAllObject() => RealityObject?.getAllObject() ?? allObjectList;

    /// <summary>
    /// From any cell: the whole element goes into its match (<see cref="matchWholeElement"/>). An element that never
    /// had a part linked, or has been deleted, has nothing to match.
    /// </summary>
    public virtual void allIntoMatching()
    {
        if (RealityObject is { } master)
            master.allIntoMatching();
        else if (allObjectList.Count > 0)
            matchWholeElement();
    }

    /// <summary>
    /// On the master: whether a hit counts. One blast or chain often reaches several cells and must count once,
    /// so its id is remembered. Hits without an id always count.
    /// </summary>
    private protected bool admitOncePerEvent(MatchInfoDef matchInfo)
    {
        if (ItemLevel <= 0)
            return false;
        if (matchInfo.matchUUID == 0)
            return true;
        if (checkBrokenIDRepeat(matchInfo.matchUUID))
            return false;

        recordBrokenID(matchInfo.matchUUID);
        return true;
    }

    /// <summary>Gives a master the memory that <see cref="admitOncePerEvent"/> needs.</summary>
    private protected void rememberLastEvents(int count)
    {
        if (!isReality())
            return;

        recordBrokenIDList = new ulong[count];
        if (count > 1)
            maxBrokenId = count;
    }

    private protected void loseLevels(int count) => ItemLevel = Math.Max(0, ItemLevel - count);

    /// <summary>On the master: takes levels, then breaks the whole element or, if some are left, recovers.</summary>
    private protected void wearDown(int count)
    {
        loseLevels(count);
        if (ItemLevel > 0)
            itemIntoMatchRecover();
        else
            matchWholeElement();
    }

    /// <summary>
    /// On the master: the whole-element match. The master and then each part, in link order, start matching for the
    /// master's match time; the level is left as it is.
    /// </summary>
    private protected void matchWholeElement()
    {
        float seconds = itemMatchProcessTime();
        this.startMatching(seconds);
        foreach (ItemMultiLink part in linkedList)
            part.startMatching(seconds);
    }
}
