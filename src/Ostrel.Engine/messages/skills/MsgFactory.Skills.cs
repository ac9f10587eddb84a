// Builders for what the level's skills do.

using Ostrel.Board;

namespace Ostrel.Messages;

public static partial class MsgFactory
{
    /// <summary>
    /// One slot for each message type, empty until its builder first runs. A slot remembers only
    /// the latest message built: when a builder has to make another, the new one takes the slot and
    /// the earlier one stays with whoever still holds it.
    /// </summary>
    private static MsgSkillVineHandle? s_MsgSkillVineHandle;
    private static MsgSkillChocolateCreate? s_MsgSkillChocolateCreate;
    private static MsgSkillColourStoneCreate? s_MsgSkillColourStoneCreated;
    private static MsgSkillRepairFence? s_MsgSkillRepairFence;
    private static MsgSkillSnowUpgrade? s_MsgSkillSnowUpgradeHandle;
    private static MsgSkillIceBrickUpgrade? s_MsgSkillIceBrickUpgrade;
    private static MsgSkillHoneyUpgrade? s_MsgSkillHoneyUpgrade;
    private static MsgSkillMushroomUpgrade? s_MsgSkillMushroomUpgrade;
    private static MsgSkillHardStoneUpgrade? s_MsgSkillHardStoneUpgrade;
    private static MsgSkillLampUpgrade? s_MsgSkillLampUpgrade;
    private static MsgSkillCollectionSwap? s_MsgSkillCollectionSwap;
    private static MsgSkillStealPieces? s_MsgSkillStealPieces;
    private static MsgSkillFreezeEgg? s_MsgSkillFreezeEgg;
    private static MsgRestoreFreezeEgg? s_MsgRestoreFreezeEgg;
    private static MsgSkillJamWipeOff? s_MsgSkillJamWipeOff;
    private static MsgSkillCreateHorVerEffect? s_MsgSkillCreateHorVerEffect;
    private static MsgSkillCreateBombEffect? s_MsgSkillCreateBombEffect;
    private static MsgSkillCreateColorEffect? s_MsgSkillCreateColorEffect;
    private static MsgSkillCreateBombLineEffect? s_MsgSkillCreateBombLineEffect;
    private static MsgSkillCreateFishEffect? s_MsgSkillCreateFishEffect;
    private static MsgUpdateSkillProgress? s_MsgUpdateSkillProgress;

    /// <summary>
    /// The pattern all these builders share: if idle hands back the slot's message, init refills it
    /// and returns that same object; if idle gives null, a new message is built and stored in the
    /// slot. As init never returns null, the right side of ?? runs only in the second case. The
    /// list is kept by reference, not copied, so emptying it later empties it in the message too.
    /// Neither init nor Reset touches success: a new message starts at true, a reused one keeps its
    /// last value, so set it on each message obtained here.
    /// </summary>
    public static MsgSkillVineHandle NewMsgSkillVineHandle(List<ItemVine> createdVineList) =>
        idle(s_MsgSkillVineHandle)?.init(createdVineList) ?? (s_MsgSkillVineHandle = new(createdVineList));

    /// <summary>
    /// Both lists must be refilled together, since Reset drops both. The first one decides success;
    /// the second names the pieces about to be deleted.
    /// </summary>
    public static MsgSkillChocolateCreate NewMsgSkillChocolateCreate(
        List<ItemChocolate> createdChocoalteList, List<Pieces> deletePiecesList) =>
        idle(s_MsgSkillChocolateCreate)?.init(createdChocoalteList, deletePiecesList)
        ?? (s_MsgSkillChocolateCreate = new(createdChocoalteList, deletePiecesList));

    public static MsgSkillColourStoneCreate NewMsgSkillColourStoneCreate(
        List<ItemColourStone> createdColourStoneList, List<Pieces> deletePiecesList) =>
        idle(s_MsgSkillColourStoneCreated)?.init(createdColourStoneList, deletePiecesList)
        ?? (s_MsgSkillColourStoneCreated = new(createdColourStoneList, deletePiecesList));

    public static MsgSkillRepairFence NewMsgSkillRepairFence(List<ItemFence> repairFenceList) =>
        idle(s_MsgSkillRepairFence)?.init(repairFenceList) ?? (s_MsgSkillRepairFence = new(repairFenceList));

    /// <summary>
    /// The two lists need not be equally long, as only snow that replaces a piece adds to the
    /// second. With two cakes thickened, one new on an empty cell and one new over a piece, the
    /// first holds 4 and the second 1.
    /// </summary>
    public static MsgSkillSnowUpgrade NewMsgSkillSnowUpgrade(
        List<ItemSnowCake> upgradeSnowList, List<Pieces> deletePiecesList) =>
        idle(s_MsgSkillSnowUpgradeHandle)?.init(upgradeSnowList, deletePiecesList)
        ?? (s_MsgSkillSnowUpgradeHandle = new(upgradeSnowList, deletePiecesList));

    public static MsgSkillIceBrickUpgrade NewMsgSkillIceBrickUpgrade(List<ItemIceBrick> upgradeIceBrickList) =>
        idle(s_MsgSkillIceBrickUpgrade)?.init(upgradeIceBrickList)
        ?? (s_MsgSkillIceBrickUpgrade = new(upgradeIceBrickList));

