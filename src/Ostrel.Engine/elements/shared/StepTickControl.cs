using Ostrel.Director;

namespace Ostrel.Elements;

/// <summary>A rule that acts once for each move the player spends, when the board has settled.</summary>
public abstract class StepTickControl : BaseControl
{
    private int usedStep;

    private protected StepTickControl()
    {
    }

    /// <inheritdoc/>
    public override void initData() => usedStep = 0;

    /// <inheritdoc/>
    public sealed override void happenConsumeStep()
    {
        if (++usedStep >= 2)
            catchUp();
    }

    /// <inheritdoc/>
    public sealed override bool afterHandleComplete()
    {
        if (usedStep == 0)
            return false;

        usedStep = 0;
        return takeStep();
    }

    /// <summary>The player moved again before the board settled, so the earlier move's step cannot wait.</summary>
    private protected abstract void catchUp();

    /// <summary>The step at a turn's end; true when it changed the board.</summary>
    private protected abstract bool takeStep();
}
