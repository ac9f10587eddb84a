using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;

namespace Ostrel.Elements;

/// <summary>A family whose elements each count down the matched pieces of one colour, wherever those lie.</summary>
public abstract class ColourCollectorControl<T> : BaseControl where T : ItemBase
{
    private protected readonly MatchDataPool level;
    private readonly MyElement kind;

    private protected ColourCollectorControl(MatchDataPool level, MyElement kind)
    {
        this.level = level;
        this.kind = kind;
    }

    /// <summary>Offers every piece that the chain really took.</summary>
    public void completePiecesCollectWithChain(MatchChain chain)
    {
        foreach (var piece in chain.getPiecesList())
        {
            if (!piece.ChainMatchBeResist)
                completePiecesCollect(piece);
        }
    }

    /// <summary>Gives the piece to the first element of the match zone that still needs its colour.</summary>
    public void completePiecesCollect(Pieces pieces)
    {
        if (pieces.EffectType is PiecesEffectType.PiecesEffect_Gift or PiecesEffectType.PiecesEffect_Dice)
            return;

        foreach (var collector in level.elementsOf<T>(kind))
        {
            if (!needs(collector, pieces.PiecesType) || !level.isInZone(collector.Cell))
                continue;

            pieces.CompleteElementCollectType = kind;
            pieces.CompleteElementCollectID = collector.ObjUUID;
            countOne(collector);
            return;
        }
    }

    private protected abstract bool needs(T collector, PiecesType colour);

    private protected abstract void countOne(T collector);
}
