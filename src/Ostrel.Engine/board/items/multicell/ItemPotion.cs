using static Ostrel.Input.MatchConfig;

namespace Ostrel.Board;

/// <summary>
/// A 2 x 2 rack of four coloured potions. An effect, or a match of a colour it holds beside it, empties one.
/// </summary>
public sealed class ItemPotion : ItemMultiLink
{
    /// <summary>The potions in a rack: its level when it is made.</summary>
    public const int PotionNum = 4;

    private readonly PiecesType[] potionTypeList;
    private CoordinateInt[]? coordinateList;

    /// <summary>The master cell of a new rack, with no master given, or one of its parts.</summary>
    public ItemPotion(ItemPotion? realityObject, SquareCornerTypeEnum cornerType)
        : base(ItemTypeEnum.ItemType_Potion, MyElement.Ele_Potion, PotionNum, realityObject)
    {
        CornerType = cornerType;
        MatchBaseScore = Cof_Score_ItemPotion;
        potionTypeList = realityObject?.potionTypeList ?? new PiecesType[PotionNum];
        SortIndex = isReality() ? 0 : sortIndexOf(cornerType);
        rememberLastEvents(1);
    }

    /// <summary>Its place in the potion lists: 0 top-left, 1 top-right, 2 bottom-left, 3 bottom-right.</summary>
    public int SortIndex { get; set; }

    private ItemPotion Master => (ItemPotion?)RealityObject ?? this;

    /// <inheritdoc/>
    public override bool itemNeedEffectMatch() => true;

    /// <inheritdoc/>
    public override bool itemNeedPiecesRoundMatch(PiecesType matchType) => isContainPotion(matchType);

    /// <inheritdoc/>
    public override bool itemNeedEffectRoundMatch(MatchTypeEnum matchType, PiecesType piecesType) =>
        matchType == MatchTypeEnum.MatchType_Color && isContainPotion(piecesType);

    /// <inheritdoc/>
    public override bool getBreakJamSpread() => true;

    /// <inheritdoc/>
    public override float itemMatchProcessTime() => Cof_MatchTime_ItemPotion;

    /// <summary>
    /// Empties a potion, of the hit's colour if it has one, once per match event; the rack goes when all are empty.
    /// </summary>
    public override bool itemMatchDecreaseLevel(int decreaseLevel, MatchInfoDef matchInfo) =>
        Master.takeHit(decreaseLevel, matchInfo, SortIndex);

    /// <summary>Fills the rack: top-left, top-right, bottom-left, bottom-right.</summary>
    public void setPotionType(PiecesType p1, PiecesType p2, PiecesType p3, PiecesType p4) =>
        (potionTypeList[0], potionTypeList[1], potionTypeList[2], potionTypeList[3]) = (p1, p2, p3, p4);

    /// <summary>The potions in a rack, emptied ones included: <see cref="PotionNum"/>.</summary>
    public int getPotionCount() => PotionNum;

    /// <summary>The live colours by <see cref="SortIndex"/>; an emptied potion is <c>PiecesType_None</c>.</summary>
    public PiecesType[] getPotionTypeList() => potionTypeList;

    /// <summary>The four cells by <see cref="SortIndex"/>.</summary>
    public CoordinateInt[] getPotionCoordinateList() => Master.coordinateList ??= Master.cellsBySortIndex();

    /// <summary>Whether a potion of that colour is still full.</summary>
    public bool isContainPotion(PiecesType type) => Array.IndexOf(potionTypeList, type) >= 0;

    private static int sortIndexOf(SquareCornerTypeEnum corner) => corner switch
    {
        SquareCornerTypeEnum.SquareCorner_RightTop => 1,
        SquareCornerTypeEnum.SquareCorner_LeftBottom => 2,
        SquareCornerTypeEnum.SquareCorner_RightBottom => 3,
        _ => 0,
    };

    private CoordinateInt[] cellsBySortIndex()
    {
        var cells = new CoordinateInt[PotionNum];
        var square = Footprint.Square;
        for (int index = 0; index < square.Count; index++)
            cells[sortIndexOf(square.cornerAt(index))] = Cell + square[index];
        return cells;
    }

    private bool takeHit(int decreaseLevel, MatchInfoDef matchInfo, int firstBrokenIndex)
    {
        if (!admitOncePerEvent(matchInfo))
            return false;

        if (decreaseLevel > ItemLevel)
            Array.Fill(potionTypeList, PiecesType.PiecesType_None);
        else
            eliminatePotion(matchInfo.matchPiecesType, firstBrokenIndex);

        wearDown(decreaseLevel);
        return true;
    }

    private void eliminatePotion(PiecesType matchPiecesType, int targetIndex)
    {
        int index = matchPiecesType == PiecesType.PiecesType_None
            ? findAnyPotion(targetIndex)
            : findPotion(matchPiecesType, targetIndex);
        if (index >= 0)
            potionTypeList[index] = PiecesType.PiecesType_None;
    }

    private int findPotion(PiecesType colour, int preferred) =>
        potionTypeList[preferred] == colour ? preferred : Array.IndexOf(potionTypeList, colour);

    private int findAnyPotion(int preferred)
    {
        if (potionTypeList[preferred] != PiecesType.PiecesType_None)
            return preferred;

        foreach (int index in RandomScan.over(PotionNum))
        {
            if (potionTypeList[index] != PiecesType.PiecesType_None)
                return index;
        }

        return -1;
    }
}
