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
    public BlockBase? fixedPosHappenChainRoundEliminate(HandleRoundMatch handleRound, ulong matchID) =>
        NeighbourHit.strike(level, handleRound.coordinate, new ChainHit(matchID, handleRound.piecesType));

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
    public static bool isPiecesByChainRoundEliminate(Pieces? pieces) =>
        pieces is { BeInSwapping: false }
            and ({ PiecesType: PiecesType_Liquorice or PiecesType_Shell or PiecesType_Coin }
                or { PiecesType: PiecesType_JadeRock, ItemLevel: <= 1 });

    /// <summary>
    /// A chain's hit on its neighbours. Only an item of the pieces layer is told the chain's colour. A fly that stops
    /// the hit says so, and a cover over a piece takes the piece's hit.
    /// </summary>
    private readonly struct ChainHit(ulong matchID, PiecesType colour) : INeighbourHitKind
    {
        public bool coverTakesPieceHit => true;

        public bool wants(ItemBase item) => item.itemNeedPiecesRoundMatch(colour);

        public MatchInfoDef hitOn(NeighbourLayer layer) =>
            new(MatchTypeEnum.MatchType_NormalRound)
            {
                matchUUID = matchID,
                matchPiecesType = layer == NeighbourLayer.PiecesLayer ? colour : PiecesType_None,
            };

        public void stoppedBy(ItemBase cover)
        {
            if (cover.ElementType == MyElement.Ele_Fly)
                MsgFactory.NewMsgItemFlyParry(cover.ObjUUID).post();
        }

        public bool reaches(Pieces pieces) => isPiecesByChainRoundEliminate(pieces);
    }
}
