/*
 * Sweeps the enums of pieces, missions and elements, and fails when a value lacks a picture or a
 * name, or looks the same as another value. Each test describes one thing into the shared look and
 * then calls AssertOwnPicture, which reads that look and records it in seen, so the description
 * has to come first. xUnit builds a new instance for each test, so looks are compared within a
 * test and not between tests. The last test turns to the art files themselves.
 */
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Input;
using static Ostrel.Board.PiecesEffectType;
using static Ostrel.Board.PiecesType;

namespace Ostrel.Desktop.Tests.Pictures;

public sealed class EverythingHasAPictureTests
{
    private static readonly ArtLibrary Art = new(ContentFolder.Art);

    private readonly Look look = new();
    private readonly HashSet<string> seen = [];

    [Fact]
    public void Every_piece_has_its_own_with_each_effect_and_level_and_all_but_the_plain_have_a_name()
    {
        foreach (var type in Enum.GetValues<PiecesType>().Except([PiecesType_Color]))
        {
            var piece = new Pieces { PiecesType = type };
            foreach (var effect in Enum.GetValues<PiecesEffectType>().Where(effect => CanCarry(piece, effect)))
            {
                piece.EffectType = effect;
                int levels = piece.isObstaclePieces() || effect == PiecesEffect_Dice ? 6 : 1;
                // The piece's own level is the loop counter: it ends one past the last level and
                // starts again at 1 for the next effect. Obstacles and dice give six looks, other
                // combinations one.
                for (piece.ItemLevel = 1; piece.ItemLevel <= levels; piece.ItemLevel++)
                {
                    BlockLooks.Describe(piece, look);
                    AssertOwnPicture($"{type} with {effect} at level {piece.ItemLevel}");
                    if (!piece.isBaseColorTypePieces() || effect != PiecesEffect_None)
                        AssertNamed(piece, $"{type} with {effect}");
                }
            }
        }

        // Compared with the looks left in seen by the loop, among them the plain piece of the same
        // type, so the mark has to change what is drawn.
        BlockLooks.Describe(new Pieces { PiecesType = PiecesType_A, CustomMark = 1 }, look);
        AssertOwnPicture("A marked piece");
    }

    [Fact]
    public void Every_mission_has_its_own_and_a_name()
    {
        // Seeded with the name given for no mission, so a mission that only gets that same name
        // fails as well.
        var names = new HashSet<string> { GoalLooks.Name(MissionTypeEnum.Mission_None) };
        foreach (var mission in Enum.GetValues<MissionTypeEnum>().Except([MissionTypeEnum.Mission_None]))
        {
            GoalLooks.Describe(mission, look);
            AssertOwnPicture(mission.ToString());
            Assert.True(names.Add(GoalLooks.Name(mission)), $"{mission} has no name of its own.");
        }
    }

    [Fact]
    public void Every_kind_of_element_has_its_own_or_is_scenery_and_a_name()
    {
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        // Holds the item types not met yet. Each one found on a board is struck off, and a type
        // that no element brings onto a board fails the test at the end.
        var unseen = Enum.GetValues<ItemTypeEnum>().Except([ItemTypeEnum.ItemType_None]).ToHashSet();
        foreach (var element in Enum.GetValues<MyElement>())
        {
            using var session = new GameSession(LevelWith(element), seed: 1);
            foreach (var (column, row) in MatchDataPool.StoredBoard.byRowsFromTop())
            {
                foreach (var item in session.Director.itemsAtColumnRow(column, row)!.getWholeItems())
                {
                    AssertNamed(item, $"{item.ElementType} in a level of {element}");
                    // A part linked to another item is skipped before Remove runs, so its type
                    // stays unseen until an item that is not such a part turns up. After that,
                    // further items of the type are skipped, since their equal look would fail as
                    // a duplicate.
                    if (item is ItemMultiLink { RealityObject: not null } || !unseen.Remove(item.ItemType))
                        continue;

                    BlockLooks.Describe(item, look);
                    if (!BlockLooks.IsScenery(item))
                        AssertOwnPicture(item.ItemType.ToString());
                }
            }
        }

        Assert.Empty(unseen);
    }

    [Fact]
    public void Every_picture_file_draws_something()
    {
        Assert.All(Art.Names, name =>
        {
            using var raster = Art.Rasterise(name, cellPixels: 24);
            Assert.Contains(raster.Bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    /// <summary>
    /// A piece without a type must have an effect, taken from the enum's range Fish to Color. A
    /// typed piece may go without, and if it can be matched normally it takes the others except
    /// Color.
    /// </summary>
    private static bool CanCarry(Pieces piece, PiecesEffectType effect) => piece.PiecesType == PiecesType_None
        ? effect is >= PiecesEffect_Fish and <= PiecesEffect_Color
        : effect == PiecesEffect_None || (piece.isCouldNormalMatchType() && effect != PiecesEffect_Color);

    // The element has its level and all its options at 1, which also makes a conveyor lead to itself.
    private static LevelFile LevelWith(MyElement element)
    {
        var options = Enumerable.Repeat(1, LevelDataLoader.getElementOptionPropertyCount(element, dataVersion: 4));
        return LevelFile.Parse($"{element}.json", $$"""
            {
              "eVersion": 4, "column": 7, "row": 7, "colorEnable": [1, 1, 1, 1], "missionLimit": [0, 9, 1, 2, 3],
              "element": [[], [[], [{{string.Join(',', [(int)element, 1, .. options])}}]]],
              "transmit": [[0,0, 0,2]], "curtain": [{"x": 0, "y": 1, "w": 1, "h": 1, "t": 1, "c": 5}]
            }
            """);
    }

    private static void AssertNamed(BlockBase block, string what)
    {
        var note = ElementNotes.Of(block);
        Assert.True(note is { Name.Length: > 0, Does.Length: > 0 }, $"{what} is not named.");
    }

    private void AssertOwnPicture(string what)
    {
        // Layers without a picture are dropped here but still count in the comparison below, which
        // joins the text of all layers. Two things may therefore share a picture file if their
        // layers differ otherwise.
        var pictures = look.Layers.Select(layer => layer.Picture).OfType<string>().ToList();
        Assert.True(pictures.Count > 0, $"{what} has no picture.");
        Assert.All(pictures, picture => Assert.Contains(picture, Art.Names));
        Assert.True(seen.Add(string.Join(' ', look.Layers)), $"{what} looks like something else.");
    }
}
