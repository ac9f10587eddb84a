using Ostrel.Board;

namespace Ostrel.Director;

/// <summary>Changes a cell's state counter after a delay, and keeps the turn open until it has.</summary>
public sealed class TaskControl : BaseControl
{
    private readonly MatchDataPool level;
    private readonly TimedReleases<ChangeStateTask> changeStateTaskList;

    /// <summary>A control for that pool, with no task yet.</summary>
    public TaskControl(MatchDataPool level)
    {
        this.level = level;
        changeStateTaskList = new(apply);
    }

    /// <summary>Raises, or lowers, a lock counter of the cell by one once the seconds have passed in play.</summary>
    public void addTaskChangeState(float delay, int column, int row, ChessBoardStateEnum stateType, bool decrease) =>
        changeStateTaskList.add(new ChangeStateTask(column, row, stateType, decrease), delay);

    /// <inheritdoc/>
    public override void initData() => changeStateTaskList.clear();

    /// <inheritdoc/>
    public override void update(float dTime) => changeStateTaskList.advance(dTime);

    /// <inheritdoc/>
    public override bool handleComplete() => changeStateTaskList.IsEmpty;

    private void apply(ChangeStateTask task)
    {
        if (task.decrease)
            level.decreaseStateAtColumnRow(task.column, task.row, task.stateType, 1);
        else
            level.increaseStateAtColumnRow(task.column, task.row, task.stateType, 1);
    }

    private readonly record struct ChangeStateTask(int column, int row, ChessBoardStateEnum stateType, bool decrease);
}
