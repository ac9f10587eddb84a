/*
 * Turns engine messages about board elements into poses, bursts, ghosts and flights on the shared
 * stage. Join ties each message to its handler, and nothing here plays until it has run. The board
 * has often changed before a handler is called, so the movement helpers work backwards: they take
 * the element's present cell and pass the stage an offset to where it came from. Many durations
 * are the engine's own wait constants, which keeps the pictures in step with the game. The class
 * holds no state between messages; what is playing lives on the stage.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Elements that take hits, grow, spread, travel or give something out.</summary>
public sealed class ElementEffects(GameDirector director, Stage stage)
{
    /// <summary>
    /// Seconds for a short reaction to a hit. Parries, swelling groups, new jam and the bump of a
    /// giver share it, so a change here is felt in all of them.
    /// </summary>
    private const float HitSeconds = 0.36f;
    private const float RescueSeconds = 0.75f;

    // The rest of the engine's wait lets the eye take in where things have come to stand.
    private const float MovingShare = 0.8f;

    public void Join(Reactions on)
    {
        on.On<MsgItemMatch>(m => Hit(m.matchItem));
        on.On<MsgItemEggMatch>(m => Hit(m.itemEgg));
        // This message is picked by its type value and its payload is cast to ulong, so the
        // handler depends on the sender putting a fly's id in CommonData.
        on.On(MsgDispatchType.Msg_ItemFlyParry, m => Parry((ulong)m.CommonData!));
        on.On<MsgIceCrusherWork>(m => Crush(m.itemIceCrusher));

        on.On<MsgBlackCandyMatch>(m => GoTogether(m.blackCandyMatchList, Palette.Purple));
        on.On<MsgMushroomWholeMatch>(m => GoTogether(m.itemMushroomList, Palette.Red));
        on.On<MsgDogFoodEliminate>(m => GoTogether(m.dogFoodList, Palette.Gold));
        // With no cup holders at all, or none under this group id, the list comes out empty and no
        // ring is drawn.
        on.On<MsgCupHolderBroken>(m =>
            GoTogether(director.getAllCupHolders()?.GetValueOrDefault(m.groupID) ?? [], Palette.Gold));
        on.On<MsgMailBoxClose>(m => Swell(m.mailBoxList, HitSeconds));

        on.On<MsgChocolateSpread>(SpreadChocolate);
        on.On<MsgChocolateGrow>(m => Swell([m.itemChocolate], Cof_Time_ChocolateGrow));
        on.On<MsgMarshmallowSpread>(m => Spread(m.sourceItem, m.newMarshmallow, Cof_Time_MarshmallowSpread));
        on.On<MsgMarshmallowGrow>(m => stage.Poses.Play(m.marshmallow, Moves.Grow, Cof_Time_MarshmallowSpread));
        on.On<MsgCreateJam>(m => m.newCreateJamList.ForEach(Splat));
        on.On<MsgLampAutoUpgrade>(m => Swell(m.itemLampUpgradeList, Cof_Time_LampAutoUpgrade));
        on.On<MsgGopherAutoUpgrade>(m => Swell(m.itemGopherUpgradeList, HitSeconds));

        // The sighting tells where the fly was seen, while its Cell tells where it stands now.
        // Leap needs both to work out the jump.
        on.On<MsgItemFlyJump>(m =>
            m.flyJumpList.ForEach(fly => Leap(fly, stage.Sightings.Of(fly).At, Cof_FlyJumpWaitTime)));
        on.On<MsgItemFlyBreakDown>(Split);
        on.On<MsgCatAppear>(m => Leap(m.itemCat, stage.Sightings.Of(m.itemCat).At, Cof_Time_CatAppear));
        on.On<MsgItemTransBoard>(Convey);
        on.On<MsgTransmitStart>(Teleport);
        on.On<MsgDropCollectOccur>(m => LightExit(m.itemCollectionHole));

        // The throw takes 0.8 of the brood wait, so the new pieces land and are revealed while the
        // engine is still waiting.
        on.On<MsgItemEggBrood>(m => Throw(m.itemEgg, m.replaceList, Palette.Blue, Cof_EggBroodWaitTime * MovingShare));
        on.On<MsgItemCollectionCreate>(m =>
            Throw(m.itemCC, [m.targetPieces], Palette.Gold, Cof_Time_CollectionCreateFly));
        on.On<MsgPenguinCreate>(m =>
            Throw(m.itemPH, m.targetPiecesList, Debris.Ice.Tint, Cof_Time_CollectionCreateFly));
    }

    // An element's last hit needs nothing here: the watcher sees it go.
    private void Hit(ItemBase item)
    {
        // These rescued elements are tested first, whatever their match state. They get a farewell
        // in the air layer instead of a flinch.
        if (item is ItemCat or ItemBearInHoney or ItemBearBottomIce)
        {
            stage.SeeOff(item, Moves.Rejoice, RescueSeconds, depth: Depth.Air);
            stage.Bursts.Twinkle(stage.MiddleOf(item), Palette.Gold);
        }
        else if (item.isMatchStateNone())
        {
            // A multi-link item may stand for a larger object. The pose goes to that object when
            // there is one, so that the whole of it shudders, and to the item itself otherwise.
            var whole = (item as ItemMultiLink)?.RealityObject ?? item;
            stage.Poses.Play(whole, item.IsMultiLinkItem ? Moves.Shudder : Moves.Flinch, HitSeconds);
            stage.Bursts.Scatter(stage.MiddleOf(item), Debris.Of(item), 5);
        }
    }

    private void Crush(ItemIceCrusher crusher) =>
        stage.Poses.Play(crusher, Moves.Nudge, Cof_MatchTime_ItemIceCrusher, Spot.Of(crusher.Direction) * 0.5f);

    private void Parry(ulong flyId)
    {
        // A fly that the stage has no sighting of is passed over, since both its block and its
        // position come from the sighting.
        if (stage.Sightings.Find(flyId) is not { } fly)
            return;

        stage.Poses.Play(fly.Block, Moves.Hop, HitSeconds);
        stage.Bursts.Ring(fly.At, Palette.Cream, 1.3f);
    }

    private void GoTogether(IEnumerable<ItemBase> group, Tint colour)
    {
        foreach (var item in group)
            stage.Bursts.Ring(stage.MiddleOf(item), colour, 1.9f);
    }

    private void Swell(IEnumerable<ItemBase> items, float seconds)
    {
        foreach (var item in items)
        {
            stage.Poses.Play(item, Moves.Bump, seconds);
            stage.Bursts.Ring(stage.MiddleOf(item), Palette.Cream * 0.7f, item.IsMultiLinkItem ? 2.8f : 1.6f);
        }
    }

    private void SpreadChocolate(MsgChocolateSpread spread)
    {
        stage.SeeOff(spread.beCoveredPieces, Moves.Shrink, Cof_Time_ChocolateSpread);
        Spread(spread.sourceItem, spread.newChocolate, Cof_Time_ChocolateSpread);
    }

    /// <summary>
    /// The offset points from the young element back to its source. With the source in column 2 and
    /// the young one in column 3 it is -1 across: the young one oozes from that side, and the
    /// source nudges by +0.5 towards it. Without a source the offset is zero and the young one
    /// plays alone.
    /// </summary>
    private void Spread(ItemBase? source, ItemBase young, float seconds)
    {
        var back = source == null ? Vector2.Zero : Spot.Of(source.Cell) - Spot.Of(young.Cell);
        stage.Poses.Play(young, Moves.Ooze, seconds, back);
        if (source != null)
            stage.Poses.Play(source, Moves.Nudge, seconds, back * -0.5f);
    }

    private void Splat(ItemJam jam)
    {
        stage.Poses.Play(jam, Moves.Grow, HitSeconds);
        stage.Bursts.Scatter(Spot.Of(jam.Cell), Debris.Of(jam), 3);
    }

    /// <summary>
    /// The pose is given the way back from the item's present cell. An item now in column 5 that
    /// leaps from column 2 starts with an offset of -3 across.
    /// </summary>
    private void Leap(ItemBase item, Vector2 from, float seconds) =>
        stage.Poses.Play(item, Moves.Leap, seconds, from - Spot.Of(item.Cell));

    private void Split(MsgItemFlyBreakDown split)
    {
        var at = Spot.Of(split.breakDownFly.Cell);
        stage.Poses.Play(split.breakDownFly, Moves.Flinch, Cof_Time_FlyBreakDown);
        stage.Bursts.Scatter(at, Debris.Dust, 5);
        // A fly may break down without leaving a new one. If there is one, it leaps from the cell
        // of the old fly in the same time that the old one flinches.
        if (split.newCreateFly is { } young)
            Leap(young, at, Cof_Time_FlyBreakDown);
    }

    private void Convey(MsgItemTransBoard step)
    {
        // A belt step may carry no piece, but the items on it still have to move.
        if (step.transPieces is { } piece)
            Carry(piece, step.fromTransBoard, step.toTransBoard);
        foreach (var item in step.transItemList)
            Carry(item, step.fromTransBoard, step.toTransBoard);
    }

    private void Carry(BlockBase load, ItemTransBoard from, ItemTransBoard to)
    {
        float seconds = Cof_TransBoardWaitTime * MovingShare;
        // Between belt tiles that are not far apart, one slide covers the whole way. The load
        // belongs to the new tile by now, so the offset leads back to the old one.
        if (!from.TransLongDistance)
        {
            stage.Poses.Play(load, Moves.Slide, seconds, Spot.Of(from.Cell) - Spot.Of(to.Cell));
            return;
        }

        // It rolls off the belt's end, and on again at its start.
        var look = stage.Sightings.Of(load).Look.Copy();
        // A long step is shown by two pictures at once: a ghost with a copy of the load's look
        // leaves the old tile, and the load itself enters at the new one. On belts that run right,
        // the ghost's offset is +0.7 across and the load's is -0.7.
        var off = Spot.Of(from.Direction) * 0.7f;
        stage.Add(new Ghost(Depth.Standing, look, Spot.Of(from.Cell), Moves.SlideOut, off, seconds));
        stage.Poses.Play(load, Moves.SlideIn, seconds, Spot.Of(to.Direction) * -0.7f);
    }

    private void Teleport(MsgTransmitStart passage)
    {
        LightPortal(passage.itemTransmitIn, downstream: 0.5f);
        LightPortal(passage.itemTransmitOut, downstream: -0.5f);
    }

    /// <summary>
    /// The light sits half a cell from the portal's middle along the flow at that tile. Where
    /// pieces fall down, the entrance glows at the lower edge of its cell (0.5) and the exit at the
    /// upper edge of its own (-0.5).
    /// </summary>
    private void LightPortal(ItemTransmit portal, float downstream)
    {
        var flow = Spot.Of(director.getMoveDiretionAtTile(portal.Column, portal.Row));
        var mouth = Spot.Of(portal.Cell) + flow * downstream;
        stage.Bursts.Glow(mouth, Palette.Purple * 0.7f, 1.5f);
        stage.Bursts.Sparks(mouth, Palette.Cream, 2, 0.6f);
    }

    private void LightExit(ItemCollectionHole? hole)
    {
        if (hole != null)
            stage.Bursts.Light(Spot.Of(hole.Cell), Palette.Green, 0.6f);
    }

    /// <summary>The pieces have changed already; they keep their old looks until the throw lands.</summary>
    private void Throw(ItemBase giver, List<Pieces> pieces, Tint colour, float seconds)
    {
        var from = stage.MiddleOf(giver);
        stage.Poses.Play(giver, Moves.Bump, HitSeconds);
        stage.Bursts.Scatter(from, Debris.Of(giver), 8);
        foreach (var piece in pieces)
        {
            var to = stage.SpotOf(piece);
            var cargo = new Look();
            // The piece is described after its change, so the cargo shows what it has become.
            // Reveal gets the same number of seconds as the flight, so the new look appears on the
            // board as the cargo arrives.
            BlockLooks.Describe(piece, cargo);
            stage.Reveal(piece, seconds);
            stage.Add(new Flight(from, to, colour, seconds)
            {
                Cargo = cargo,
                Bend = Spot.Up * 2.5f,
                Then = () => stage.Bursts.Twinkle(to, colour),
            });
        }
    }
}
