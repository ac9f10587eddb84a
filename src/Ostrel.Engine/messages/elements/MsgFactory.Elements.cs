// Builders for what the board elements do.

using Ostrel.Board;

namespace Ostrel.Messages;

public static partial class MsgFactory
{
    /// <summary>
    /// One reusable message per type, empty until its builder first runs. A slot holds only the
    /// latest message its builder made: when idle returns null for it, the builder puts a new one
    /// in the slot, and the earlier object lives on only through whoever still refers to it. The
    /// slots are static, so callers of the class share them.
    /// </summary>
    private static MsgChocolateSpread? s_MsgChocolateSpread;
    private static MsgChocolateGrow? s_MsgChocolateGrow;
    private static MsgMarshmallowSpread? s_MsgMarshmallowSpread;
    private static MsgMarshmallowGrow? s_MsgMarshmallowGrow;
    private static MsgCreateJam? s_MsgCreateJam;
    private static MsgLampAutoUpgrade? s_MsgLampAutoUpgrade;
    private static MsgGopherAutoUpgrade? s_MsgGopherAutoUpgrade;
    private static MsgItemMove? s_MsgItemMove;
    private static MsgItemFlyJump? s_MsgItemFlyJump;
    private static MsgItemFlyBreakDown? s_MsgItemFlyBreakDown;
    private static MsgItemTransBoard? s_MsgItemTransBoard;
    private static MsgTransmitStart? s_MsgTransmitStart;
    private static MsgCatAppear? s_MsgCatAppear;
    private static MsgDropCollectOccur? s_MsgDropCollectOccur;
    private static MsgItemEggMatch? s_MsgItemEggMatch;
    private static MsgItemEggBrood? s_MsgItemEggBrood;
    private static MsgItemCollectionCreate? s_MsgItemCollectionCreate;
    private static MsgPenguinCreate? s_MsgPenguinCreate;
    private static MsgGiftPiecesMatch? s_MsgGiftPiecesMatch;
    private static MsgJellyCakeBombStart? s_MsgJellyCakeBombStart;
    private static MsgJellyBombBombStart? s_MsgJellyBombBombStart;
    private static MsgMagicStoneBombStart? s_MsgMagicStoneBombStart;
    private static MsgMagicBoxStrikeMatch? s_MsgMagicBoxStrikeMatch;
    private static MsgStrikeLuanchRocketShell? s_MsgStrikeLuanchRocketShell;
    private static MsgBlackCandyMatch? s_MsgBlackCandyMatch;
    private static MsgMushroomWholeMatch? s_MsgMushroomWholeMatch;
    private static MsgMailBoxClose? s_MsgMailBoxClose;
    private static MsgDogFoodEliminate? s_MsgDogFoodEliminate;
    private static MsgCupHolderBroken? s_MsgCupHolderBroken;
    private static MsgIceCrusherWork? s_MsgIceCrusherWork;

    /// <summary>
    /// The pattern the other builders follow: idle gives back either the slot's message, which init
    /// refills, or null. On null, init is skipped and the right side of ?? builds a message, stores
    /// it in the slot and returns it in one go, since an assignment yields the value assigned. The
    /// builder posts nothing itself; that is left to the caller. A null sourceItem is accepted.
    /// </summary>
    public static MsgChocolateSpread NewMsgChocolateSpread(
        ItemBase? sourceItem, Pieces beCoveredPieces, ItemBase newChocolate) =>
        idle(s_MsgChocolateSpread)?.init(sourceItem, beCoveredPieces, newChocolate)
        ?? (s_MsgChocolateSpread = new(sourceItem, beCoveredPieces, newChocolate));

    public static MsgChocolateGrow NewMsgChocolateGrow(ItemBase itemChocolate) =>
        idle(s_MsgChocolateGrow)?.init(itemChocolate) ?? (s_MsgChocolateGrow = new(itemChocolate));

    public static MsgMarshmallowSpread NewMsgMarshmallowSpread(ItemBase? sourceItem, ItemBase newMarshmallow) =>
        idle(s_MsgMarshmallowSpread)?.init(sourceItem, newMarshmallow)
        ?? (s_MsgMarshmallowSpread = new(sourceItem, newMarshmallow));

    public static MsgMarshmallowGrow NewMsgMarshmallowGrow(ItemBase itemMarshmallow) =>
        idle(s_MsgMarshmallowGrow)?.init(itemMarshmallow) ?? (s_MsgMarshmallowGrow = new(itemMarshmallow));

    public static MsgCreateJam NewMsgCreateJam(List<ItemJam> newCreateJamList) =>
        idle(s_MsgCreateJam)?.init(newCreateJamList) ?? (s_MsgCreateJam = new(newCreateJamList));

    public static MsgLampAutoUpgrade NewMsgLampAutoUpgrade(List<ItemLamp> lampList) =>
        idle(s_MsgLampAutoUpgrade)?.init(lampList) ?? (s_MsgLampAutoUpgrade = new(lampList));

