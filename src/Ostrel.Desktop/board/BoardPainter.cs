using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Director;

namespace Ostrel.Desktop.BoardDrawing;

/// <summary>Draws the board as the engine holds it now, from the tiles up to the curtains.</summary>
public sealed class BoardPainter
{
    private const float ZoneChangeSeconds = 0.8f;

    private static readonly Tint OutOfPlay = Tint.Hex(0x0E0C26) * 0.6f;

    private readonly GameDirector director;
    private readonly BoardLayout layout;
    private readonly Scenery scenery;
    private readonly Passages passages;
    private readonly BlockLayers layers = new();
    private readonly Look look = new();
    private CellArea zone = MatchDataPool.MatchZone;
    private CellArea zoneBefore = MatchDataPool.MatchZone;
    private float zoneSince;

    /// <summary>Make it before the session starts: it follows creators and portals by their messages.</summary>
    public BoardPainter(GameSession session, BoardLayout layout)
    {
        director = session.Director;
        this.layout = layout;
        scenery = new Scenery(director);
        passages = new Passages(director);
        session.Message += passages.Receive;
    }

    /// <param name="seconds">Any steady clock, for what sways and shimmers.</param>
    public void Draw(Canvas canvas, IBoardMotion motion, float seconds)
    {
        layers.Gather(director, layout, motion);
        using var window = canvas.ClipTo(layout.Shown(canvas.Size));

        Decal.DrawAll(scenery.Ground, canvas, layout, seconds);
        DrawLayers(canvas, BoardLayer.Buried, BoardLayer.Floor);
        DrawDens(canvas);
        Decal.DrawAll(scenery.Markings, canvas, layout, seconds);
        motion.DrawUnderPieces(canvas);
        DrawHalos(canvas, seconds);
        DrawPortalCopies(canvas, motion);
        DrawLayers(canvas, BoardLayer.Standing, BoardLayer.Cover);
        Decal.DrawAll(scenery.Fittings, canvas, layout, seconds);
        DrawLayers(canvas, BoardLayer.Fence, BoardLayer.Curtain);
        DimOutsideZone(canvas, seconds);
    }

    private void DrawLayers(Canvas canvas, BoardLayer lowest, BoardLayer highest)
    {
        for (var layer = lowest; layer <= highest; layer++)
        {
            foreach (var (block, pose) in layers[layer])
            {
                if ((block as Pieces ?? MountOf(block)) is not { } piece)
                {
                    DrawBlock(canvas, block, layout.ToScreen(block.Cell), pose);
                    continue;
                }

                using var mouth = canvas.ClipTo(RoomFor(canvas, piece));
                DrawBlock(canvas, block, layout.ToScreen(piece.CurrentPos), pose);
            }
        }
    }

    // The real piece is drawn at its copy's place, because the copy has neither its mark nor its rider.
    private void DrawPortalCopies(Canvas canvas, IBoardMotion motion)
    {
        foreach (var (piece, copy, entrance) in passages.Crossings)
        {
            var centre = layout.ToScreen(copy.CurrentPos);
            using var mouth = canvas.ClipTo(Inside(entrance, scenery.FlowAt(entrance)));
            DrawBlock(canvas, piece, centre, motion.PoseOf(piece));
            if (director.itemsAtColumnRow(piece.Column, piece.Row)?.topOrderItem is { } top && MountOf(top) == piece)
                DrawBlock(canvas, top, centre, motion.PoseOf(top));
        }
    }

    // A bear lies under the ice and the pieces, which leave little of it to be seen; its den's outline, over the ice,
    // runs where the pieces leave gaps.
    private void DrawDens(Canvas canvas)
    {
        foreach (var (block, pose) in layers[BoardLayer.Buried])
        {
            if (block is not ItemBearBottomIce bear)
                continue;

            var farCorner = new CoordinateInt(bear.Column + bear.HoldColumn - 1, bear.Row - bear.HoldRow + 1);
            var den = RectangleF.Union(layout.BoxOf(bear.Cell), layout.BoxOf(farCorner));
            canvas.DrawStretched(ItemLooks.BearDen, den, layout.CellSize, Tint.White * pose.Opacity);
        }
    }

    // Slowly turning rays set special pieces apart from the crowd.
    private void DrawHalos(Canvas canvas, float seconds)
    {
        foreach (var (piece, pose) in layers.Specials)
        {
            var colour = piece.PiecesType == PiecesType.PiecesType_None ? Palette.Gold : Palette.Of(piece.PiecesType);
            float strength = (0.8f + 0.2f * MathF.Sin(seconds * 3)) * pose.Opacity;
            var centre = layout.ToScreen(piece.CurrentPos) + pose.Offset * layout.CellSize;
            using var mouth = canvas.ClipTo(RoomFor(canvas, piece));
            canvas.Draw("board/halo", centre, layout.CellSize, pose.Scale, seconds / 2, colour.Glowing * strength);
        }
    }

    private void DrawBlock(Canvas canvas, BlockBase block, Vector2 centre, Pose pose)
    {
        BlockLooks.Describe(block, look);
        look.Draw(canvas, centre, layout.CellSize, pose);
    }

    // When play moves on, dusk falls on the old zone as it lifts from the new one.
    private void DimOutsideZone(Canvas canvas, float seconds)
    {
        if (zone != MatchDataPool.MatchZone)
            (zoneBefore, zone, zoneSince) = (zone, MatchDataPool.MatchZone, seconds);

        float change = Ease.Part(seconds - zoneSince, 0, ZoneChangeSeconds);
        foreach (var cell in MatchDataPool.StoredBoard.byRows())
        {
            var (column, row) = cell;
            float dusk = (zone.contains(column, row) ? 0 : change)
                + (zoneBefore.contains(column, row) ? 0 : 1 - change);
            if (dusk > 0 && director.tilesExistAtColumnRow(column, row) && layout.IsNearView(BoardLayout.ToBoard(cell)))
                canvas.Fill(layout.BoxOf(cell), OutOfPlay * dusk);
        }
    }

    private RectangleF RoomFor(Canvas canvas, Pieces piece) =>
        piece.CurrentPos.distance(director.pointForColumnRow(piece.Column, piece.Row)) > 0 && passages.IsEmerging(piece)
            ? Inside(piece.Cell, -scenery.FlowAt(piece.Cell))
            : layout.Shown(canvas.Size);

    /// <summary>The cell and the room around it, except beyond its edge on that side.</summary>
    private RectangleF Inside(CoordinateInt cell, CoordinateInt side)
    {
        var room = RectangleF.Inflate(layout.BoxOf(cell), layout.CellSize, layout.CellSize);
        room.Offset(-side.column * layout.CellSize, side.row * layout.CellSize);
        return room;
    }

    private static Pieces? MountOf(BlockBase block) => block switch
    {
        ItemFly fly => fly.AttachPieces,
        ItemIceBox box => box.AttachPieces,
        _ => null,
    };
}