    public static MsgSkillHoneyUpgrade NewMsgSkillHoneyUpgrade(List<ItemHoney> upgradeHoneyList) =>
        idle(s_MsgSkillHoneyUpgrade)?.init(upgradeHoneyList) ?? (s_MsgSkillHoneyUpgrade = new(upgradeHoneyList));

    public static MsgSkillMushroomUpgrade NewMsgSkillMushroomUpgrade(List<ItemMushroom> mushroomUpgradeList) =>
        idle(s_MsgSkillMushroomUpgrade)?.init(mushroomUpgradeList)
        ?? (s_MsgSkillMushroomUpgrade = new(mushroomUpgradeList));

    /// <summary>
    /// The list's count is levels gained, not stones: one stone raised by 2 and another by 1 make 3
    /// entries.
    /// </summary>
    public static MsgSkillHardStoneUpgrade NewMsgSkillHardStoneUpgrade(List<ItemHardStone> hardStoneUpgradeList) =>
        idle(s_MsgSkillHardStoneUpgrade)?.init(hardStoneUpgradeList)
        ?? (s_MsgSkillHardStoneUpgrade = new(hardStoneUpgradeList));

    public static MsgSkillLampUpgrade NewMsgSkillLampUpgrade(List<ItemLamp> upgradeLampList) =>
        idle(s_MsgSkillLampUpgrade)?.init(upgradeLampList) ?? (s_MsgSkillLampUpgrade = new(upgradeLampList));

    public static MsgSkillCollectionSwap NewMsgSkillCollectionSwap(List<SwapPiecesInfo> swapPiecesInfoList) =>
        idle(s_MsgSkillCollectionSwap)?.init(swapPiecesInfoList)
        ?? (s_MsgSkillCollectionSwap = new(swapPiecesInfoList));

    public static MsgSkillStealPieces NewMsgSkillStealPieces(List<Pieces> stealPiecesList) =>
        idle(s_MsgSkillStealPieces)?.init(stealPiecesList) ?? (s_MsgSkillStealPieces = new(stealPiecesList));

    public static MsgSkillFreezeEgg NewMsgSkillFreezeEgg(List<ItemEgg> freezeEggList) =>
        idle(s_MsgSkillFreezeEgg)?.init(freezeEggList) ?? (s_MsgSkillFreezeEgg = new(freezeEggList));

    /// <summary>
    /// Unlike its neighbours, this message is no ISkillMessage and has no success to set.
    /// </summary>
    public static MsgRestoreFreezeEgg NewMsgRestoreFreezeEgg(List<ItemEgg> restoreEggList) =>
        idle(s_MsgRestoreFreezeEgg)?.init(restoreEggList) ?? (s_MsgRestoreFreezeEgg = new(restoreEggList));

    /// <summary>
    /// Reset drops only the list and leaves centerPos as it was; reuse still works because init
    /// overwrites both.
    /// </summary>
    public static MsgSkillJamWipeOff NewMsgSkillJamWipeOff(List<ItemJam> jamWipeOffList, MatchVec2 centerPos) =>
        idle(s_MsgSkillJamWipeOff)?.init(jamWipeOffList, centerPos)
        ?? (s_MsgSkillJamWipeOff = new(jamWipeOffList, centerPos));

    /// <summary>
    /// The five effect builders from here on take the same list type, so the compiler won't notice
    /// a call to the wrong one; the dispatch type alone tells listeners what the pieces became.
    /// Order matters here too: horizontal first, then vertical.
    /// </summary>
    public static MsgSkillCreateHorVerEffect NewMsgSkillCreateHorVerEffect(List<Pieces> createEffectList) =>
        idle(s_MsgSkillCreateHorVerEffect)?.init(createEffectList)
        ?? (s_MsgSkillCreateHorVerEffect = new(createEffectList));

    public static MsgSkillCreateBombEffect NewMsgSkillCreateBombEffect(List<Pieces> createEffectList) =>
        idle(s_MsgSkillCreateBombEffect)?.init(createEffectList)
        ?? (s_MsgSkillCreateBombEffect = new(createEffectList));

    public static MsgSkillCreateColorEffect NewMsgSkillCreateColorEffect(List<Pieces> createEffectList) =>
        idle(s_MsgSkillCreateColorEffect)?.init(createEffectList)
        ?? (s_MsgSkillCreateColorEffect = new(createEffectList));

    /// <summary>
    /// Position in the list carries meaning: index 0 is the bomb, index 1 the line piece.
    /// </summary>
    public static MsgSkillCreateBombLineEffect NewMsgSkillCreateBombLineEffect(List<Pieces> createEffectList) =>
        idle(s_MsgSkillCreateBombLineEffect)?.init(createEffectList)
        ?? (s_MsgSkillCreateBombLineEffect = new(createEffectList));

    public static MsgSkillCreateFishEffect NewMsgSkillCreateFishEffect(List<Pieces> createEffectList) =>
        idle(s_MsgSkillCreateFishEffect)?.init(createEffectList)
        ?? (s_MsgSkillCreateFishEffect = new(createEffectList));

    /// <summary>
    /// Carries a plain number, so nothing needs copying by a listener. The value is stored as
    /// given, with no clamping to the 0 to 1 range.
    /// </summary>
    public static MsgUpdateSkillProgress NewMsgUpdateSkillProgress(float progress) =>
        idle(s_MsgUpdateSkillProgress)?.init(progress) ?? (s_MsgUpdateSkillProgress = new(progress));
}
