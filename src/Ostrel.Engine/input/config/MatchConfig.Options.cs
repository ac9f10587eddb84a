namespace Ostrel.Input;

// What the numbered options mean, so that a rule asks a question instead of comparing with 1 or 2.
public static partial class MatchConfig
{
    internal static bool UsesGravityRefill => Cof_DropModel == 1;

    internal static bool SquaresMatch => Cof_MatchSquare == 2;

    /// <summary>Lines, bombs and fish join no chain; any swap fires them, and a tap is a possible move.</summary>
    internal static bool SpecialsAreColourless => Cof_EffectWithColor == 2;

    internal static bool TapsAreForbidden => Cof_EffectWithColor == 1;

    internal static bool MustStartWithSwap => Cof_MustSolutionGameStart == 2;

    internal static bool UsesFirstGenerationColourBombs => Cof_ColorMatchModel == 1;

    internal static bool TwoColourBombsStrikeAtOnce => Cof_ColorWithColorMatchModel == 2;

    internal static bool ChameleonsAlternate => Cof_ChameleonType == 1;

    /// <summary>Liquorice cleared by a move's own chain keeps more of it from dropping in that turn.</summary>
    internal static bool ClearedLiquoricePausesDrops => Cof_ObstacleControl == 1;

    internal static bool VerticalLinesReleaseAtOnce => Cof_VerticalMatchUnlockType != 0;

    internal static bool BombStrikesInWaves => Cof_BombMatchHandleType == 0;

    internal static bool TwoBombsStrikeInWaves => Cof_BombWithBombHandleType == 0;

    internal static bool BombBoosterStrikesInWaves => Cof_BombPropMatchHandleType == 0;
}
