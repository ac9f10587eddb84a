using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>
/// Charges and fires the game's skills, in the order they were added. Skills and their charge outlast a level load.
/// </summary>
public sealed partial class SkillManager(MatchDataPool level) : BaseControl
{
    private readonly List<SkillHandlerBase> skillHandlerList = [];

    /// <inheritdoc/>
    public override void deleteData() => skillHandlerList.Clear();

    /// <inheritdoc/>
    public override void happenConsumeStep()
    {
        bool charged = false;
        foreach (var handler in skillHandlerList)
            charged |= handler.consumeStep();

        if (charged)
            postProgress();
    }

    /// <summary>Fires every charged skill once; <paramref name="needTime"/> is the longest pause asked for.</summary>
    public bool skillHandle(out float needTime)
    {
        needTime = 0;
        bool fired = false;
        // By index, since the host may add a skill while it hears of another.
        for (int i = 0; i < skillHandlerList.Count; i++)
        {
            if (!skillHandlerList[i].skillHandle(out float wait))
                continue;

            fired = level.SkillStrikedThisRound = true;
            needTime = Math.Max(needTime, wait);
        }

        if (fired)
            postProgress();
        return fired;
    }

    /// <summary>Lets every skill undo its passing effects; <paramref name="needTime"/> is the longest pause.</summary>
    public bool skillRestore(out float needTime)
    {
        needTime = 0;
        bool restored = false;
        for (int i = 0; i < skillHandlerList.Count; i++)
        {
            if (!skillHandlerList[i].skillRestore(out float wait))
                continue;

            restored = true;
            needTime = Math.Max(needTime, wait);
        }

        return restored;
    }

    /// <summary>The largest progress among the skills, or 0.</summary>
    public float getSkillProgress()
    {
        float largest = 0;
        foreach (var handler in skillHandlerList)
        {
            // Not Math.Max, which would pass on the 0 / 0 of a skill that needs no charge.
            float progress = handler.getSkillProgress();
            if (progress > largest)
                largest = progress;
        }

        return largest;
    }

    /// <summary>Offers a matched chain's pieces to every skill that collects.</summary>
    public void completePiecesCollectWithChain(MatchChain chain)
    {
        foreach (var handler in skillHandlerList)
            handler.completeCollectWithChain(chain);
    }

    /// <summary>Offers one matched piece to every skill that collects.</summary>
    public void completePiecesCollect(Pieces? pieces)
    {
        foreach (var handler in skillHandlerList)
            handler.completeCollect(pieces);
    }

    /// <summary>Sets the pieces collected of every skill that collects, capped at what charges each.</summary>
    public void setCollectProgress(int count)
    {
        foreach (var handler in skillHandlerList)
            handler.setCollectProgress(count);
    }

    /// <summary>The pieces the first skill has collected; 0 when it charges by moves or there is none.</summary>
    public int getPiecesCollectCount() => skillHandlerList.Count > 0 ? skillHandlerList[0].HadCollectPiecesCount : 0;

    private void postProgress() => MsgFactory.NewMsgUpdateSkillProgress(getSkillProgress()).post();
}
