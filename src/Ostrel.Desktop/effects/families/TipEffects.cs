/*
 * Shows hints from the engine and marks the selected piece. ShowSwap stores a tip in tipped and
 * tapped and restarts tipAge; Tick ages it, and Clear drops it when it has run its beats, the
 * board is about to change or the game state changes. PoseOf, DrawUnderPieces and DrawOverBoard
 * work out their picture from those fields and the ages at each call, so they stay in step with
 * one another. ShowFlow keeps nothing here and hands short-lived particles and a pose to the
 * stage.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Director;
using Ostrel.Messages;

namespace Ostrel.Desktop.Effects;

/// <summary>What helps the player: the swap or tap tip, the drop paths and the selected piece.</summary>
public sealed class TipEffects(GameDirector director, Stage stage)
{
    /// <summary>
    /// Beat runs from 0 to 1 in the first 0.98 s of these and rests at 1 for the other 0.42 s.
    /// </summary>
    private const float BeatSeconds = 1.4f;
    private const int Beats = 8;
    private const float ArrowSeconds = 0.8f;

    // Kept apart from the stage's effects, since they neither make the board busy nor outlive a change of it.
    private readonly List<(Pieces Piece, Vector2 Way)> tipped = [];

    // A special piece that goes off when it is tapped, and that a finger taps.
    private Pieces? tapped;
    /// <summary>
    /// Goes on counting when no tip is shown; only ShowSwap sets it back to 0.
    /// </summary>
    private float tipAge;
    private float selectionAge;

    /// <summary>
    /// Choosing the same cell again keeps the age, so the swelling and the brackets don't start
    /// over. The comparison has to come before the new value is stored.
    /// </summary>
    public CoordinateInt? Selected
    {
        get;
        set
        {
            if (value != field)
                selectionAge = 0;
            field = value;
        }
    }

    /// <summary>How far the tip has come in its beat, the end of which is a rest.</summary>
    private float Beat => Ease.Part(tipAge % BeatSeconds, 0, 0.7f * BeatSeconds);

    public void Join(Reactions on)
    {
        on.On<MsgSwapTipsInfo>(ShowSwap);
        on.On<MsgMoveLineTipsInfo>(ShowFlow);
        // A tip holds pieces and directions worked out for the board as it stood, so it must go
        // before the board changes.
        on.On(MsgDispatchType.Msg_ChessBoardWillChange, _ => Clear());
        on.On<MsgGameStateChange>(_ => Clear());
    }

    /// <summary>
    /// Leaves the selection alone, which belongs to the player and not to the tip.
    /// </summary>
    public void Clear()
    {
        tipped.Clear();
        tapped = null;
    }

    /// <summary>
    /// A tip lasts 8 beats of 1.4 s, which is 11.2 s, unless something clears it sooner.
    /// </summary>
    public void Tick()
    {
        selectionAge += GameSession.TickSeconds;
        tipAge += GameSession.TickSeconds;
        if (tipAge >= Beats * BeatSeconds)
            Clear();
    }

    /// <summary>
    /// The first match wins: selection, then tap, then tip. A tapped piece is in tipped too, so
    /// testing tapped later would make it beckon instead of giving under the finger.
    /// </summary>
    public Pose PoseOf(BlockBase block)
    {
        if (block is Pieces && block.Cell == Selected)
        {
            // Swells to 1.1 within 0.15 s, then sways by 0.09 radians to either side about every
            // 0.9 s.
            float size = 1 + 0.1f * Ease.Overshoot(Ease.Part(selectionAge, 0, 0.15f));
            return Pose.Rest with { Scale = new Vector2(size), Rotation = 0.09f * MathF.Sin(selectionAge * 7) };
        }

        if (block == tapped)
            return Moves.Press(Beat, default);

        foreach (var (piece, way) in tipped)
        {
            if (piece == block)
                return Moves.Beckon(Beat, way);
        }

        return Pose.Rest;
    }

    public void DrawUnderPieces(Brush brush)
    {
        float shown = Ease.Part(tipAge, 0, 0.25f) * (0.55f + 0.45f * Ease.Bell(Beat));
        foreach (var (piece, _) in tipped)
            brush.Draw(Shape.Cell, Spot.Of(piece.Cell), 1, Palette.Gold * shown);
        if (Selected is { } cell)
            brush.Draw(Shape.Cell, Spot.Of(cell), 1, Palette.Cream * 0.5f);
    }

    public void DrawOverBoard(Brush brush)
    {
        foreach (var (piece, way) in tipped)
        {
            // Pieces without a way only glow and swell, as there is no direction for an arrow to
            // point in.
            if (way == Vector2.Zero)
                continue;

            // Adding the offset of Beckon keeps the arrow moving with its piece. For a way of one
            // cell it sits 0.62 cells from the middle, plus that offset.
            var at = Spot.Of(piece.Cell) + way * 0.62f + Moves.Beckon(Beat, way).Offset;
            brush.Draw(Shape.Chevron, at, 0.52f, Palette.Cream * Ease.Part(tipAge, 0, 0.25f), Spot.AngleOf(way));
        }

        if (tapped is not null)
            DrawTap(brush, Spot.Of(tapped.Cell));

        if (Selected is { } cell)
        {
            // The brackets close in from 1.45 to 1.12 cells within 0.15 s while they fade in, then
            // breathe by 0.025.
            float closed = Ease.Out(Ease.Part(selectionAge, 0, 0.15f));
            float size = 1.45f - 0.33f * closed + 0.025f * MathF.Sin(selectionAge * 7);
            brush.Draw(Shape.Brackets, Spot.Of(cell), size, Tint.White * closed);
        }
    }

    // The finger comes down on the piece half way through the beat, and a ring spreads from where it lands.
    private void DrawTap(Brush brush, Vector2 at)
    {
        float shown = Ease.Part(tipAge, 0, 0.25f);
        // The hand is lowest at a beat of 0.5, and the ring starts at 0.55, just after the touch.
        float down = Ease.Bell(Ease.Part(Beat, 0.2f, 0.8f));
        float spread = Ease.Part(Beat, 0.55f, 1);
        if (spread > 0)
            brush.Draw(Shape.Ring, at, 0.5f + 0.8f * Ease.Out(spread), Palette.Cream * (shown * (1 - spread)));
        brush.Draw(Shape.Hand, at + new Vector2(0.3f, 0.3f) * (1 - down), 1.7f, Tint.White * shown);
    }

    private void ShowSwap(MsgSwapTipsInfo tip)
    {
        // The old tip goes even if the new one turns out to have nothing to move.
        Clear();
        tipAge = 0;
        var swap = tip.matchSwap;
        if (swap.clickMatch)
        {
            tapped = swap.PiecesA;
            // A way of zero lights the cell without drawing an arrow, since the hand shows what to
            // do.
            if (tapped is not null)
                tipped.Add((tapped, Vector2.Zero));
            return;
        }

        var chain = tip.matchChain?.getPiecesList() ?? [];

        // The piece to move is the one that joins the chain.
        bool otherMoves = swap.PiecesA == null || (swap.PiecesB is { } b && chain.Contains(b));
        // B moves if A is missing or B is in the chain; otherwise A does, even when the chain is
        // empty.
        var (mover, partner) = otherMoves ? (swap.PiecesB, swap.PiecesA) : (swap.PiecesA, swap.PiecesB);
        if (mover == null)
            return;

        // Without a partner the mover heads for the empty tile on the other side: posA if B moves,
        // posB if A does. If no empty tile is involved the target is its own cell, which gives a
        // way of zero and so no arrow.
        var target = partner?.Cell ?? (!swap.swapWithEmptyTile ? mover.Cell : otherMoves ? swap.posA : swap.posB);
        tipped.Add((mover, Spot.Of(target) - Spot.Of(mover.Cell)));
        // The chain lights up as what the swap would match; with no chain the partner does. The
        // mover is skipped because it is already listed with its way, and a second entry would
        // light its cell twice.
        foreach (var piece in chain.Count == 0 && partner != null ? [partner] : chain)
        {
            if (piece != mover)
                tipped.Add((piece, Vector2.Zero));
        }
    }

    private void ShowFlow(MsgMoveLineTipsInfo tip)
    {
        var at = Spot.Of(tip.matchTile.Column, tip.matchTile.Row);
        var way = Spot.Of(director.getMoveDiretionAtTile(tip.matchTile.Column, tip.matchTile.Row));
        stage.Bursts.Light(at, Palette.Blue, ArrowSeconds);
        // Starts 0.3 of the way behind the middle of the tile and is thrown 0.6, so that it passes
        // over the middle.
        stage.Bursts.Add(new(Shape.Chevron, at - way * 0.3f, Palette.Cream, 0.62f, 0.5f, ArrowSeconds)
        {
            Throw = way * 0.6f,
            Rotation = Spot.AngleOf(way),
            Hold = 0.5f,
        });
        if (tip.pieces is { } piece)
            stage.Poses.Play(piece, Moves.Nudge, ArrowSeconds / 2, way * 0.6f);
    }
}
