/*
 * Spreads a jelly blast outwards in four-sided rings, each handled as separate quarters that start
 * from their own corner cell. Both handlers share advanceJellyBlast, which strikes one ring each
 * time the wait runs out and drops a quarter once its ring lies wholly outside the zone. When no
 * quarter is left, the handler tells the control of its item that the blast is over.
 */
using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// The blast of a jelly cake or jelly bomb: square rings that grow until they have crossed the whole match zone.
public sealed partial class MatchControl
{
    public void handleJellyCakeBombDelayMatch(JellyCakeBombMatchDelay matchDelay, float dTime)
    {
        advanceJellyBlast(matchDelay, dTime, spared: MyElement.Ele_JellyCake);
        if (matchDelay is { MatchComplete: true, JellyCake: { } cake })
        {
            GameDirector.getInstance().getJellyCakeControl()?.jellyCakeBombOver(cake);
            // Cleared so that the end is reported once, even if the handler is called again.
            matchDelay.JellyCake = null;
        }
    }

    public void handleJellyBombBombDelayMatch(JellyBombBombMatchDelay matchDelay, float dTime)
    {
        advanceJellyBlast(matchDelay, dTime, spared: MyElement.Ele_JellyBomb);
        if (matchDelay is { MatchComplete: true, JellyBomb: { } bomb })
        {
            GameDirector.getInstance().getJellyBombControl()?.jellyBombBombOver(bomb);
            matchDelay.JellyBomb = null;
        }
    }

    private void advanceJellyBlast(JellyMatchDelay blast, float dTime, MyElement spared)
    {
        if (!blast.waitRunsOut(dTime))
            return;

        bool stillInZone = false;
        for (int i = 0; i < blast.completeList.Count; i++)
        {
            var corner = blast.completeList.keyAt(i);
            if (blast.completeList[corner])
                continue;
            bool reached = strikeQuarterRing(blast, corner, spared);
            // A quarter ends on the first ring that misses the zone. If the last cells lie on ring
            // 3, ring 4 strikes nothing and closes it.
            blast.completeList[corner] = !reached;
            stillInZone |= reached;
        }

        if (stillInZone)
        {
            blast.MatchTimes++;
            blast.DelayTime = Cof_JellyCakeBombMatchGapTime;
        }
        else
        {
            blast.MatchComplete = true;
        }
    }

    /// <summary>Strikes the quarter's row, its column, then their corner. False if all lie outside.</summary>
    private bool strikeQuarterRing(JellyMatchDelay blast, SquareCornerTypeEnum corner, MyElement spared)
    {
        var origin = blast.cornerPosList[corner];
        var outwards = blast.spreadBaseList[corner];
        // Ring 2 strikes (0,2), (1,2), (2,0), (2,1) and (2,2), counted outwards from the corner
        // cell, so 2 * ring + 1 cells.
        int ring = blast.MatchTimes + 1;

        bool reached = false;
        for (int i = 0; i < ring; i++)
            strike(i, ring);
        for (int i = 0; i < ring; i++)
            strike(ring, i);
        strike(ring, ring);
        return reached;

        void strike(int columnsOut, int rowsOut)
        {
            var cell = origin + new CoordinateInt(outwards.column * columnsOut, outwards.row * rowsOut);
            if (!level.isInZone(cell))
                return;
            // Set before the spared check, so a cell that holds the spared item still keeps the
            // quarter going, and its fences are still struck.
            reached = true;
            if (!level.itemsAt(cell).isHaveFixedItem(spared))
                strikeCell(blast.matchInfo, cell);
            strikeFencesRound(blast.matchInfo, cell);
        }
    }
}
