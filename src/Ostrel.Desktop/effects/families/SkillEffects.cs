/*
 * Turns the messages of a level's skills into lights and moves on the board. Join subscribes the
 * handlers: lists whose blocks share one treatment go whole to Cast or Replace, while the items of
 * other lists go one by one to Steal, Wipe, SetBack or Thaw. Cast, Replace and Wipe split the
 * engine's wait for the skill, so that the light flies for FlyingShare of it and the change
 * follows. Nothing is kept here between messages, as effects, poses and bursts are handed to the
 * stage.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>A level's skills. Each throws a light from its gauge at whatever it changes.</summary>
public sealed class SkillEffects(Stage stage, Anchors anchors)
{
    // Of the engine's wait. The change shows in the rest.
    private const float FlyingShare = 0.8f;

    /// <summary>
    /// Curse colours the skills that work against the player, Blessing those that turn pieces into
    /// effect pieces.
    /// </summary>
    private static readonly Tint Curse = Palette.Purple;
    private static readonly Tint Blessing = Palette.Gold;

    /// <summary>
    /// Looked up anew at each read, so a light starts from wherever the gauge's anchor is at that
    /// moment.
    /// </summary>
    private Vector2 Source => stage.SpotUnder(anchors.Skill);

    public void Join(Reactions on)
    {
        // The constant beside a message must be that skill's own wait, because Cast and Replace
        // derive their timing from it.
        on.On<MsgSkillVineHandle>(m => Cast(m.createdVineList, Curse, Cof_Time_Skill_VineCreate));
        on.On<MsgSkillRepairFence>(m => Cast(m.repairedFenceList, Curse, Cof_Time_Skill_RepairFence));
        on.On<MsgSkillIceBrickUpgrade>(m => Cast(m.upgradeIceBrickList, Curse, Cof_Time_Skill_IceBrickUpgrade));
        on.On<MsgSkillHoneyUpgrade>(m => Cast(m.upgradeHoneyList, Curse, Cof_Time_Skill_HoneyUpgrade));
        on.On<MsgSkillMushroomUpgrade>(m => Cast(m.upgradeMushroomList, Curse, Cof_Time_Skill_MushroomUpgrade));
        on.On<MsgSkillHardStoneUpgrade>(m => Cast(m.upgradeHardStoneList, Curse, Cof_Time_Skill_HardStoneUpgrade));
        on.On<MsgSkillLampUpgrade>(m => Cast(m.upgradeLampList, Curse, Cof_Time_Skill_LampUpgrade));
        // The light has the tint of the shards that Thaw scatters, so freezing and thawing match.
        on.On<MsgSkillFreezeEgg>(m => Cast(m.freezeEggList, Debris.Ice.Tint, Cof_Time_Skill_FreezeEgg));
        on.On<MsgRestoreFreezeEgg>(m => m.restoreEggList.ForEach(Thaw));

        // These skills put obstacles in place of pieces, so each message brings two lists that
        // have to be animated together.
        on.On<MsgSkillSnowUpgrade>(m => Replace(m.deletePiecesList, m.upgradeSnowList, Cof_Time_Skill_SnowCakeUpgrade));
        on.On<MsgSkillChocolateCreate>(m =>
            Replace(m.deletePiecesList, m.createdChocoalteList, Cof_Time_Skill_ChocolateCreate));
        on.On<MsgSkillColourStoneCreate>(m =>
            Replace(m.deletePiecesList, m.createdColourStoneList, Cof_Time_Skill_ColourStoneCreate));
        on.On<MsgSkillStealPieces>(m => m.stealPiecesList.ForEach(Steal));
        on.On<MsgSkillJamWipeOff>(m => m.jamWipeOffList.ForEach(Wipe));
        on.On<MsgSkillCollectionSwap>(m => m.swapPiecesInfoList.ForEach(SetBack));

        on.On<MsgSkillCreateHorVerEffect>(m =>
            Cast(m.changeToEffectPiecesList, Blessing, Cof_Time_Skill_CreateHorVerEffect));
        on.On<MsgSkillCreateBombEffect>(m =>
            Cast(m.changeToEffectPiecesList, Blessing, Cof_Time_Skill_CreateBombEffect));
        on.On<MsgSkillCreateColorEffect>(m =>
            Cast(m.changeToEffectPiecesList, Blessing, Cof_Time_Skill_CreateColorEffect));
        on.On<MsgSkillCreateBombLineEffect>(m =>
            Cast(m.changeToEffectPiecesList, Blessing, Cof_Time_Skill_CreateBombLineEffect));
        on.On<MsgSkillCreateFishEffect>(m =>
            Cast(m.changeToEffectPiecesList, Blessing, Cof_Time_Skill_CreateFishEffect));
    }

    private void Cast(IReadOnlyList<BlockBase> targets, Tint colour, float wait)
    {
        foreach (var target in targets)
            stage.Enchant(target, Source, colour, wait * FlyingShare);
    }

    /// <summary>
    /// With a wait of 1 s the light flies for 0.8 s, and the old pieces stay whole until then and
    /// shrink in the last 0.2 s. Without that delay they would be gone before the light arrived.
    /// </summary>
    private void Replace(List<Pieces> pieces, IReadOnlyList<BlockBase> obstacles, float wait)
    {
        foreach (var piece in pieces)
            stage.SeeOff(piece, Moves.Shrink, wait * (1 - FlyingShare), delay: wait * FlyingShare);
        Cast(obstacles, Curse, wait);
    }

    /// <summary>
    /// Snatch multiplies its way by its progress, so the way must lead from the piece to the gauge,
    /// hence Source - at.
    /// </summary>
    private void Steal(Pieces piece)
    {
        var at = stage.SpotOf(piece);
        float reach = Cof_Time_Skill_StealPieces * 0.3f;
        stage.Add(new Beam(Source, at, Curse, reach));
        stage.SeeOff(piece, Moves.Snatch, Cof_Time_Skill_StealPieces, Source - at, reach, Depth.Air, roams: true);
    }

    /// <summary>
    /// The jam starts to shrink as the light lands and takes half the wait: for a wait of 1 s, from
    /// 0.8 s to 1.3 s. The spot is worked out beforehand, so the bits burst where the light was
    /// aimed.
    /// </summary>
    private void Wipe(ItemJam jam)
    {
        var at = Spot.Of(jam.Cell);
        float flight = Cof_Time_Skill_WipeOffJam * FlyingShare;
        stage.SeeOff(jam, Moves.Shrink, Cof_Time_Skill_WipeOffJam / 2, delay: flight);
        stage.Add(new Flight(Source, at, Curse, flight) { Then = () => stage.Bursts.Pop(at, Debris.Of(jam)) });
    }

    private void SetBack(SwapPiecesInfo swap)
    {
        stage.Add(new Beam(Source, Spot.Of(swap.piecesAPos), Curse, 0.1f));
        foreach (ulong id in (ReadOnlySpan<ulong>)[swap.piecesAID, swap.piecesBID])
        {
            // Two swaps may share a piece, which then goes to where it has ended up.
            if (stage.Sightings.Find(id) is not { } piece)
                continue;

            // Swirl starts at the full way and ends at none, so the way is the old drawn place
            // minus the new one. It must be taken before At is overwritten, or the piece would not
            // travel.
            var at = stage.SpotOf(piece.Block);
            stage.Poses.Play(piece.Block, Moves.Swirl, Cof_Time_Skill_CollectionSwap, piece.At - at);
            piece.At = at;
        }
    }

    private void Thaw(ItemEgg egg)
    {
        stage.Poses.Play(egg, Moves.Flinch, Cof_Time_Skill_RestoreEgg);
        stage.Bursts.Scatter(Spot.Of(egg.Cell), Debris.Ice, 8);
    }
}
