namespace Ostrel.Board;

/// <summary>
/// One match event, as the elements it hits see it. All the cells of an event share one object, which is how a line
/// that crosses jam carries it on.
/// </summary>
public sealed class MatchInfoDef(
    MatchTypeEnum matchType,
    MatchWayEnum matchWay = MatchWayEnum.MatchWay_Normal,
    EffectSwapEnum effectSwapType = EffectSwapEnum.EffectSwap_None)
{
    /// <summary>What hit: a chain, a line, a bomb, a booster...</summary>
    public MatchTypeEnum matchType = matchType;

    /// <summary>How the event was started.</summary>
    public MatchWayEnum matchWay = matchWay;

    /// <summary>The pair of special pieces whose swap started it, if any.</summary>
    public EffectSwapEnum effectSwapType = effectSwapType;

    /// <summary>The event carries jam to the cells it hits.</summary>
    public bool attackJam;

    /// <summary>The colour of the match; none when it has no colour.</summary>
    public PiecesType matchPiecesType;

    /// <summary>Lets an element of several cells take one hit per event; 0 until assigned.</summary>
    public ulong matchUUID;
}
