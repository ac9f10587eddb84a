using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.BoardDrawing;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Director;

namespace Ostrel.Desktop.Effects;

/// <summary>
/// Everything that is playing over the board, and the ways to start more. What happens on the board is kept within its
/// tiles and frame; only what travels, and labels, may leave them.
/// </summary>
public sealed class Stage
{
    private const float RevealSeconds = 0.3f;
    private const float ShortestMerge = 0.1f;

    private readonly BoardLayout layout;
    private readonly GameDirector director;
    private readonly List<Effect> effects = [];
    private readonly Particles particles = new();
    private readonly BoardRegion region;

    public Stage(BoardLayout layout, GameDirector director)
    {
        this.layout = layout;
        this.director = director;
        Bursts = new Bursts(particles);
        Camera = new Camera(layout);
        Sightings = new Sightings(this);
        region = new BoardRegion(MatchDataPool.StoredBoard,
            cell => director.tilesExistAtColumnRow(cell.column, cell.row));
    }

    public Bursts Bursts { get; }

    public Camera Camera { get; }

    public Poses Poses { get; } = new();

    public Sightings Sightings { get; }

    public IReadOnlyList<Effect> Effects => effects;

    public bool IsBusy => effects.Count > 0 || particles.Count > 0 || Poses.IsBusy || Camera.IsBusy;

    /// <summary>The middle of the view.</summary>
    public Vector2 Centre => layout.Camera * new Vector2(1, -1);

    public Vector2 ViewSize => layout.ViewSize;

    public Vector2 SpotOf(MatchVec2 world) => layout.ToBoard(world) * new Vector2(1, -1);

    /// <summary>Where the block is drawn: a falling piece, with what rides it, is not yet in its cell.</summary>
    public Vector2 SpotOf(BlockBase block) => block switch
    {
        Pieces => SpotOf(block.CurrentPos),
        ItemFly { AttachPieces: { } mount } => SpotOf(mount),
        ItemIceBox { AttachPieces: { } mount } => SpotOf(mount),
        _ => Spot.Of(block.Cell),
    };

    /// <summary>The middle of the block's picture, which for a large element lies between its cells.</summary>
    public Vector2 MiddleOf(BlockBase block) => SpotOf(block) + Sightings.Of(block).Look.Centre;

    /// <summary>The spot under a point of the screen; without one, a spot over the top of the view.</summary>
    public Vector2 SpotUnder(Vector2? pixel) => pixel is { } point
        ? (point - layout.ToScreen(Vector2.Zero)) / layout.CellSize
        : Centre + Spot.Up * (ViewSize.Y / 2 + BoardLayout.Margin);

    /// <summary>Whether a cell of the match zone, with a tile, lies at a spot.</summary>
    public bool IsCellAt(Vector2 spot)
    {
        var (column, row) = ((int)MathF.Round(spot.X), (int)MathF.Round(-spot.Y));
        return MatchDataPool.MatchZone.contains(column, row) && director.tilesExistAtColumnRow(column, row);
    }

    /// <summary>
    /// The runs of cells of a row or a column, going one way from a spot to the match zone's edge, nearest first: in
    /// cells from the spot, from the near edge of a run's first cell to the far edge of its last. A cell at the spot
    /// itself starts the first at 0. Where that way has no cell, there is no run.
    /// </summary>
    public List<(float Near, float Far)> CellsAlong(Vector2 from, Vector2 way)
    {
        int steps = (int)MathF.Round(Spot.ToZoneEdge(from, way));
        var runs = new List<(float Near, float Far)>();
        bool inRun = false;
        for (int step = 0; step <= steps; step++)
        {
            bool isCell = IsCellAt(from + way * step);
            if (isCell && inRun)
                runs[^1] = (runs[^1].Near, step + 0.5f);
            else if (isCell)
                runs.Add((Math.Max(step - 0.5f, 0), step + 0.5f));
            inRun = isCell;
        }

        return runs;
    }

