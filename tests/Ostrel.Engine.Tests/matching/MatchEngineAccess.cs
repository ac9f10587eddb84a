using Ostrel.Board;
using Ostrel.Matching;

namespace Ostrel.Tests.Matching;

/// <summary>For tests that need a board no level may start with, or a hit that no move makes alone.</summary>
internal static class MatchEngineAccess
{
    public static MatchControl Matcher(this Game game) => game.Director.getMatchControl();

    /// <summary>Recolours the bottom left corner of the running board. Rows are top first, parted by slashes.</summary>
    public static Game Paint(this Game game, string picture)
    {
        string[] rows = picture.Split('/');
        for (int row = 0; row < rows.Length; row++)
        {
            string[] signs = rows[^(row + 1)].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int column = 0; column < signs.Length; column++)
            {
                if (signs[column] != ".")
                    game.PieceAt(column, row).PiecesType = PiecesType.PiecesType_A + (signs[column][0] - 'A');
            }
        }

        return game;
    }

    /// <summary>Runs the match engine alone for some frames: nothing falls and no turn ends.</summary>
    public static Game RunMatcher(this Game game, int frames = 1, float frameTime = Game.Frame)
    {
        for (int i = 0; i < frames; i++)
            game.Matcher().update(frameTime);
        return game;
    }

    public static BlockBase? HitCell(this Game game, int column, int row, MatchTypeEnum type) =>
        game.Matcher().fixedPosHappenEffectMatch(new MatchInfoDef(type), column, row, false);
}
