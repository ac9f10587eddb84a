using Ostrel.Board;
using Ostrel.Desktop.Play;
using Ostrel.Director;

namespace Ostrel.Desktop.PlayerInput;

/// <summary>Hands the player's gestures to the engine, or to the booster in hand.</summary>
public sealed class BoardMoves(GameDirector director, BoosterHand hand) : IBoardMoves
{
    private bool IsAimingAtCell => hand.Held is { IsAimed: true, Kind: not BoosterKind.ForcedSwap };

    public bool CanSelect(CoordinateInt cell) =>
        !IsAimingAtCell
        && director.isMatchZoneColumnRow(cell.column, cell.row)
        && director.isExistSwapEnablePieces(cell.column, cell.row);

    public bool TryTap(CoordinateInt cell)
    {
        if (!IsAimingAtCell)
            return hand.Held is null && director.tryClickEffectPiecesMatch(cell.column, cell.row);

        hand.Aim(cell);
        return true;
    }

    public void Swap(CoordinateInt from, CoordinateInt to)
    {
        // With a hammer in hand, a drag is a hasty click on its first cell.
        if (hand.Held is { IsAimed: true })
            hand.Aim(from, to);
        else
            director.trySwapPieces(from.column, from.row, to.column, to.row);
    }
}
