using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Tests.HostCalls.StateWatch;

namespace Ostrel.Tests.HostCalls;

/// <summary>What a host may rely on whenever it looks, and whenever the game waits for a move.</summary>
public static class HostChecks
{
    /// <summary>Moves, time, score, mission progress and targets are never below 0.</summary>
    public static void Counts(GameDirector director)
    {
        if (director.getRemainStep() < 0)
            Fail(Broken.Count, $"getRemainStep() is {director.getRemainStep()}");
        if (director.getStepLimit() < 0)
            Fail(Broken.Count, $"getStepLimit() is {director.getStepLimit()}");
        if (director.getMoveStep() < 0)
            Fail(Broken.Count, $"getMoveStep() is {director.getMoveStep()}");
        if (!(director.getRemainTime() >= 0))
            Fail(Broken.Count, $"getRemainTime() is {director.getRemainTime()}");
        if (director.getTimeLimit() < 0)
            Fail(Broken.Count, $"getTimeLimit() is {director.getTimeLimit()}");
        if (director.getCurrentScore() < 0)
            Fail(Broken.Count, $"getCurrentScore() is {director.getCurrentScore()}");
        foreach (var (mission, target) in director.getMissionTarget())
        {
            if (target < 0)
                Fail(Broken.Count, $"the target of {mission} is {target}");
        }

        foreach (var (mission, progress) in director.getMissionProgress())
        {
            if (progress < 0)
                Fail(Broken.Count, $"the progress of {mission} is {progress}");
        }
    }

    /// <summary>
    /// Every piece stands at the world position of the cell that holds it, once, and the game can take a move.
    /// </summary>
    public static void Rest(GameDirector director, HashSet<ulong> seen)
    {
        seen.Clear();
        for (int column = 0; column < MatchDataPool.TotalNumColumns; column++)
        {
            for (int row = 0; row < MatchDataPool.TotalNumRows; row++)
            {
                if (director.piecesAtColumnRow(column, row) is { } piece)
                    VerifyPiece(director, piece, column, row, seen);
            }
        }

        if (director.getAllSwapEnableData().Count == 0)
            Fail(Broken.NoMoveLeft, "the game waits for a move, and getAllSwapEnableData() lists none");
    }

    /// <summary>
    /// Whether a move-limited level waits with no move left. A host may take the moves away, between two ticks or from
    /// inside one, but the tick after that ends the level.
    /// </summary>
    public static bool WaitsWithoutMoves(GameDirector director) =>
        director.getMissionLimitType() == MissionLimitTypeEnum.MissionLimit_Step && director.getRemainStep() <= 0;

    private static void VerifyPiece(GameDirector director, Pieces piece, int column, int row, HashSet<ulong> seen)
    {
        string Where() => $"piece #{piece.ObjUUID} ({piece.PiecesType}, {piece.EffectType}) in cell ({column}, {row})";

        if (piece.Column != column || piece.Row != row)
            Fail(Broken.Rest, $"{Where()} names the cell {piece.Cell}");
        if (piece.CurrentPos != director.pointForColumnRow(column, row))
            Fail(Broken.Rest, $"{Where()} is at {piece.CurrentPos}, not at its cell's {director.pointForColumnRow(column, row)}");
        if (!seen.Add(piece.ObjUUID))
            Fail(Broken.Rest, $"{Where()} is in two cells");
        if (director.getPiecesWithID(piece.ObjUUID) != piece)
            Fail(Broken.Rest, $"{Where()} is not found by its id");
    }
}
