/*
 * Checks the hit counts that the element notes state against the real engine. LevelWith builds a
 * level with one element at (3, 3), Open makes a session of it, and CountIn reads the number out
 * of the note's sentence. Hammer then strikes the element that many times, letting the board
 * settle after each blow, and the tests watch its level, its presence on the board or the pearl it
 * gives.
 */
using System.Text.RegularExpressions;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Desktop.Tests.Content;
using Ostrel.Director;
using Ostrel.Input;

namespace Ostrel.Desktop.Tests.Pictures;

public sealed partial class ElementNotesTests : IDisposable
{
    private const int Column = 3;
    private const int Row = 3;
    private const int MostTicks = 60 * 30;

    // The kinds that stand in the piece grid, by their number there.
    private static readonly (MyElement Kind, int Type)[] PieceKinds =
    [
        (MyElement.Ele_Liquorice, 10), (MyElement.Ele_Waltnut, 11),
        (MyElement.Ele_Shell, 13), (MyElement.Ele_JadeRock, 15),
    ];

    /// <summary>
    /// Each test chooses a model through a static call, so the shipped configuration is loaded
    /// again after it.
    /// </summary>
    public void Dispose() => MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);

    // The element stands at (3, 3), over a pen along the bottom for a penguin house to let its penguins out into.
    // Hammer blows stand for every kind of hit here: a match beside, on or through the element takes as many levels.
    [Theory]
    [InlineData(AutomaticGame.ModelA)]
    [InlineData(AutomaticGame.ModelB)]
    public void Where_a_note_counts_hits_the_element_takes_that_many(int model)
    {
        AutomaticGame.UseModel(model);
        var counted = new List<string>();
        // Type 0 places a kind as an element of the cell. The piece kinds are therefore tried
        // twice, first that way and then in the piece grid.
        foreach (var (kind, pieceType) in Enum.GetValues<MyElement>().Select(kind => (kind, 0)).Concat(PieceKinds))
        {
            foreach (int level in (int[])[1, 3])
            {
                // Some elements do not fit the board at every level, and those are not counted.
                using var session = Open(LevelWith(kind, pieceType, level));
                if (session is null)
                    continue;

                session.Start();
                Settle(session);
                // Three things let a level pass unchecked: the element is not at its cell once the
                // board has settled, it has no note, or its note counts no hits.
                if (Find(session.Director, kind) is not { } element
                    || ElementNotes.Of(element) is not { } note
                    || CountIn(note.Does) is not { } hits)
                {
                    continue;
                }

                counted.Add($"{note.Name} {hits}");
                string what = $"{note.Name} at level {level} (\"{note.Does}\")";
                // The hits before the last must each lower the level and leave the element on the
                // board. A shell counted at 3 is checked this way for hits 1 and 2.
                for (int hit = 1; hit < hits; hit++)
                {
                    int before = element.ItemLevel;
                    Hammer(session, element);
                    Assert.True(
                        IsOnTheBoard(session.Director, element) && element.ItemLevel < before, $"{what}: hit {hit}.");
                }

                // The last hit has to take the element off the board or raise its level, which
                // counts as having gone off.
                int last = element.ItemLevel;
                Hammer(session, element);
                bool wentOff = element.ItemLevel > last;
                Assert.True(!IsOnTheBoard(session.Director, element) || wentOff, $"{what} outlasts hit {hits}.");
            }
        }

        // Since so much can be skipped, two known notes must have been counted, or the loop might
        // have proved nothing.
        Assert.Contains("Shell 3", counted);
        Assert.Contains("Snow 1", counted);
    }

    [Theory]
    [InlineData(AutomaticGame.ModelA)]
    [InlineData(AutomaticGame.ModelB)]
    public void A_shell_gives_its_pearl_only_when_the_last_hit_that_its_note_counts_opens_it(int model)
    {
        AutomaticGame.UseModel(model);
        // The goal of 9 pearls is more than this shell gives, so its pearl does not complete the
        // mission while progress is read.
        string level = LevelWith(MyElement.Ele_Shell, 13, level: 3).Text
            .Replace("\"mission\": [1, 999]", $"\"mission\": [{(int)MissionTypeEnum.Mission_Pearl}, 9]");
        using var session = new GameSession(LevelFile.Parse("shell.json", level), seed: 1);
        session.Start();
        Settle(session);
        var shell = Find(session.Director, MyElement.Ele_Shell)!;
        var pearls = new List<int>();

        foreach (var _ in Enumerable.Range(0, CountIn(ElementNotes.Of(shell)!.Does)!.Value))
        {
            Hammer(session, shell);
            pearls.Add(session.Director.getMissionProgress()[MissionTypeEnum.Mission_Pearl]);
        }

        Assert.Equal([0, 0, 1], pearls);
    }

    private static GameSession? Open(LevelFile level)
    {
        try
        {
            return new GameSession(level, seed: 1);
        }
        catch (LevelLoadException)
        {
            return null;
        }
    }

    private static LevelFile LevelWith(MyElement kind, int pieceType, int level)
    {
        // An element is written as its number, its level and as many options as the loader expects
        // for it, each 1. A piece needs only type and level, placed after three empty cells: a
        // shell at level 3 gives "0,0, 0,0, 0,0, 13,3".
        var options = pieceType == 0
            ? Enumerable.Repeat(1, LevelDataLoader.getElementOptionPropertyCount(kind, dataVersion: 4))
            : [];
        string element = pieceType == 0 ? string.Join(',', [(int)kind, level, .. options]) : "";
        string piece = pieceType == 0 ? "" : $"{pieceType},{level}";
        string emptyCells = string.Join(", ", Enumerable.Repeat("0,0", Column));
        return LevelFile.Parse($"{kind}.json", $$"""
            {
              "eVersion": 4, "column": 7, "row": 7, "colorEnable": [1, 1, 1, 1, 1], "missionLimit": [0, 20, 1, 2, 3],
              "color": [[], [], [], [{{(piece.Length > 0 ? $"{emptyCells}, {piece}" : "")}}]],
              "element": [[[77,0,1], [77,0,1], [77,0,1]], [], [], [[], [], [], [{{element}}]], [], [],
                          [[1,1], [1,1], [1,1], [1,1], [1,1], [1,1], [1,1]]],
              "mission": [1, 999]
            }
            """);
    }

    private static BlockBase? Find(GameDirector director, MyElement kind)
    {
        if (director.piecesAtColumnRow(Column, Row) is { } piece && ElementNotes.KindOf(piece) == kind)
            return piece;
        return director.itemsAtColumnRow(Column, Row)?.getWholeItems().FirstOrDefault(item => item.ElementType == kind);
    }

    private static void Hammer(GameSession session, BlockBase element)
    {
        // The blow goes to where the element is now, which need not be (3, 3) any more.
        session.Director.useHammerItem(element.Column, element.Row);
        Settle(session);
    }

    private static void Settle(GameSession session)
    {
        var director = session.Director;
        for (int tick = 0; tick < MostTicks; tick++)
        {
            // Ticking before the check gives the blow a chance to take effect, as the state may
            // still be the waiting one.
            session.Tick();
            if (director.MatchState == GameState.GameState_WaitSwap && !director.isCurrentSwapHandling())
                return;
        }

        Assert.Fail($"The board never settles, in {director.MatchState}.");
    }

    private static bool IsOnTheBoard(GameDirector director, BlockBase element)
    {
        // The whole board is searched for this element itself, because it may have moved and
        // another of its kind may be left.
        foreach (var (column, row) in MatchDataPool.StoredBoard.byRows())
        {
            if (director.piecesAtColumnRow(column, row) == element
                || director.itemsAtColumnRow(column, row)?.getWholeItems().Contains(element) == true)
            {
                return true;
            }
        }

        return false;
    }

    private static int? CountIn(string line)
    {
        if (HitCount().Match(line) is not { Success: true } found)
            return null;

        string count = found.Groups["count"].Value.ToLowerInvariant();
        // Figures are parsed; a word is found by trying each count's own wording, so "two" gives 2
        // because Hits(2) starts with it. The lower case above is needed, because the comparison
        // is ordinal.
        return int.TryParse(count, out int figure) ? figure
            : Enumerable.Range(1, ElementNotes.MostHitsInWords)
                .First(hits => ElementNotes.Hits(hits).StartsWith(count, StringComparison.Ordinal));
    }

    // "It takes two hits", "after three hits", or a line that starts "Four hits": what the element as a whole takes.
    [GeneratedRegex(@"(?:\bit takes |\bafter |^)(?<count>one|two|three|four|five|six|seven|eight|nine|\d+) hits?\b",
        RegexOptions.IgnoreCase)]
    private static partial Regex HitCount();
}