    public static MsgGopherAutoUpgrade NewMsgGopherAutoUpgrade(List<ItemGopher> gopherList) =>
        idle(s_MsgGopherAutoUpgrade)?.init(gopherList) ?? (s_MsgGopherAutoUpgrade = new(gopherList));

    /// <summary>
    /// The list is stored by reference, so the message shows what the list holds when it is read,
    /// not when it was built. The rule refills it in the next frame, so a reader that needs these
    /// elements later has to copy them.
    /// </summary>
    public static MsgItemMove NewMsgItemMove(List<ItemBase> needMoveItemList) =>
        idle(s_MsgItemMove)?.init(needMoveItemList) ?? (s_MsgItemMove = new(needMoveItemList));

    public static MsgItemFlyJump NewMsgItemFlyJump(List<ItemFly> flyJumpList) =>
        idle(s_MsgItemFlyJump)?.init(flyJumpList) ?? (s_MsgItemFlyJump = new(flyJumpList));

    /// <summary>
    /// A null newCreateFly does not lead to the ?? branch, because init returns the message itself.
    /// It overwrites the fly of the previous split, so a reused message cannot show a stale one.
    /// </summary>
    public static MsgItemFlyBreakDown NewMsgItemFlyBreakDown(ItemFly breakDownFly, ItemFly? newCreateFly) =>
        idle(s_MsgItemFlyBreakDown)?.init(breakDownFly, newCreateFly)
        ?? (s_MsgItemFlyBreakDown = new(breakDownFly, newCreateFly));

    /// <summary>
    /// Both boards have the same type, so swapped arguments would still compile: the board being
    /// left comes first. When A hands over to B and then B to C, both messages refer to the same
    /// list, and reading the first one after the refill would show what moved from B to C.
    /// </summary>
    public static MsgItemTransBoard NewMsgItemTransBoard(
        ItemTransBoard fromTransBoard,
        ItemTransBoard toTransBoard,
        Pieces? transPieces,
        List<ItemBase> transItemList) =>
        idle(s_MsgItemTransBoard)?.init(fromTransBoard, toTransBoard, transPieces, transItemList)
        ?? (s_MsgItemTransBoard = new(fromTransBoard, toTransBoard, transPieces, transItemList));

    /// <summary>
    /// The entry comes first and the exit second; they share a type, so the compiler cannot catch a
    /// swap.
    /// </summary>
    public static MsgTransmitStart NewMsgTransmitStart(ItemTransmit itemTransmitIn, ItemTransmit itemTransmitOut) =>
        idle(s_MsgTransmitStart)?.init(itemTransmitIn, itemTransmitOut)
        ?? (s_MsgTransmitStart = new(itemTransmitIn, itemTransmitOut));

    public static MsgCatAppear NewMsgCatAppear(ItemCat itemCat, ItemCatNest itemCatNest) =>
        idle(s_MsgCatAppear)?.init(itemCat, itemCatNest) ?? (s_MsgCatAppear = new(itemCat, itemCatNest));

    /// <summary>
    /// A null hole still yields a filled message, so readers have to check the field before using
    /// it.
    /// </summary>
    public static MsgDropCollectOccur NewMsgDropCollectOccur(ItemCollectionHole? itemCollectionHole) =>
        idle(s_MsgDropCollectOccur)?.init(itemCollectionHole) ?? (s_MsgDropCollectOccur = new(itemCollectionHole));

    /// <summary>
    /// Say the first call passes level 3: the slot is null, so a message is made with 3 and kept. A
    /// second call passes 2. If idle returns the kept message, the same object now says 2; if it
    /// returns null, a second object says 2 and takes the slot, while the first still says 3. Reset
    /// leaves level alone, so init has to set it.
    /// </summary>
    public static MsgItemEggMatch NewMsgItemEggMatch(ItemEgg itemEgg, int level) =>
        idle(s_MsgItemEggMatch)?.init(itemEgg, level) ?? (s_MsgItemEggMatch = new(itemEgg, level));

    /// <summary>
    /// The pieces have to be read while the message is being posted: the rule then empties the
    /// list, and a later reader finds nothing in it.
    /// </summary>
    public static MsgItemEggBrood NewMsgItemEggBrood(ItemEgg itemEgg, List<Pieces> replaceList) =>
        idle(s_MsgItemEggBrood)?.init(itemEgg, replaceList) ?? (s_MsgItemEggBrood = new(itemEgg, replaceList));

    /// <summary>
    /// createNew ends up in isPiecesNewCreate. Reset does not clear that flag, so it is init's
    /// assignment that keeps a true from an earlier piece out of a reused message.
    /// </summary>
    public static MsgItemCollectionCreate NewMsgItemCollectionCreate(
        ItemCollectionCreator itemCC, Pieces targetPieces, bool createNew) =>
        idle(s_MsgItemCollectionCreate)?.init(itemCC, targetPieces, createNew)
        ?? (s_MsgItemCollectionCreate = new(itemCC, targetPieces, createNew));

