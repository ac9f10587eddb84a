using Ostrel.Board;

namespace Ostrel.Elements;

/// <summary>A skill that puts obstacles on random open cells of the match zone, the cells it prefers first.</summary>
public abstract class ObstacleSkillHandler(
    SkillTypeEnum skillType, MatchDataPool level, int fixedHandleStep, int maxCreateCount)
    : SkillHandlerBase(skillType, level, fixedHandleStep)
{
    /// <summary>The most elements one firing affects.</summary>
    protected readonly int maxCreateCount = maxCreateCount;

    private readonly PickWithoutRepetition<CoordinateInt> firstChoices = new();
    private readonly PickWithoutRepetition<CoordinateInt> secondChoices = new();

    /// <summary>How a cell suits the obstacle.</summary>
    protected enum Choice
    {
        /// <summary>Not at all.</summary>
        Never,

        /// <summary>Chosen before the others.</summary>
        First,

        /// <summary>Chosen once no first choice is left.</summary>
        Second,
    }

    /// <summary>How well an open cell with these contents suits the obstacle.</summary>
    protected abstract Choice rate(Pieces? pieces, MatchItem items);

    /// <summary>The first option of an obstacle made where this piece stands.</summary>
    protected virtual int optionFor(Pieces? pieces) => 0;

    /// <summary>Plain pieces first, then special ones; never an empty cell or another kind.</summary>
    protected static Choice plainThenSpecial(Pieces? pieces) =>
        pieces == null ? Choice.Never
        : pieces.isPlain() ? Choice.First
        : pieces.couldSwapMatchDirectly() ? Choice.Second
        : Choice.Never;

    /// <summary>
    /// Adds new obstacles to <paramref name="affected"/> until it is full. With <paramref name="replaced"/> they take
    /// the place of the pieces, which are listed there; without it they cover them.
    /// </summary>
    protected void createObstacles<T>(MyElement type, int itemLevel, List<T> affected, List<Pieces>? replaced = null)
        where T : ItemBase
    {
        rateCells();
        while (affected.Count < maxCreateCount
               && PickWithoutRepetition<CoordinateInt>.tryTakeFromFirst(firstChoices, secondChoices, out var cell))
        {
            var pieces = level.getPiecesWithPos(cell.column, cell.row);
            if (pieces != null)
                replaced?.Add(pieces);

            int option = optionFor(pieces);
            affected.Add((T)level.createElementAtColumnRow(cell.column, cell.row, type, itemLevel, option, 0, 0, 0)!);
        }
    }

    /// <summary>Runs after the message, so that the host still finds the pieces while it hears of them.</summary>
    protected void deleteReplaced(List<Pieces> replaced)
    {
        foreach (var pieces in replaced)
            level.deletePieces(pieces);
        replaced.Clear();
    }

    private void rateCells()
    {
        firstChoices.clear();
        secondChoices.clear();
        foreach (var (column, row) in MatchDataPool.MatchZone.byColumns())
        {
            if (!isOpen(column, row))
                continue;

            var choice = rate(level.getPiecesWithPos(column, row), level._items[column, row]);
            if (choice != Choice.Never)
                (choice == Choice.First ? firstChoices : secondChoices).add(new CoordinateInt(column, row));
        }
    }

    private bool isOpen(int column, int row)
    {
        var items = level._items[column, row];
        return level._tiles[column, row] != null
            && !items.isHaveTopOrderItem()
            && !items.isHaveFixedItem(MyElement.Ele_Marshmallow_Lump)
            && !items.isHavePiecesCreate()
            && !level.isUnderCurtain(column, row);
    }
}
