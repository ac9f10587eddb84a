namespace Ostrel.Desktop.Play;

/// <summary>Decides when to ask the engine for its tips. The view shows them when their messages come.</summary>
public sealed class Coach(Playthrough play)
{
    private const int IdleTicksBeforeTip = 5 * 60;

    // A tip fades by itself after some ten seconds.
    private const int TicksBetweenTips = 14 * 60;
    private const int FewMoves = 3;
    private const float FewSeconds = 10;

    private int idleTicks;
    private bool pathsShown;
    private bool askedForHits;
    private bool tipWanted;

    /// <summary>How many hammer hits would win a level that is about to be lost; otherwise 0.</summary>
    public int HammerHitsToWin { get; private set; }

    private bool IsRunningLow =>
        play.IsTimed ? play.Director.getRemainTime() <= FewSeconds : play.Director.getRemainStep() <= FewMoves;

    /// <summary>Shows the swap tip as soon as the board is at rest.</summary>
    public void AskForTip() => tipWanted = true;

    /// <summary>The player is doing something, so a tip would only be in the way.</summary>
    public void NoteActivity()
    {
        idleTicks = 0;
        tipWanted = false;
        play.View.ClearTips();
    }

    public void Tick()
    {
        if (!play.IsAtRest || play.Automatic)
        {
            idleTicks = HammerHitsToWin = 0;
            askedForHits = false;
            return;
        }

        if (!pathsShown)
        {
            pathsShown = true;
            play.Director.startMoveLineTips();
        }

        // Once a turn only: the question may draw from the board's seed.
        if (!askedForHits && IsRunningLow)
        {
            askedForHits = true;
            HammerHitsToWin = play.Director.findPosToCompleteMission();
        }

        if (++idleTicks == IdleTicksBeforeTip || tipWanted)
        {
            tipWanted = false;
            idleTicks = IdleTicksBeforeTip - TicksBetweenTips;
            play.Director.getSwapMatchInfoMsg();
        }
    }
}
