using Ostrel.Board;
using Ostrel.Director;
using Ostrel.Matching;
using Ostrel.Messages;

namespace Ostrel.Elements;

/// <summary>The chance that a move earns a custom mark, and the marks earned but not yet put on a piece.</summary>
public record struct CustomMarkInfo(float createProbability, int needCreateNum);

/// <summary>The host's own marks on pieces: earned by moves, placed by the host, reported when consumed.</summary>
public sealed class CustomMarkControl : BaseControl
{
    private const int ChanceSteps = 10000;

    // Not the board generator: a seeded game must unfold the same with and without marks.
    private readonly Random chance = new();
    private readonly List<Pieces> collectMarkPiecesList = [];
    private CustomMarkInfo customMarkInfo;

    /// <summary>Takes the pool as every control does, though the marks live on the pieces alone.</summary>
    public CustomMarkControl(MatchDataPool level)
    {
    }

    // Marks earned but not yet placed stay counted from one level to the next, for as long as the control lives.
    /// <inheritdoc/>
    public override void initData() => collectMarkPiecesList.Clear();

    /// <inheritdoc/>
    public override void happenConsumeStep() => tryCreateMarkInPool();

    /// <summary>Sets the chance, from 0 to 1, that a move earns a mark.</summary>
    public void setCustomMarkInfo(float createProbability) => customMarkInfo.createProbability = createProbability;

    /// <summary>Takes the chance once; a success earns one mark.</summary>
    public void tryCreateMarkInPool()
    {
        if (customMarkInfo.createProbability * ChanceSteps > chance.Next(ChanceSteps))
            customMarkInfo.needCreateNum++;
    }

    /// <summary>Puts an earned mark on a plain colour piece; does nothing once the missions are complete.</summary>
    public void tryAddMarkOnPieces(Pieces? pieces)
    {
        if (pieces is null || !pieces.isPlain())
            return;
        if (customMarkInfo.needCreateNum <= 0 || GameDirector.getInstance().checkAllMissionComplete())
            return;

        pieces.CustomMark = 1;
        customMarkInfo.needCreateNum--;
    }

    /// <summary>Reports, in one message, the marked pieces that the chain took or turned special.</summary>
    public void tryCollectMarkWithChainMatch(MatchChain chain)
    {
        foreach (var piece in chain.getPiecesList())
        {
            if (!piece.ChainMatchBeResist || piece == chain.CombineEffectPieces)
                takeMark(piece);
        }

        report(CustomMarkCollectTypeEnum.CustomMarkCollect_ChainMatch, chain.CombineEffectPieces);
    }

    /// <summary>Reports the piece with the given reason, if it is marked.</summary>
    public void tryCollectMarkWithFixedPieces(Pieces? pieces, CustomMarkCollectTypeEnum type)
    {
        if (pieces is null)
            return;

        takeMark(pieces);
        report(type, null);
    }

    private void takeMark(Pieces piece)
    {
        if (piece.CustomMark == 0)
            return;

        piece.CustomMark = 0;
        collectMarkPiecesList.Add(piece);
    }

    private void report(CustomMarkCollectTypeEnum reason, Pieces? combinedInto)
    {
        if (collectMarkPiecesList.Count == 0)
            return;

        var message = MsgFactory.NewMsgCustomMarkCollect(collectMarkPiecesList, reason);
        message.isPiecesCombine = combinedInto is not null;
        message.piecesCombineTargetPos = combinedInto?.Cell ?? default;
        message.post();
        collectMarkPiecesList.Clear();
    }
}
