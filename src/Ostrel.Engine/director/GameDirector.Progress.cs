using Ostrel.Board;

namespace Ostrel.Director;

// Moves, time, score and missions: reading them, and adjusting them in any state.
public sealed partial class GameDirector
{
    /// <summary>Whether moves or time limit the level.</summary>
    public MissionLimitTypeEnum getMissionLimitType() => _level.MissionLimitType;

    /// <summary>The moves the level grants; 0 in a timed level.</summary>
    public int getStepLimit() => _level.StepLimit.Value;

    /// <summary>The moves left; only a move-limited level spends them.</summary>
    public int getRemainStep() => _level.RemainStep.Value;

    /// <summary>The moves made so far; boosters do not count.</summary>
    public int getMoveStep() => _level.MoveStep.Value;

    /// <summary>The seconds the level grants; 0 when it has no time limit.</summary>
    public int getTimeLimit() => _level.TimeLimit.Value;

    /// <summary>
    /// The seconds left of a timed level; they fall by each tick's time, outside <c>GameState_None</c>.
    /// </summary>
    public float getRemainTime() => _level.RemainTime.Value;

    /// <summary>The score so far.</summary>
    public int getCurrentScore() => _level.CurrentScore.Value;

    /// <summary>The score for one star, which is also the goal of a level without missions.</summary>
    public int getOneStarScore() => _level.OneStarScore.Value;

    /// <summary>The score for two stars.</summary>
    public int getTwoStarScore() => _level.TwoStarScore.Value;

    /// <summary>The score for three stars.</summary>
    public int getThreeStarScore() => _level.ThreeStarScore.Value;

    /// <summary>The engine's live map of mission targets, in the level's order; a target can grow in play.</summary>
    public OrderedMap<MissionTypeEnum, int> getMissionTarget() => _level.missionTargetList;

    /// <summary>The engine's live map of how far each mission has come; play stops counting at the target.</summary>
    public OrderedMap<MissionTypeEnum, int> getMissionProgress() => _level.missionProgressList;

    /// <summary>Whether every mission is met while the score is still short of one star.</summary>
    public bool checkCompleteButOneStarScore() =>
        _level.missionProgressList.Count > 0 && _level.checkMissionComplete() && getCurrentScore() < getOneStarScore();

    /// <summary>Adds moves; to revive a lost level use <see cref="increaseStepToContinue"/>.</summary>
    /// <param name="step">The moves to add.</param>
    public void increaseStep(int step) => _level.RemainStep += step;

    /// <summary>Adds seconds; to revive a lost level use <see cref="increaseTimeToContinue"/>.</summary>
    /// <param name="time">The seconds to add.</param>
    public void increaseTime(int time) => _level.RemainTime = new SafeFloat(getRemainTime() + time);

    /// <summary>Replaces the loaded level's scores for one, two and three stars.</summary>
    /// <param name="star1">The score for one star.</param>
    /// <param name="star2">The score for two stars.</param>
    /// <param name="star3">The score for three stars.</param>
    public void resetStarScore(int star1, int star2, int star3)
    {
        _level.OneStarScore = new SafeInt(star1);
        _level.TwoStarScore = new SafeInt(star2);
        _level.ThreeStarScore = new SafeInt(star3);
    }

    /// <summary>Replaces the loaded level's move limit, and the moves left with it.</summary>
    /// <param name="step">The new limit, which is also the moves left.</param>
    public void resetStepLimit(int step)
    {
        _level.StepLimit = new SafeInt(step);
        _level.RemainStep = new SafeInt(step);
    }

    /// <summary>Raises a mission's target, without a message; ignored for a mission the level lacks.</summary>
    /// <param name="eleType">The mission.</param>
    /// <param name="count">How much to add to its target.</param>
    public void addMissionTargetNum(MissionTypeEnum eleType, int count)
    {
        if (!_level.missionTargetList.TryGetValue(eleType, out int target))
            return;

        _level.missionTargetList[eleType] = target + count;
        _overSizeChessboardControl?.addMissionTargetNum(eleType, count);
    }
}
