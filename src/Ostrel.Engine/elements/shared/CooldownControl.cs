using Ostrel.Board;
using Ostrel.Director;

namespace Ostrel.Elements;

/// <summary>The cycle of an element that, once hit at its last level, waits, fires, recovers and starts over.</summary>
public abstract class CooldownControl<T> : BaseControl where T : ItemBase
{
    /// <summary>Elements that hit each other could fire by turns for ever. Beyond this, one stands down.</summary>
    private const int MostFiringsPerTurn = 32;

    private readonly MatchDataPool level;
    private readonly MyElement kind;

    private protected CooldownControl(MatchDataPool level, MyElement kind)
    {
        this.level = level;
        this.kind = kind;
    }

    private protected enum Phase
    {
        Ready,
        Waiting,
        Recovering,
    }

    /// <inheritdoc/>
    public sealed override void update(float dTime)
    {
        foreach (var element in level.elementsOf<T>(kind))
        {
            var phase = phaseOf(element);
            if (phase == Phase.Ready || countDown(element, dTime))
                continue;

            if (phase == Phase.Recovering)
                startOver(element);
            else if (level.turnTally.tryCount(element, MostFiringsPerTurn))
                fire(element);
            else
                standDown(element);
        }
    }

    /// <inheritdoc/>
    public sealed override bool handleComplete()
    {
        foreach (var element in level.elementsOf<T>(kind))
        {
            if (phaseOf(element) != Phase.Ready)
                return false;
        }

        return true;
    }

    private protected abstract Phase phaseOf(T element);

    /// <summary>False once the phase's time had already run out.</summary>
    private protected abstract bool countDown(T element, float dTime);

    /// <summary>Fires the element and starts its recovery.</summary>
    private protected abstract void fire(T element);

    /// <summary>Puts a recovered element back at rest, at its level after recovery.</summary>
    private protected abstract void startOver(T element);

    // An element over the limit goes back to rest without firing, as if it had fired and recovered.
    private void standDown(T element) => startOver(element);
}
