namespace Ostrel.Tests;

/// <summary>A small board in the bottom left corner, walled off by holes so that nothing falls or slides in.</summary>
public static class Corner
{
    public static Game WithRows(params string[] rowsFromTop)
    {
        string wall = string.Join(' ', Enumerable.Repeat("#", Width(rowsFromTop) + 1));
        return Game.WithRows([wall, .. rowsFromTop.Select(row => row + " #")]);
    }

    /// <summary>Asserts the pieces in the board's bottom left corner.</summary>
    public static Game Shows(this Game game, params string[] rowsFromTop)
    {
        var corner = game.Picture().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .TakeLast(rowsFromTop.Length)
            .Select(row => string.Join(' ', Signs(row).Take(Width(rowsFromTop))));
        Assert.Equal(string.Join(" / ", rowsFromTop), string.Join(" / ", corner));
        return game;
    }

    /// <summary>Starts the level without letting time pass, so that the test sees the board's first settling.</summary>
    public static Game Unsettled(this Game game)
    {
        game.Load().Director.gameStart();
        return game;
    }

    private static int Width(string[] rows) => Signs(rows[0]).Length;

    private static string[] Signs(string row) => row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
