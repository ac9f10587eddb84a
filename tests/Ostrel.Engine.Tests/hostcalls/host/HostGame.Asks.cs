// What a host asks to draw the board, to show the goals and to help the player: any cell, any time.

using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Tests.HostCalls;

public sealed partial class HostGame
{
    /// <summary>
    /// The last piece that a cell query found, null until then. Nothing in Ask clears it when the
    /// piece leaves the board, so later asks may pass the engine a piece that is gone.
    /// </summary>
    private Pieces? oldPiece;
    /// <summary>
    /// Kept in the same way, so chains may be asked for a swap whose pieces have moved since.
    /// </summary>
    private MatchSwap? oldSwap;

    /// <summary>
    /// Makes one random group of read-only or hint calls. The arguments are drawn before the group
    /// is chosen, and each group goes to Run with a text that describes it, its kind, and the calls
    /// as a lambda. The answers are mostly thrown away: what matters is that the engine can be
    /// asked. All choices come from the dice, so that a seed repeats the same asks.
    /// </summary>
    private void Ask()
    {
        var (column, row) = AnyCell();
        // A neighbour makes a plausible swap for fixedMatchSwap; any other cell tests a pair that
        // may lie far apart.
        var (otherColumn, otherRow) = dice.Chance(80) ? NextTo((column, row)) : AnyCell();
        var element = dice.OneOf(Enum.GetValues<MyElement>());
        // Includes 0 and -1, so that the engine is also asked about levels an element would hardly
        // have.
        int level = dice.OneOf(0, 1, 2, -1);
        var mission = dice.OneOf(Enum.GetValues<MissionTypeEnum>());
        string cell = $"({column}, {row})";
        switch (dice.Between(0, 15))
        {
            case 0:
                Run($"cell queries {cell}", Query, () =>
                {
                    // An empty cell keeps the piece found earlier. The discarded tuple below is
                    // only a way to make several calls in one expression, evaluated from left to
                    // right.
                    oldPiece = director.piecesAtColumnRow(column, row) ?? oldPiece;
                    _ = (director.pointForColumnRow(column, row), director.isValidColumnRow(column, row),
                        director.isMatchZoneColumnRow(column, row), director.tilesExistAtColumnRow(column, row),
                        director.itemsAtColumnRow(column, row)?.getWholeItems().Count,
                        director.getMoveDiretionAtTile(column, row), director.getTopOrderElementTypeAtColumnRow(column, row));
                });
                break;
            case 1:
                Run($"element queries {element} {cell} {level}", Query, () => _ = (
                    director.getFixedElement(element, column, row), director.isExistFixedElement(element, column, row, level),
                    director.isExistFixedElementWholeChessboard(element)));
                break;
            case 2:
                // Mixes the cell with a remembered piece, which may be null or gone, and with the
                // id 0. The toss is drawn inside the lambda, so it uses up the dice only when the
                // lambda runs; moving it out would change what later draws give.
                Run($"touch queries {cell}", Query, () => _ = (
                    director.getClickRespondItemAtColumnRow(column, row), director.getClickRespondPiecesAtColumnRow(column, row),
                    director.isExistSwapEnablePieces(column, row), director.isPiecesCouldDoubleClickMatch(column, row),
                    director.checkPiecesCouldSwap(dice.Toss() ? oldPiece : null),
                    oldPiece == null ? null : director.getPiecesWithID(oldPiece.ObjUUID), director.getPiecesWithID(0)));
                break;
            case 3:
                // The row and column boosters take one coordinate each, so they are tested on the
                // line through the same cell.
                Run($"booster tests {cell}", Query, () => _ = (
                    director.checkUseHammerEnable(column, row), director.checkHammerItemMatchPieces(column, row),
                    director.checkUseCrossMatchEnable(column, row), director.checkBombPropEnableAtColumnRow(column, row),
                    director.checkUseHorPropEnableAtRow(row), director.checkUseVerPropEnableAtColumn(column),
                    director.getCouldChangeToEffectPiecesCount()));
                break;
            case 4:
                // Reading Count makes the mission collections answer too: a null one would throw
                // here.
                Run("progress queries", Query, () => _ = (
                    director.getMissionLimitType(), director.getStepLimit(), director.getRemainStep(), director.getMoveStep(),
                    director.getTimeLimit(), director.getRemainTime(), director.getCurrentScore(), director.getOneStarScore(),
                    director.getTwoStarScore(), director.getThreeStarScore(), director.getMissionTarget().Count,
                    director.getMissionProgress().Count, director.checkCompleteButOneStarScore()));
                break;
            case 5:
                Run("flow queries", Query, () => _ = (
                    director.checkHaveRebornCondition(), director.checkAllMissionComplete(), director.isCurrentSwapHandling(),
                    director.isCurrrentSwapPiecesEnable(), director.MatchState, director.getCenterPos()));
                break;
            case 6:
                Run("board queries", Query, () =>
                {
                    // The list starts with a null entry, so the engine is handed one that is not
                    // empty, as a host that reuses its list might do.
                    var boards = new List<ItemTransBoard> { null! };
                    director.getTransBoardList(boards);
                    _ = (director.getTwinBlackCandyList(), director.getAllCupHolders(), director.getCurChessboardTileCount(),
                        director.isOverSizeChessboard(), director.getOverSizeChessboardFocusData().Count,
                        director.isMoveWithMultiDirection(), boards.Count);
                });
                break;
            case 7:
                Run("skill queries", Query, () => _ = (
                    director.getSkillID(), director.getSkillCollectPiecesType(), director.getSkillCollectPiecesCount(),
                    director.getSkillPiecesCollectedCount()));
                break;
            case 8:
                // The controls are only fetched; nothing is called on them.
                Run("control queries", Query, () => _ = (
                    director.getMatchControl(), director.getItemFenceControl(), director.getScoreControl(),
                    director.getMissionControl(), director.getTimeControl(), director.getSwapTipsControl(),
                    director.getTaskControl(), director.getTileControl(), director.getJellyBombControl(),
                    director.getJellyCakeControl(), director.getMailBoxControl(), director.getDogFoodControl(),
                    director.getDrillControl(), director.getCustomMarkControl()));
                break;
            case 9:
                // Asks for the chains of every swap listed and keeps the last swap for later asks.
                // With an empty list, the one kept before stays.
                Run("getAllSwapEnableData() and the chains of each", Query, () =>
                {
                    foreach (var swap in director.getAllSwapEnableData())
                    {
                        _ = director.getMatchChainOfSwap(swap).Count;
                        oldSwap = swap;
                    }
                });
                break;
            case 10:
                // When the two cells give no swap, the chains of the remembered one are asked for
                // instead, which may be out of date by now. Without either, only fixedMatchSwap is
                // called.
                Run($"fixedMatchSwap{cell} to ({otherColumn}, {otherRow}) and an old swap's chains", Query, () =>
                {
                    oldSwap = director.fixedMatchSwap(column, row, otherColumn, otherRow) ?? oldSwap;
                    if (oldSwap != null)
                        _ = director.getMatchChainOfSwap(oldSwap);
                });
                break;
            case 11:
                // Drawn from the clock: the answer must not steer the host.
                Run("randomSwapOnce()", Query, () => director.randomSwapOnce());
                break;
            case 12:
                Run("randomSwapOnceAI()", Query, () => director.randomSwapOnceAI());
                break;
            case 13:
                // This call and the next run as Hint, unlike the other groups, which run as Query.
                Run("getSwapMatchInfoMsg()", Hint, director.getSwapMatchInfoMsg);
                break;
            case 14:
                Run("startMoveLineTips()", Hint, () => director.startMoveLineTips());
                break;
            default:
                // Takes whatever number the cases above leave over, so a new case also needs a
                // wider range in the draw.
                Run("findPosToCompleteMission()", Query, () => director.findPosToCompleteMission());
                break;
        }
    }
}
