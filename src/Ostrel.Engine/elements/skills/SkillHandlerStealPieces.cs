/*
 * Picks random pieces whose colour an unfinished mission still needs and marks them as already
 * matched, so that they leave the board. On firing, wantedTypes derives the colours from the
 * missions, uncoveredPiecesOf lists the matching pieces, and stealPieces marks up to
 * maxAffectCount of them before the message is posted.
 */
using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Elements;

/// <summary>Takes away pieces of the colours that unfinished missions ask for.</summary>
public sealed class SkillHandlerStealPieces(MatchDataPool level, int fixedHandleStep, int maxAffectCount)
    : SkillHandlerBase(SkillTypeEnum.SkillType_Steal_Pieces, level, fixedHandleStep)
{
    /// <inheritdoc/>
    protected override float fire()
    {
        var stolen = stealPieces();
        return announce(MsgFactory.NewMsgSkillStealPieces(stolen), stolen, Cof_Time_Skill_StealPieces);
    }

    private List<Pieces> stealPieces()
    {
        List<Pieces> stolen = [];
        // With no unfinished colour mission there are no candidates, so the list stays empty and
        // the firing is announced as failed.
        new PickWithoutRepetition<Pieces>(uncoveredPiecesOf(wantedTypes())).takeUpTo(maxAffectCount, stolen);
        foreach (var pieces in stolen)
        {
            // Straight to the end of a match: the next frame deletes it, and nothing fires, scores or counts.
            pieces.MatchState = MatchState.MatchState_MatchOver;
            pieces.OverToDeleteTime = 0;
        }

        return stolen;
    }

    private List<PiecesType> wantedTypes()
    {
        var missions = GameDirector.getInstance().getMissionControl();
        List<PiecesType> wanted = [];
        foreach (var (mission, target) in level.missionTargetList)
        {
            var type = missions.getPiecesTypeWithMissionType(mission);
            // The type is tested first, so progress is looked up only for missions tied to a piece
            // type. With a target of 10, progress 9 still makes the type wanted and 10 does not.
            if (type != PiecesType.PiecesType_None && level.missionProgressList[mission] < target)
                wanted.Add(type);
        }

        return wanted;
    }

    private List<Pieces> uncoveredPiecesOf(List<PiecesType> types)
    {
        List<Pieces> found = [];
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (level.getPiecesWithPos(column, row) is { } pieces
                && types.Contains(pieces.PiecesType)
                && !level._items[column, row].isHaveTopOrderItem())
            {
                found.Add(pieces);
            }
        }

        return found;
    }
}
