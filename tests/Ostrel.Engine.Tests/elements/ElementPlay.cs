using Ostrel.Board;

namespace Ostrel.Tests.Elements;

/// <summary>Ways to get at one element, or to leave it alone, without drawing a move for it.</summary>
internal static class ElementPlay
{
    /// <summary>Hits the cell with the hammer. No time passes, and no move is spent.</summary>
    public static Game Strike(this Game game, int column, int row)
    {
        game.Director.useHammerItem(column, row);
        Assert.NotEqual(GameState.GameState_WaitSwap, game.State);
        return game;
    }

    /// <summary>Hits the cell that many times, letting the board settle after each.</summary>
    public static Game Wear(this Game game, int column, int row, int times = 1)
    {
        for (int i = 0; i < times; i++)
            game.Strike(column, row).Settle();
        return game;
    }

    /// <summary>Spends a move in the top right corner of a 9 x 9 board, first laying that move out again.</summary>
    public static Game MoveElsewhere(this Game game)
    {
        for (int column = 4; column < 9; column++)
        {
            for (int row = 5; row < 9; row++)
            {
                bool partOfMove = (column, row) is (8, 8) or (7, 8) or (6, 7);
                game.PieceAt(column, row).PiecesType =
                    partOfMove ? PiecesType.PiecesType_C : PiecesType.PiecesType_D + (column + row) % 3;
            }
        }

        return game.PassTurn();
    }

    public static (int, int) Place(this BlockBase block) => (block.Column, block.Row);
}
