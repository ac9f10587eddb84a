using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Matching;

// Chameleon pieces change colour after every move.
public sealed partial class MatchControl
{
    /// <summary>Recolours the chameleons of the match zone and tells the host; false when there are none.</summary>
    public bool picesChameleon()
    {
        var chameleons = new List<Pieces>();
        if (ChameleonsAlternate)
            piecesChameleonType_1(chameleons);
        else
            piecesChameleonType_2(chameleons);

        if (chameleons.Count == 0)
            return false;

        if (ChameleonsAlternate)
            matchBonus = 0;
        MsgFactory.NewMsgChameleonEffect(chameleons).post();
        return true;
    }

    /// <summary>Each chameleon picks a second colour once, and from then on alternates between its two.</summary>
    public void piecesChameleonType_1(List<Pieces> chameleonPiecesList)
    {
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (chameleonAt(column, row) is not { } pieces)
                continue;

            var history = pieces.chameleonTypeList;
            if (history.Count == 0)
                history.Add(pieces.PiecesType);
            pieces.PiecesType = history.Count < 2 ? drawOtherColour(pieces.PiecesType) : history[^2];
            history.Add(pieces.PiecesType);
            chameleonPiecesList.Add(pieces);
        }
    }

    /// <summary>Each chameleon takes another colour at random, if it can one that makes no run.</summary>
    public void piecesChameleonType_2(List<Pieces> chameleonPiecesList)
    {
        foreach (var (column, row) in MatchDataPool.MatchZone.byRowsFromTop())
        {
            if (chameleonAt(column, row) is not { } pieces)
                continue;

            var colours = enabledColoursBut(pieces.PiecesType);
            colours.Remove(PiecesType.PiecesType_Balloon);
            while (colours.Count > 0)
            {
                pieces.PiecesType = colours[MatchDataPool.RandomInt(0, colours.Count - 1)];
                if (!hasChainAtColumnRow(column, row))
                    break;
                colours.Remove(pieces.PiecesType);
            }

            chameleonPiecesList.Add(pieces);
        }
    }

    private Pieces? chameleonAt(int column, int row) =>
        level._chessBoard[column, row] is { EffectType: PiecesEffectType.PiecesEffect_Chameleon } pieces
        && !level.isUnderCurtain(column, row)
            ? pieces
            : null;

    private PiecesType drawOtherColour(PiecesType own)
    {
        if (enabledColoursBut(own).Count == 0)
            return own;

        // The piece's own colour is drawn and rejected rather than excluded: seeded games depend on those draws.
        PiecesType drawn;
        do
        {
            drawn = level.randomGetPiecesType(false, PiecesType.PiecesType_None);
        }
        while (drawn == own);
        return drawn;
    }

    private List<PiecesType> enabledColoursBut(PiecesType own) =>
        level.NormalPiecesTypeOrder.FindAll(colour => colour != own && level.normalPiecesTypeEnable[colour]);
}
