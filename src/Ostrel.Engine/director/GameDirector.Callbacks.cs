using Ostrel.Board;
using Ostrel.Matching;
using static Ostrel.Director.ElementFamily;

namespace Ostrel.Director;

// Reports that the director passes on to the controls that care: from the host's animations and from the engine.
public sealed partial class GameDirector
{
    /// <summary>Tells an opening curtain that its animation is over, so play need not wait for it.</summary>
    /// <param name="curtainId">The curtain's <see cref="BlockBase.ObjUUID"/>.</param>
    public void completeCurtainDestroy(ulong curtainId) => ruleOf(Curtains)?.completeCurtainDestroy(curtainId);

    /// <summary>Lets a charged drill strike now; with a configured wait of 0 it strikes only on this call.</summary>
    /// <param name="drillID">The drill's <see cref="BlockBase.ObjUUID"/>.</param>
    public void drillStartStrike(ulong drillID) => ruleOf(Drills)?.drillStartStrike(drillID);

    /// <summary>Called by both refills after they move pieces, to hold the collect pieces standing on a hole.</summary>
    public void updatePiecesMoveComplete() => _collectPiecesControl.checkCollect();

    /// <summary>Called by the match engine to count a chain towards skills, curtains and drills.</summary>
    /// <param name="chain">The chain that was matched.</param>
    public void completeMatchCollectPiecesWithChain(MatchChain chain)
    {
        if (!checkAllMissionComplete())
            _skillControler.completePiecesCollectWithChain(chain);
        ruleOf(Curtains)?.completePiecesCollectWithChain(chain);
        ruleOf(Drills)?.completePiecesCollectWithChain(chain);
    }

    /// <summary>Called by the match engine to count one piece towards skills, curtains and drills.</summary>
    /// <param name="pieces">The piece that was matched.</param>
    public void completeMatchCollectPieces(Pieces pieces)
    {
        if (!checkAllMissionComplete())
            _skillControler.completePiecesCollect(pieces);
        ruleOf(Curtains)?.completePiecesCollect(pieces);
        ruleOf(Drills)?.completePiecesCollect(pieces);
    }
}
