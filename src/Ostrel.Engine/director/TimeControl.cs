namespace Ostrel.Director;

/// <summary>Counts down the least time a won level waits before its celebration. No rule raises it yet.</summary>
public sealed class TimeControl : BaseControl
{
    private const float Spent = 0.0001f;

    private float timeWithDelayCompleteMission;

    public float getTimeWithDelayCompleteMission() => timeWithDelayCompleteMission;

    public override void update(float dTime)
    {
        if (timeWithDelayCompleteMission > Spent)
            timeWithDelayCompleteMission = Math.Max(timeWithDelayCompleteMission - dTime, 0);
    }
}
