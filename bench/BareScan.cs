namespace Ostrel.Bench;

/// <summary>
/// The least that any match-three tick does: one timer pass, and one three-in-a-row test per cell and axis, over a
/// 9 x 9 grid of objects. Measured against it, the engine's figures mean the same on every machine.
/// </summary>
public sealed class BareScan
{
    private const int Size = 9;

    private readonly Cell[,] grid = new Cell[Size, Size];

    public BareScan()
    {
        var random = new Random(1);
        for (int i = 0; i < Size * Size; i++)
            grid[i / Size, i % Size] = new Cell { Colour = random.Next(5) };
    }

    public int Tick(float seconds)
    {
        foreach (var cell in grid)
        {
            if (cell.Timer > 0)
                cell.Timer -= seconds;
        }

        int runs = 0;
        for (int column = 0; column < Size; column++)
        {
            for (int row = 0; row < Size; row++)
            {
                int colour = grid[column, row].Colour;
                if (column + 2 < Size && grid[column + 1, row].Colour == colour && grid[column + 2, row].Colour == colour)
                    runs++;
                if (row + 2 < Size && grid[column, row + 1].Colour == colour && grid[column, row + 2].Colour == colour)
                    runs++;
            }
        }

        return runs;
    }

    private sealed class Cell
    {
        public int Colour { get; init; }

        public float Timer { get; set; }
    }
}