    /// <summary>
    /// The two lists are read side by side, so they need the same length and order, which nothing
    /// here checks. Flags of true, false, true mean that only the second piece was converted in
    /// place.
    /// </summary>
    public static MsgPenguinCreate NewMsgPenguinCreate(
        ItemPenguinHouse itemPH, List<Pieces> targetPiecesList, List<bool> isPiecesNewCreateList) =>
        idle(s_MsgPenguinCreate)?.init(itemPH, targetPiecesList, isPiecesNewCreateList)
        ?? (s_MsgPenguinCreate = new(itemPH, targetPiecesList, isPiecesNewCreateList));

    /// <summary>
    /// The list is made anew for each gift, so a reader may keep it after the message is reused:
    /// Reset and init only change the message's reference, not the list.
    /// </summary>
    public static MsgGiftPiecesMatch NewMsgGiftPiecesMatch(List<BlockBase> newCreateList) =>
        idle(s_MsgGiftPiecesMatch)?.init(newCreateList) ?? (s_MsgGiftPiecesMatch = new(newCreateList));

    public static MsgJellyCakeBombStart NewMsgJellyCakeBombStart(
        ItemJellyCake realityJellyCake, List<ItemJellyCake> otherJellyCakeList) =>
        idle(s_MsgJellyCakeBombStart)?.init(realityJellyCake, otherJellyCakeList)
        ?? (s_MsgJellyCakeBombStart = new(realityJellyCake, otherJellyCakeList));

    public static MsgJellyBombBombStart NewMsgJellyBombBombStart(
        ItemJellyBomb realityJellyBomb, List<ItemJellyBomb> otherJellyBombList) =>
        idle(s_MsgJellyBombBombStart)?.init(realityJellyBomb, otherJellyBombList)
        ?? (s_MsgJellyBombBombStart = new(realityJellyBomb, otherJellyBombList));

    public static MsgMagicStoneBombStart NewMsgMagicStoneBombStart(
        ItemMagicStone magicStone, List<CoordinateInt> willMatchList) =>
        idle(s_MsgMagicStoneBombStart)?.init(magicStone, willMatchList)
        ?? (s_MsgMagicStoneBombStart = new(magicStone, willMatchList));

    /// <summary>
    /// As a list of pairs it keeps the caller's order and does not stop a cell from appearing
    /// twice, so readers should not count on unique cells as they could with a dictionary.
    /// </summary>
    public static MsgMagicBoxStrikeMatch NewMsgMagicBoxStrikeMatch(
        ItemMagicBox magicBox, List<KeyValuePair<CoordinateInt, ulong>> targetPosList) =>
        idle(s_MsgMagicBoxStrikeMatch)?.init(magicBox, targetPosList)
        ?? (s_MsgMagicBoxStrikeMatch = new(magicBox, targetPosList));

    /// <summary>
    /// The dispatch type behind this message is Msg_RocketShellLuanch, whose name does not match
    /// the class, so search for both when tracing its handlers.
    /// </summary>
    public static MsgStrikeLuanchRocketShell NewMsgStrikeLuanchRocketShell(ItemRocketShell rocketShell) =>
        idle(s_MsgStrikeLuanchRocketShell)?.init(rocketShell) ?? (s_MsgStrikeLuanchRocketShell = new(rocketShell));

    public static MsgBlackCandyMatch NewMsgBlackCandyMatch(List<ItemBlackCandy> blackCandyMatchList) =>
        idle(s_MsgBlackCandyMatch)?.init(blackCandyMatchList) ?? (s_MsgBlackCandyMatch = new(blackCandyMatchList));

    public static MsgMushroomWholeMatch NewMsgMushroomWholeMatch(List<ItemMushroom> mushroomList) =>
        idle(s_MsgMushroomWholeMatch)?.init(mushroomList) ?? (s_MsgMushroomWholeMatch = new(mushroomList));

    public static MsgMailBoxClose NewMsgMailBoxClose(List<ItemMailBox> mailBoxList) =>
        idle(s_MsgMailBoxClose)?.init(mailBoxList) ?? (s_MsgMailBoxClose = new(mailBoxList));

    public static MsgDogFoodEliminate NewMsgDogFoodEliminate(List<ItemDogFood> dogFoodList) =>
        idle(s_MsgDogFoodEliminate)?.init(dogFoodList) ?? (s_MsgDogFoodEliminate = new(dogFoodList));

    /// <summary>
    /// Takes a bare number, so unlike its neighbours it is handed no board object or list that
    /// could change after the call.
    /// </summary>
    public static MsgCupHolderBroken NewMsgCupHolderBroken(int groupID) =>
        idle(s_MsgCupHolderBroken)?.init(groupID) ?? (s_MsgCupHolderBroken = new(groupID));

    public static MsgIceCrusherWork NewMsgIceCrusherWork(ItemIceCrusher itemIceCrusher) =>
        idle(s_MsgIceCrusherWork)?.init(itemIceCrusher) ?? (s_MsgIceCrusherWork = new(itemIceCrusher));
}
