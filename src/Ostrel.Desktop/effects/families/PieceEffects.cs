/*
 * Shows what happens to pieces: swaps, shuffles, chains, single hits and changes into something
 * else. Join connects the messages to their handlers. A chain first lights its cells and feeds
 * collectors, and then either gathers into a new special piece or sparkles in place. Since the
 * engine has already moved or changed the pieces, handlers start them from an older position, or
 * cover the change with a ghost or a delayed reveal.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Matching;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Desktop.Effects;

/// <summary>Pieces that change places, match in chains, or become something else.</summary>
public sealed class PieceEffects(Stage stage, Anchors anchors)
{
    private const float NudgeSeconds = 0.4f;
    private const float FeedSeconds = 0.4f;
    private const float MarkSeconds = 0.7f;

    public void Join(Reactions on)
    {
        on.On<MsgSwapPieces>(Swap);
        on.On<MsgPiecesSwapBeObstruct>(m =>
            stage.Poses.Play(m.targetPieces, Moves.Nudge, NudgeSeconds, Spot.Of(m.moveDirection)));
        on.On<MsgShuffle>(Shuffle);
        on.On<MsgNormalMatchChain>(m => m.normalMatchList.ForEach(Chain));
        on.On<MsgPiecesMatch>(Hit);
        on.On<MsgChameleonEffect>(m => m.chameleonList.ForEach(Recolour));
        on.On<MsgRandomChangeToEffectPieces>(Reward);
        on.On<MsgStepToEffect>(m =>
            stage.Enchant(m.toPieces, stage.SpotUnder(anchors.Moves), Palette.Gold, Cof_StepToEffectFlyTime));
        on.On<MsgGiftPiecesMatch>(m => m.newCreateList.ForEach(Unwrap));
        on.On<MsgCustomMarkCollect>(m => m.collectMarkPiecesList.ForEach(LoseMark));
    }

    private void Swap(MsgSwapPieces swap)
    {
        // The engine has exchanged them already, so each starts from the other's cell.
        var back = Spot.Of(swap.posB) - Spot.Of(swap.posA);
        // The order matters: a swap back uses its own time even if it was also forced.
        float seconds = swap.swapBack ? Cof_SwapBackPiecesTime
            : swap.forceSwap ? Cof_ForceSwapTime
            : Cof_SwapPiecesTime;
        stage.Poses.Play(swap.piecesA, swap.swapBack ? Moves.SwapBack : Moves.SwapOver, seconds, back);
        // The second piece can be missing, and then the first moves alone. With posA in column 2
        // and posB in column 3, back is +1 across: piecesA starts from +1 and piecesB from -1.
        if (swap.piecesB is { } other)
            stage.Poses.Play(other, swap.swapBack ? Moves.SwapBack : Moves.SwapUnder, seconds, -back);
        if (swap.forceSwap)
            stage.Bursts.Twinkle(Spot.Of(swap.posA) + back / 2, Palette.Gold);
    }

    private void Shuffle(MsgShuffle shuffle)
    {
        float seconds = shuffle.useItem ? Cof_UseItemShuffleWaitTime : Cof_ShuffleWaitTime;
        // Each piece starts from where it was last seen and swirls to the cell that the shuffle
        // has given it.
        foreach (var piece in shuffle.shuffleList)
            stage.Poses.Play(piece, Moves.Swirl, seconds, stage.Sightings.Of(piece).At - stage.SpotOf(piece));
        stage.Bursts.Sparks(stage.Centre, Palette.Cream, 24, stage.ViewSize.X / 2);
    }

    private void Chain(MatchChain chain)
    {
        foreach (var piece in chain.getPiecesList())
        {
            // Lighting and feeding happen for every piece of the chain, before it is known whether
            // the chain makes a special piece.
            stage.Bursts.Light(Spot.Of(piece.Cell), Palette.Of(chain.ChainPiecesType));
            FeedCollector(piece, chain.ChainPiecesType);
        }

        if (chain.CombineEffectPieces is { } special)
            Gather(chain, special);
        else
            chain.getPiecesList().ForEach(Sparkle);
    }

    // The pop itself is the watcher's, as for any piece that goes.
    private void Sparkle(Pieces piece)
    {
        // A piece without a match state stays on the board, so it must not be given the sparkle of
        // one that goes.
        if (piece.isMatchStateNone())
            return;

        var at = stage.SpotOf(piece);
        stage.Bursts.Ring(at, Debris.ColourOf(piece), 1.45f, 0.3f, delay: 0.05f);
        stage.Bursts.Sparks(at, Palette.Cream, 3, 0.8f);
    }

    private void Gather(MatchChain chain, Pieces special)
    {
        var at = stage.SpotOf(special);
        var colour = Palette.Of(chain.ChainPiecesType);
        float seconds = Cof_PiecesMatchNeedTime;
        foreach (var piece in chain.getPiecesList())
        {
            // Pieces that stay are left where they are. The others travel by the offset from their
            // own spot to that of the special piece, so they all meet there.
            if (!piece.isMatchStateNone())
                stage.SeeOff(piece, Moves.Gather, seconds, at - stage.SpotOf(piece));
        }

        // The special piece is already on the board. It is held back for as long as the gathering
        // takes, so that it seems to be made from the pieces; the rays and twinkle come at the
        // same moment.
        stage.Reveal(special, seconds);
        stage.Bursts.Inhale(at, colour, 1.2f, seconds);
        stage.After(seconds, () =>
        {
            stage.Bursts.Add(new(Shape.Rays, at, colour.Glowing, 1.5f, 3.4f, 0.45f) { Spin = 1, Hold = 0.3f });
            stage.Bursts.Twinkle(at, colour);
        });
    }

    private void Hit(MsgPiecesMatch hit)
    {
        var piece = hit.matchedPieces;
        FeedCollector(piece, piece.PiecesType);
        // A collected piece shrinks away whatever its match state. Otherwise a piece that survives
        // the hit flinches, and one that does not gets nothing more here.
        if (hit.matchWay == MatchWayEnum.MatchWay_Collection)
        {
            stage.SeeOff(piece, Moves.Shrink, Cof_PiecesMatchNeedTime);
            stage.Bursts.Twinkle(stage.SpotOf(piece), Palette.Gold);
        }
        else if (piece.isMatchStateNone())
        {
            stage.Poses.Play(piece, Moves.Flinch, NudgeSeconds);
            stage.Bursts.Scatter(stage.SpotOf(piece), Debris.Of(piece), 5);
        }
    }

    /// <summary>Shows which curtain or drill the piece counts for.</summary>
    private void FeedCollector(Pieces piece, PiecesType type)
    {
        // No flight is sent if the piece counts for no element, or if its collector is not in
        // sight, as there would be nowhere to land.
        if (piece.CompleteElementCollectType == MyElement.Ele_None
            || stage.Sightings.Find(piece.CompleteElementCollectID) is not { } collector)
        {
            return;
        }

        var to = stage.MiddleOf(collector.Block);
        var colour = Palette.Of(type);
        stage.Add(new Flight(stage.SpotOf(piece), to, colour, FeedSeconds)
        {
            Size = 0.6f,
            Then = () => stage.Bursts.Ring(to, colour, 1.4f),
        });
    }

    private void Recolour(Pieces chameleon)
    {
        // The change is split in two. The ghost flips away with the old look during the first
        // half, and the chameleon flips in with its new one during the second, so the two halves
        // together fill the engine's time.
        float half = Cof_Time_PiecesChangeColor / 2;
        var before = stage.Sightings.Of(chameleon).Look.Copy();
        stage.Add(new Ghost(Depth.Standing, before, stage.SpotOf(chameleon), Moves.FlipAway, default, half));
        stage.Poses.Play(chameleon, Moves.Flip, half, delay: half);
        stage.Bursts.Ring(stage.SpotOf(chameleon), Debris.ColourOf(chameleon), 1.5f, delay: half);
    }

    private void Reward(MsgRandomChangeToEffectPieces reward)
    {
        var pieces = reward.effectPiecesList;
        float half = Cof_RandomChangeToEffectWaitTime / 2;
        // The starts are spread over 0.7 of a half. With 4 pieces they begin at 0, 0.175, 0.35 and
        // 0.525 of it, so the last one is done at about 1.5 halves, within the full wait of 2.
        for (int i = 0; i < pieces.Count; i++)
            stage.Enchant(pieces[i], stage.SpotUnder(null), Palette.Gold, half, delay: 0.7f * half * i / pieces.Count);
    }

    private void Unwrap(BlockBase present)
    {
        stage.Reveal(present, 0.1f);
        stage.Bursts.Twinkle(stage.MiddleOf(present), Palette.Gold);
        // Two petals in each of six rainbow colours, twelve in all.
        for (int colour = 0; colour < 6; colour++)
            stage.Bursts.Scatter(stage.MiddleOf(present), new Debris(Shape.Petal, Bursts.Rainbow(colour)), 2);
    }

    private void LoseMark(Pieces piece)
    {
        // The mark gets a picture of its own, placed a little above the piece's middle, so it can
        // leave while the piece stays.
        var mark = new Look().Add("board/mark", default, new Vector2(1.5f));
        var at = stage.SpotOf(piece) + Spot.Up * 0.4f;
        stage.Add(new Ghost(Depth.Air, mark, at, Moves.Rejoice, default, MarkSeconds));
        stage.Bursts.Sparks(at, Palette.Gold, 6, 0.9f);
    }
}
