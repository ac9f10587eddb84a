using Ostrel.Board;
using static Ostrel.Director.ElementFamily;

namespace Ostrel.Director;

// What the host can ask about the board. Any cell may be asked about at any time, even with no level loaded.
public sealed partial class GameDirector
{
    /// <summary>The world position of the board's centre, as given to the load.</summary>
    public MatchVec2 getCenterPos() => _level.CenterPos;

    /// <summary>The world position of a cell's centre; row 0 is the bottom row and y points upwards.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public MatchVec2 pointForColumnRow(int column, int row) => _level.pointForColumnRow(column, row);

    /// <summary>Whether the cell lies within the board's rectangle, holes included.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool isValidColumnRow(int column, int row) => hasBoard && _level.isValidColumnRow(column, row);

    /// <summary>
    /// Whether the cell is in play: anywhere on the board in a level without focus points, else in the current zone.
    /// </summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool isMatchZoneColumnRow(int column, int row) => hasBoard && _level.isMatchZoneColumnRow(column, row, true);

    /// <summary>Whether the cell has a tile; false for a hole and off the board.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool tilesExistAtColumnRow(int column, int row) => tileAt(column, row) is not null;

    /// <summary>The step pieces take when they leave this cell; (-1, -1) for a hole and off the board.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public CoordinateInt getMoveDiretionAtTile(int column, int row) =>
        tileAt(column, row)?.TileDirection ?? CoordinateInt.None;

    /// <summary>How many cells in play have a tile.</summary>
    public int getCurChessboardTileCount() => hasBoard ? _tileControler.getCurChessBoardTileCount() : 0;

    /// <summary>The piece that stands in this cell or is falling into it; null if none.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public Pieces? piecesAtColumnRow(int column, int row) => hasBoard ? _level.getPiecesWithPos(column, row) : null;

    /// <summary>The piece with this id; null once it has left the board.</summary>
    /// <param name="piecesID">The piece's <see cref="BlockBase.ObjUUID"/>.</param>
    public Pieces? getPiecesWithID(ulong piecesID) => _level.getPiecesWithID(piecesID);

    /// <summary>Everything in this cell other than its piece, by layer; null off the board.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public MatchItem? itemsAtColumnRow(int column, int row) =>
        isValidColumnRow(column, row) ? _level._items[column, row] : null;

    /// <summary>The cell's element of this kind, on whatever layer; null if it has none.</summary>
    /// <param name="eleType">The kind of element.</param>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public BlockBase? getFixedElement(MyElement eleType, int column, int row) =>
        itemsAtColumnRow(column, row)?.getFixedTypeItem(eleType);

    /// <summary>Whether the cell holds an element of this kind with at least so many levels left.</summary>
    /// <param name="eleType">The kind of element.</param>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    /// <param name="minLevel">The fewest levels it must have left.</param>
    public bool isExistFixedElement(MyElement eleType, int column, int row, int minLevel) =>
        getFixedElement(eleType, column, row)?.ItemLevel >= minLevel;

    /// <summary>Whether any element of this kind is left anywhere on the board.</summary>
    /// <param name="eleType">The kind of element.</param>
    public bool isExistFixedElementWholeChessboard(MyElement eleType) => _level.checkElementExistInRecord(eleType);

    /// <summary>The kind of element that covers this cell's piece; <c>Ele_None</c> if nothing does.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public MyElement getTopOrderElementTypeAtColumnRow(int column, int row) =>
        itemsAtColumnRow(column, row)?.getTopOrderItem()?.ElementType ?? MyElement.Ele_None;

    /// <summary>The cover or blocker that should react to a touch on this cell; null if none.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public ItemBase? getClickRespondItemAtColumnRow(int column, int row) =>
        itemsAtColumnRow(column, row) is { } items && !_level.isUnderCurtain(column, row)
            ? items.getClickRespondItemAtColumnRow(column, row)
            : null;

    /// <summary>The piece that should react to a touch on this cell; null if none, or if it cannot move.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public Pieces? getClickRespondPiecesAtColumnRow(int column, int row) =>
        piecesAtColumnRow(column, row) is { } pieces && _level.isPiecesCouldSwap(pieces) ? pieces : null;

    /// <summary>Whether the player could pick up this cell's piece; false while an effect bars all swaps.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool isExistSwapEnablePieces(int column, int row) => checkPiecesCouldSwap(piecesAtColumnRow(column, row));

    /// <summary>Whether the player could pick up this piece; false while an effect bars all swaps.</summary>
    /// <param name="pieces">The piece; null answers false.</param>
    public bool checkPiecesCouldSwap(Pieces? pieces) =>
        !isSwapBarred() && isOnBoard(pieces) && _level.isPiecesCouldSwap(pieces);

    /// <summary>Whether this cell holds a special piece that a tap would fire.</summary>
    /// <param name="column">The column, counting from 0 at the left.</param>
    /// <param name="row">The row, counting from 0 at the bottom.</param>
    public bool isPiecesCouldDoubleClickMatch(int column, int row) =>
        piecesAtColumnRow(column, row) is { } pieces && _matchControler.isPiecesCouldDoubleClickMatch(pieces);

    /// <summary>Empties the list and fills it with the level's moving boards.</summary>
    /// <param name="transBoardList">The caller's list to fill.</param>
    public void getTransBoardList(List<ItemTransBoard> transBoardList)
    {
        transBoardList.Clear();
        if (!hasBoard)
            return;

        foreach (ItemTransBoard board in _level.elementsOf<ItemTransBoard>(MyElement.Ele_TransBoard))
            transBoardList.Add(board);
    }

    /// <summary>A new list of the black candies that touch, in pairs, for drawing their joints.</summary>
    public List<(ItemBlackCandy, ItemBlackCandy)> getTwinBlackCandyList() =>
        ruleOf(BlackCandy)?.getTwinBlackCandyList() ?? [];

    /// <summary>The engine's live map of cup holders by group id; null in a level without cup holders.</summary>
    public OrderedMap<int, List<ItemCupHolder>>? getAllCupHolders() => ruleOf(CupHolders)?.getAllCupHolders();

    /// <summary>
    /// Whether the level is played zone by zone: true when it has focus points (its "focus" key), whatever its size. A
    /// board larger than the view without them is played whole.
    /// </summary>
    public bool isOverSizeChessboard() => _level.focusPointWithOverSizeChessboard.Count > 0;

    /// <summary>
    /// The engine's live list of the zones' centre cells, in playing order; empty in a level without focus points.
    /// </summary>
    public List<CoordinateInt> getOverSizeChessboardFocusData() => _level.focusPointWithOverSizeChessboard;

    private MatchTile? tileAt(int column, int row) => isValidColumnRow(column, row) ? _level._tiles[column, row] : null;

    // A host may still hold a piece of an earlier, larger board.
    private bool isOnBoard(Pieces? pieces) => pieces is not null && isValidColumnRow(pieces.Column, pieces.Row);
}
