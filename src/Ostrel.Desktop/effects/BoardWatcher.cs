/*
 * Survey takes one pass over the stored board and hands each block it finds to See, which sends
 * unmatched blocks to Follow and matched ones to Leave. Every block seen is stamped with the
 * number of the pass, so a sighting with an older stamp was not met this time; it goes to Leave
 * and is then forgotten. Look, place, fall and colour persist in stage.Sightings between passes,
 * and other effects read them there. Curtains and drills go on to CollectorEffects.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Pictures;
using Ostrel.Director;
using Ostrel.Input;

namespace Ostrel.Desktop.Effects;

/// <summary>
/// Compares the board with the tick before, and moves whatever no message has: blocks that come, change, land or go.
/// So nothing jumps, even where the engine is silent.
/// </summary>
public sealed class BoardWatcher(GameDirector director, Stage stage)
{
    private const float ChangeSeconds = 0.3f;
    private const float LandingSeconds = 0.24f;
    private const float ShortestExit = 0.2f;
    private const float LongestExit = 0.5f;

    private readonly CollectorEffects collectors = new(director, stage);
    /// <summary>
    /// Scratch look that Follow fills and then swaps with the sighting's own, so no look is
    /// allocated per block and pass. Whoever keeps a sighting's look must copy it, because a later
    /// pass writes over it.
    /// </summary>
    private Look spare = new();
    /// <summary>
    /// Number of the current pass. It is 1 in the first, where Follow plays no moves, so the
    /// opening board does not grow in all at once.
    /// </summary>
    private int survey;

    public void Survey()
    {
        survey++;
        foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
        {
            See(director.piecesAtColumnRow(column, row));
            if (director.itemsAtColumnRow(column, row) is not { } items)
                continue;

            See(items.bottomOrderItem);
            See(items.piecesOrderItem);
            See(items.topOrderItem);
            foreach (var item in items.otherOrderItemList)
                See(item);
        }

        foreach (var sighting in stage.Sightings.All)
        {
            if (sighting.LastSurvey == survey)
                continue;

            if (!sighting.IsNew)
                Leave(sighting);
            stage.Sightings.Forget(sighting);
        }
    }

    private void See(BlockBase? block)
    {
        if (block == null || (block is ItemBase item && BlockLooks.IsScenery(item)))
            return;

        var sighting = stage.Sightings.Of(block);
        // A block can stay on the board while it is matched, so Leave may get it in several passes
        // and must tolerate repeats.
        if (block.MatchState == MatchState.MatchState_None)
            Follow(sighting);
        else
            Leave(sighting);
        sighting.LastSurvey = survey;
    }

    private void Follow(Sighting sighting)
    {
        var block = sighting.Block;
        var at = stage.SpotOf(block);
        BlockLooks.Describe(block, spare);
        bool changed = !ShowsTheSame(spare, sighting.Look);

        // A block already in motion is left alone, so a move begun by a message is not replaced.
        // Only one move starts per pass: entrance first, then change, then landing.
        if (survey > 1 && !stage.Poses.IsMoving(block))
        {
            // A piece from a creator needs no entrance: it slides into view.
            if (sighting.IsNew && block.isDropStateNone() && Vector2.Distance(at, Spot.Of(block.Cell)) < 0.01f)
                stage.Poses.Play(block, Moves.Grow, ChangeSeconds);
            else if (changed && block is not ItemCurtain)
                stage.Poses.Play(block, Moves.Bump, ChangeSeconds);
            else if (block.isDropStateNone() && sighting.Fall != Vector2.Zero)
                stage.Poses.Play(block, Moves.Land, LandingSeconds, Vector2.Normalize(sighting.Fall));
        }

        // A cover may have taken the hit that a message announced for this block.
        sighting.IsSeenOff = false;

        // Asking for a changed look keeps a drill that rests at zero from revving up again in each
        // pass.
        if (changed && block is ItemDrill { CollectCount: 0 } drill)
            collectors.RevUp(drill);

        // Cleared only after the landing test above has used it. A falling block that pauses keeps
        // its last direction: a step from y 2 to 2.25 stores (0, 0.25), which lands as (0, 1).
        if (block.isDropStateNone())
            sighting.Fall = Vector2.Zero;
        else if (at != sighting.At)
            sighting.Fall = at - sighting.At;
        (sighting.Look, spare) = (spare, sighting.Look);
        sighting.At = at;
        sighting.Colour = Debris.ColourOf(block as Pieces);
    }

    private void Leave(Sighting sighting)
    {
        if (sighting.IsSeenOff)
            return;

        var block = sighting.Block;
        // A process time of 0.05 becomes 0.2, and 1.2 becomes 0.5.
        float seconds = Math.Clamp(block.MatchProcessTime, ShortestExit, LongestExit);
        switch (block)
        {
            case ItemCurtain curtain:
                collectors.Open(curtain);
                break;
            case ItemDrill drill:
                collectors.Bore(drill);
                break;
            case Pieces:
                stage.SeeOff(block, Moves.Pop, Math.Max(MatchConfig.Cof_PiecesMatchNeedTime, ShortestExit));
                stage.Bursts.Pop(stage.SpotOf(block), Debris.Of(block));
                break;
            default:
                // Each cell of a large element breaks in its own place.
                var at = block is ItemMultiLink ? stage.SpotOf(block) : stage.MiddleOf(block);
                stage.SeeOff(block, Moves.Shatter, seconds);
                stage.Bursts.Scatter(at, Debris.Of(block), 8);
                break;
        }
    }

    /// <summary>
    /// Only the order, picture and number of the layers count, so any other difference in a look
    /// causes no bump.
    /// </summary>
    private static bool ShowsTheSame(Look a, Look b)
    {
        if (a.Layers.Count != b.Layers.Count)
            return false;

        for (int i = 0; i < a.Layers.Count; i++)
        {
            if (a.Layers[i].Picture != b.Layers[i].Picture || a.Layers[i].Number != b.Layers[i].Number)
                return false;
        }

        return true;
    }
}
