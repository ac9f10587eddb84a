using Ostrel.Board;
using Ostrel.Messages;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Matching;

/// <summary>Hits the cells next to a chain, each once.</summary>
public sealed class EliminateChainRoundControl(MatchDataPool level)
{
    private readonly List<CoordinateInt> neighbours = [];
    private readonly List<HandleRoundMatch> targets = [];

    public void handleChainRoundEliminate(List<CreateRoundMatch> createRoundMatchList)
    {
        targets.Clear();
        getHandleRoundMatchWithCreate(createRoundMatchList, targets);

        // One id for the whole chain, so that a large element touching it in several cells takes one hit.
        ulong matchID = MatchUUIDCreator.getInstance().getUUID();
        foreach (var target in targets)
            fixedPosHappenChainRoundEliminate(target, matchID);
    }

    /// <summary>Appends the cells around the sources, each with the colour of the first source to reach it.</summary>
    public void getHandleRoundMatchWithCreate(
        List<CreateRoundMatch> createRoundMatchList, List<HandleRoundMatch> handleRoundMatchList)
    {
        foreach (var source in createRoundMatchList)
        {
            neighbours.Clear();
            level.getSingleRoundPos(source.coordinate, neighbours, level.ExistFenceThisRound);
            foreach (var cell in neighbours)
            {
                if (checkRoundMatchContainPos(createRoundMatchList, cell)
                    || checkRoundMatchContainPos(handleRoundMatchList, cell))
                {
                    continue;
                }

                handleRoundMatchList.Add(new HandleRoundMatch(cell.column, cell.row)
                {
                    matchType = MatchTypeEnum.MatchType_NormalRound,
                    piecesType = source.piecesType,
                });
            }
        }
    }

    /// <returns>The element that was asked to take the hit, or null.</returns>
    public BlockBase? fixedPosHappenChainRoundEliminate(HandleRoundMatch handleRound, ulong matchID)
    {
        var engine = MatchControl.getInstance();
        var (column, row) = handleRound.coordinate;
        if (!level.isInReach(handleRound.coordinate))
            return null;

        var stack = level._items[column, row];
        var cover = stack.topOrderItem;
        var colour = handleRound.piecesType;
        if (cover is not null)
        {
            if (cover.itemNeedPiecesRoundMatch(colour))
            {
                engine.itemIntoMatchStart(cover, newHit(matchID, PiecesType_None));
                return cover;
            }

            if (cover.ElementType == MyElement.Ele_Fly)
                MsgFactory.NewMsgItemFlyParry(cover.ObjUUID).post();
            if (!NeighbourHit.passesThrough(cover))
                return cover;
        }

        if (stack.piecesOrderItem is { } blocker)
        {
            if (blocker.itemNeedPiecesRoundMatch(colour))
                engine.itemIntoMatchStart(cover ?? blocker, newHit(matchID, colour));
            return blocker;
        }

        var pieces = level._chessBoard[column, row];
        if (!isPiecesByChainRoundEliminate(pieces))
            return null;

        if (cover is null)
            engine.tryMakePiecesMatch(pieces, newHit(matchID, PiecesType_None));
        else
            engine.itemIntoMatchStart(cover, newHit(matchID, PiecesType_None));
        return pieces;
    }

    public bool checkRoundMatchContainPos(List<CreateRoundMatch> createRoundMatchList, CoordinateInt pos)
    {
        foreach (var source in createRoundMatchList)
        {
            if (source.coordinate == pos)
                return true;
        }

        return false;
    }

    public bool checkRoundMatchContainPos(List<HandleRoundMatch> handleRoundMatchList, CoordinateInt pos) =>
        NeighbourHit.targetAt(handleRoundMatchList, pos) is not null;

    /// <summary>Whether a chain beside the piece hits it.</summary>
    public bool isPiecesByChainRoundEliminate(Pieces? pieces) =>
        pieces is { BeInSwapping: false }
            and ({ PiecesType: PiecesType_Liquorice or PiecesType_Shell or PiecesType_Coin }
                or { PiecesType: PiecesType_JadeRock, ItemLevel: <= 1 });

    private static MatchInfoDef newHit(ulong matchID, PiecesType colour) =>
        new(MatchTypeEnum.MatchType_NormalRound) { matchUUID = matchID, matchPiecesType = colour };
}