    /// <summary>
    /// How far from a cell's centre, in cells, the board goes on all round it: a cell and a half where each cell beside
    /// it is one of the zone, and otherwise as far as the frame beyond its edge.
    /// </summary>
    public float RoomAround(Vector2 spot)
    {
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Spot.Up, -Spot.Up])
        {
            if (!IsCellAt(spot + side))
                return 0.5f + BoardLayout.FrameWidth;
        }

        return 1.5f;
    }

    /// <summary>The colour of the special piece that is going off at a spot; gold if it has none.</summary>
    public Tint ColourFiredAt(Vector2 spot) => Debris.ColourOf(Sightings.All
        .Select(sighting => sighting.Block as Pieces)
        .FirstOrDefault(piece => piece?.isNormalEffectPieces() == true && Spot.Of(piece.Cell) == spot));

    public T Add<T>(T effect) where T : Effect
    {
        effects.Add(effect);
        return effect;
    }

    /// <summary>Closes a ring in on a cell that is about to be struck, from no further than the board reaches.</summary>
    public void Aim(Vector2 cell, Tint colour, float seconds) =>
        Add(new Reticle(cell, colour, seconds, RoomAround(cell)));

    public void After(float seconds, Action action) => Add(new Cue(seconds) { Then = action });

    /// <summary>Takes a block that is leaving off the board, and lets its last look make a move in its place.</summary>
    /// <param name="roams">Its move takes it off the board.</param>
    public void SeeOff(
        BlockBase block, Move move, float seconds, Vector2 way = default, float delay = 0, Depth? depth = null,
        bool roams = false)
    {
        if (Sightings.Of(block) is { IsSeenOff: false } sighting)
        {
            sighting.IsSeenOff = true;
            var look = sighting.Look.Copy();
            Add(new Ghost(depth ?? DepthOf(block), look, SpotOf(block), move, way, seconds, delay) { Roams = roams });
        }
    }

    /// <summary>Draws two swapped special pieces into one spot, as they go off together.</summary>
    public void Merge(Pieces a, Pieces b, Vector2 centre, float wait)
    {
        float seconds = Math.Max(wait, ShortestMerge);
        SeeOff(a, Moves.Gather, seconds, centre - SpotOf(a));
        SeeOff(b, Moves.Gather, seconds, centre - SpotOf(b));
    }

    /// <summary>Takes a block that is leaving off the board, for an effect that draws it by itself.</summary>
    public void Take(BlockBase block) => Sightings.Of(block).IsSeenOff = true;

    /// <summary>For a while, shows a changed block as it was before, and a new one not at all.</summary>
    public void Reveal(BlockBase block, float delay)
    {
        var sighting = Sightings.Of(block);
        if (!sighting.IsNew)
            Add(new Ghost(DepthOf(block), sighting.Look.Copy(), SpotOf(block), Moves.Stay, default, delay));
        Poses.Play(block, sighting.IsNew ? Moves.Grow : Moves.Emerge, RevealSeconds, delay: delay);
    }

    /// <summary>Throws a light at a block that has just changed, and shows the change when it lands.</summary>
    public void Enchant(BlockBase block, Vector2 from, Tint colour, float seconds, float delay = 0)
    {
        var to = MiddleOf(block);
        Reveal(block, delay + seconds);
        Add(new Flight(from, to, colour, seconds, delay) { Then = () => Bursts.Twinkle(to, colour) });
    }

    /// <summary>A block that has been seen off is hidden, until the engine has removed it too.</summary>
    public Pose PoseOf(BlockBase block) =>
        block.MatchState != MatchState.MatchState_None && Sightings.Find(block.ObjUUID) is { IsSeenOff: true }
            ? Pose.Rest with { Opacity = 0 }
            : Poses.Of(block);

    public void Tick()
    {
        Poses.Tick();
        particles.Tick();
        Camera.Tick();

        // Effects started by those that end here wait for the next tick.
        for (int i = 0, count = effects.Count; i < count; i++)
        {
            var effect = effects[i];
            effect.Age += GameSession.TickSeconds;
            effect.Tick(this);
            if (!effect.IsOver)
                continue;

            effects.RemoveAt(i--);
            count--;
            effect.Then?.Invoke();
        }
    }

    public void DrawUnderPieces(Brush brush)
    {
        var board = brush.OnScreen(region);
        Draw(brush, board, Depth.Floor);
        particles.Draw(brush, board, onFloor: true);
        Draw(brush, board, Depth.Standing);
    }

    public void DrawOverBoard(Brush brush)
    {
        var board = brush.OnScreen(region);
        Draw(brush, board, Depth.OverBoard);
        Draw(brush, board, Depth.Light);
        particles.Draw(brush, board, onFloor: false);
        Draw(brush, board, Depth.Air);
        Draw(brush, board, Depth.Labels);
    }

    private static Depth DepthOf(BlockBase block) => block switch
    {
        ItemJam or ItemBase { OrderType: OrderTypeEnum.OrderType_Bottom } => Depth.Floor,
        Pieces or ItemBase { OrderType: OrderTypeEnum.OrderType_Pieces } => Depth.Standing,
        _ => Depth.OverBoard,
    };

    private void Draw(Brush brush, IReadOnlyList<RegionPart> board, Depth depth)
    {
        foreach (var effect in effects)
        {
            if (effect.Depth != depth)
                continue;

            using var kept = brush.KeepWithin(effect.StaysOnBoard ? board : null);
            effect.Draw(brush);
        }
    }

    private sealed class Cue(float seconds) : Effect(Depth.Floor, seconds);
}
