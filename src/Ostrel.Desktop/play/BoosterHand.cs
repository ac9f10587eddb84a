using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.PiecesEffectType;

namespace Ostrel.Desktop.Play;

/// <summary>
/// The booster that the player has picked. The engine takes boosters only while the board is at rest, so one that is
/// used in mid-cascade waits here until then.
/// </summary>
public sealed class BoosterHand(Playthrough play)
{
    private const int BlastRadius = 2;

    private (CoordinateInt Cell, CoordinateInt Partner)? order;

    /// <summary>A booster has gone off.</summary>
    public event Action<Booster>? Used;

    public Booster? Held { get; private set; }

    public bool FishAreDoubled { get; private set; }

    private GameDirector Director => play.Director;

    public bool CanPick(Booster booster) => booster.Kind switch
    {
        BoosterKind.DoubleFish => !FishAreDoubled,
        BoosterKind.ConvertOne or BoosterKind.ConvertSome =>
            !play.IsAtRest || Director.getCouldChangeToEffectPiecesCount() > 0,
        _ => true,
    };

    /// <summary>Picks a booster, or puts it back if it is the one held.</summary>
    public void Pick(Booster booster)
    {
        bool again = Held == booster;
        PutBack();
        if (again || !CanPick(booster))
            return;

        Held = booster;
        if (!booster.IsAimed)
            Order(CoordinateInt.None, CoordinateInt.None);
    }

    public void PutBack() => (Held, order) = (null, null);

    /// <summary>Whether the held booster can be aimed at the cell.</summary>
    public bool Allows(CoordinateInt cell)
    {
        var (column, row) = cell;
        return Director.isMatchZoneColumnRow(column, row) && Held?.Kind switch
        {
            BoosterKind.Hammer => Director.checkUseHammerEnable(column, row),
            BoosterKind.Cross => Director.checkUseCrossMatchEnable(column, row),
            BoosterKind.Bomb => Director.checkBombPropEnableAtColumnRow(column, row),
            BoosterKind.Row => Director.checkUseHorPropEnableAtRow(row),
            BoosterKind.Column => Director.checkUseVerPropEnableAtColumn(column),
            BoosterKind.ForcedSwap => Director.isExistSwapEnablePieces(column, row),
            BoosterKind.ConvertOne => Director.getClickRespondPiecesAtColumnRow(column, row) is { } piece
                && piece.isBaseColorTypePieces() && piece.isEffectNone(),
            _ => false,
        };
    }

    /// <summary>Whether the held booster, aimed at one cell, would reach another.</summary>
    public bool Reaches(CoordinateInt aim, CoordinateInt cell) => Held?.Kind switch
    {
        BoosterKind.Cross => cell.row == aim.row || cell.column == aim.column,
        BoosterKind.Bomb => Math.Max(Math.Abs(cell.row - aim.row), Math.Abs(cell.column - aim.column)) <= BlastRadius,
        BoosterKind.Row => cell.row == aim.row,
        BoosterKind.Column => cell.column == aim.column,
        _ => cell == aim,
    };

    /// <summary>Uses the held booster on a cell that allows it. A forced swap also needs the neighbour.</summary>
    public void Aim(CoordinateInt cell, CoordinateInt partner = default)
    {
        if (Allows(cell))
            Order(cell, partner);
    }

    public void Tick()
    {
        if (Held is not { } booster || order is not var (cell, partner))
            return;

        // These two work in any state, and time is most wanted when there is none left to wait.
        if (!play.IsAtRest && booster.Kind is not (BoosterKind.Extra or BoosterKind.DoubleFish))
            return;

        order = null;
        if (booster.IsAimed && !Allows(cell))
            return;

        if (!Use(booster.Kind, cell, partner))
            return;

        Used?.Invoke(booster);
        Held = null;
    }

    private void Order(CoordinateInt cell, CoordinateInt partner)
    {
        order = (cell, partner);
        Tick();
    }

    // False when a forced swap was obstructed, which leaves it in hand.
    private bool Use(BoosterKind kind, CoordinateInt cell, CoordinateInt partner)
    {
        var (column, row) = cell;
        switch (kind)
        {
            case BoosterKind.Hammer:
                Director.useHammerItem(column, row);
                play.View.Boosters.Hammer(cell);
                break;
            case BoosterKind.Cross:
                Director.useCrossMatchItem(column, row);
                play.View.Boosters.Cross(cell);
                break;
            case BoosterKind.Bomb:
                Director.useBombPropAtColumnRow(column, row);
                play.View.Boosters.Bomb(cell);
                break;
            case BoosterKind.Row:
                Director.useHorPropAtRow(row);
                play.View.Boosters.Row(cell);
                break;
            case BoosterKind.Column:
                Director.useVerPropAtColumn(column, upward: false);
                play.View.Boosters.Column(cell, upward: false);
                break;
            case BoosterKind.RandomCells:
                play.View.Boosters.RandomCells(Director.useRandomMatchProp() ?? []);
                break;
            case BoosterKind.Shuffle:
                Director.useShuffleItem();
                break;
            case BoosterKind.ForcedSwap:
                Director.useForceSwapItem(column, row, partner.column, partner.row);
                return Director.isCurrentSwapHandling();
            case BoosterKind.ConvertOne:
                Director.fixedPosChangeToEffectPieces([(PiecesEffect_Color, 1)], [cell]);
                break;
            case BoosterKind.ConvertSome:
                Director.randomChangeToEffectPieces(
                    [(PiecesEffect_Horizontal, 1), (PiecesEffect_Vertical, 1), (PiecesEffect_Bomb, 1)], null);
                break;
            case BoosterKind.DoubleFish:
                Director.useDoubleFishProp();
                FishAreDoubled = true;
                break;
            case BoosterKind.Extra when play.IsTimed:
                Director.increaseTime(Playthrough.ExtraSeconds);
                break;
            case BoosterKind.Extra:
                Director.increaseStep(Playthrough.ExtraMoves);
                break;
        }

        return true;
    }
}
