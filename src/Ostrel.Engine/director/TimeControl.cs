namespace Ostrel.Director;

/// <summary>Counts down the least time a won level waits before its celebration. No rule raises it yet.</summary>
public sealed class TimeControl : BaseControl
{
    private const float Spent = 0.0001f;

    private float timeWithDelayCompleteMission;

    /// <summary>Seconds left of the least wait before a won level's celebration; 0, as no rule raises it.</summary>
    public float getTimeWithDelayCompleteMission() => timeWithDelayCompleteMission;

    /// <inheritdoc/>
    public override void update(float dTime)
    {
        if (timeWithDelayCompleteMission > Spent)
            timeWithDelayCompleteMission = Math.Max(timeWithDelayCompleteMission - dTime, 0);
    }
}
