using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;

namespace Ostrel.Desktop.Effects;

/// <summary>A block as it was after the last tick. Messages come after a change, so this is their "before".</summary>
public sealed class Sighting(BlockBase block)
{
    public BlockBase Block => block;

    public Look Look { get; set; } = new();

    public Tint Colour { get; set; } = Debris.ColourOf(block as Pieces);

    public Vector2 At { get; set; }

    /// <summary>The way it moved in the last tick of a fall; zero at rest.</summary>
    public Vector2 Fall { get; set; }

    /// <summary>It has not been on the board at the end of a tick.</summary>
    public bool IsNew => LastSurvey == 0;

    /// <summary>It is leaving, and an effect shows that in its place.</summary>
    public bool IsSeenOff { get; set; }

    public int LastSurvey { get; set; }
}

/// <summary>The sighting of every block, by its id.</summary>
public sealed class Sightings(Stage stage)
{
    private readonly Dictionary<ulong, Sighting> byId = [];

    public Dictionary<ulong, Sighting>.ValueCollection All => byId.Values;

    public Sighting? Find(ulong id) => byId.GetValueOrDefault(id);

    public Sighting Of(BlockBase block)
    {
        if (byId.TryGetValue(block.ObjUUID, out var sighting))
            return sighting;

        sighting = byId[block.ObjUUID] = new Sighting(block) { At = stage.SpotOf(block) };
        BlockLooks.Describe(block, sighting.Look);
        return sighting;
    }

    public void Forget(Sighting sighting) => byId.Remove(sighting.Block.ObjUUID);
}
