// What a piece creator makes next.

using Ostrel.Board;
using Ostrel.Director;
using static Ostrel.Board.DropElementTypeEnum;

namespace Ostrel.Matching;

public partial class DropControlBase
{
    /// <summary>
    /// Special pieces that set off the ones dropped after them would keep a cascade going for ever. A won level's
    /// finale fires every special piece it finds, so there even a creator of nothing else drops plain pieces.
    /// </summary>
    private const int MostSpecialDropsPerTurn = 200;

    private static readonly (DropElementTypeEnum Kind, PiecesType Type)[] ObstacleDrops =
    [
        (DropElementType_Liquorice, PiecesType.PiecesType_Liquorice),
        (DropElementType_Walnut, PiecesType.PiecesType_Walnut),
        (DropElementType_Coin, PiecesType.PiecesType_Coin),
    ];

    /// <summary>The kinds whose quota the piece being made uses.</summary>
    private readonly List<DropElementTypeEnum> recordCreatedDropElement = new(2);

    private readonly record struct Recipe(
        PiecesType Type,
        PiecesEffectType Effect = PiecesEffectType.PiecesEffect_None,
        int Level = 1,
        int IceBoxLevel = 0);

    /// <summary>Makes one piece for each creator, in random order, and empties the list.</summary>
    public void piecesCreateNew(List<ItemPiecesCreate> creators)
    {
        updateRemainDropNum();
        while (creators.Count > 0)
        {
            // Drawn even for a single creator: seeded games depend on the number of draws.
            int index = MatchDataPool.RandomInt(0, creators.Count - 1);
            var creator = creators[index];
            creators.RemoveAt(index);
            createPiecesAt(creator);
        }

        laps.notePiecesCreated();
    }

    private void createPiecesAt(ItemPiecesCreate creator)
    {
        recordCreatedDropElement.Clear();
        var recipe = chooseRecipe(creator);
        var (column, row) = creator.Cell;
        var pieces = _level.createPiecesAtColumnRow(column, row, recipe.Type, recipe.Effect, recipe.Level);

        var direction = _level.getMoveDirection(column, row);
        pieces.CurrentPos = centreOf(creator.Cell - direction);
        if (DropVersionCode == GravityVersion)
            piecesIntoDropping(pieces, DropType.DropType_Vertical, transDrop: false, checkFollowBefore: true);
        else
            piecesStartingMove(pieces, direction);

        if (recipe.IceBoxLevel > 0)
        {
            _level.createElementAtColumnRow(column, row, MyElement.Ele_IceBox, recipe.IceBoxLevel, 0, 0, 0, 0)!
                .CurrentPos = pieces.CurrentPos;
        }
        else
        {
            GameDirector.getInstance().getCustomMarkControl()?.tryAddMarkOnPieces(pieces);
        }

        creator.increaseCreateEleCount(1);
        foreach (var kind in recordCreatedDropElement)
            chargeQuota(creator, kind, pieces);
    }

    private Recipe chooseRecipe(ItemPiecesCreate creator)
    {
        if (takeFixedDrop(creator) is { } fixedDrop)
            return fixedDrop;
        var special = isWanted(creator, DropElementType_Collect) ? chooseCollectPieces() : chooseObstacle(creator);
        return special ?? chooseColourPieces(creator);
    }

    private Recipe? takeFixedDrop(ItemPiecesCreate creator)
    {
        int positionCode = positionCodeOf(creator);
        if (!_level.fixedDropOutDataList.TryGetValue(positionCode, out var drops) || drops.Count == 0)
            return null;

        var (colourNumber, effect) = drops[0];
        drops.RemoveAt(0);
        if (drops.Count == 0)
            _level.fixedDropOutDataList.Remove(positionCode);

        // A level counts its colours from 1, with the balloon as the seventh. Any other number leaves it to chance.
        var colours = _level.NormalPiecesTypeOrder;
        int index = (int)colourNumber - 1;
        return new Recipe(index >= 0 && index < colours.Count ? colours[index] : randomColour(), effect);
    }

    private Recipe? chooseCollectPieces()
    {
        // Charged even when no mission needs a piece any more, so that the debt runs out.
        recordCreatedDropElement.Add(DropElementType_Collect);
        var type = _level.getPiecesTypeOfCollectMissionType(_level.randomGetMissionCollectType());
        return type == PiecesType.PiecesType_None ? null : new Recipe(type);
    }

    private Recipe? chooseObstacle(ItemPiecesCreate creator)
    {
        foreach (var (kind, type) in ObstacleDrops)
        {
            if (tryUse(creator, kind, out int level))
                return new Recipe(type, Level: level);
        }

        return null;
    }

    private Recipe chooseColourPieces(ItemPiecesCreate creator)
    {
        var recipe = new Recipe(randomColour());
        if (isWanted(creator, DropElementType_ChameleonPieces))
        {
            recordCreatedDropElement.Add(DropElementType_ChameleonPieces);
            recipe = recipe with { Effect = PiecesEffectType.PiecesEffect_Chameleon };
        }
        else if (!MatchControl.getInstance().IntoFinalMatching
            && !_level.turnTally.hasReached(this, MostSpecialDropsPerTurn)
            && tryUse(creator, DropElementType_Booster, out int effect))
        {
            _level.turnTally.count(this);
            recipe = recipe with { Effect = (PiecesEffectType)effect };
        }

        // An ice box would take the slot of a cover that lies on the creator's cell.
        if (!hasFixedCover(creator.Cell) && tryUse(creator, DropElementType_IceBox, out int boxLevel))
            recipe = recipe with { IceBoxLevel = boxLevel };
        return recipe;
    }

    private bool tryUse(ItemPiecesCreate creator, DropElementTypeEnum kind, out int level)
    {
        if (!checkCreateElement(creator, kind, out level))
            return false;
        recordCreatedDropElement.Add(kind);
        return true;
    }

    private PiecesType randomColour() => _level.randomGetPiecesType(true, PiecesType.PiecesType_None);
}
