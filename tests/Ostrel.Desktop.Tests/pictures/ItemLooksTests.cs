/*
 * Places single elements on a real board and checks what ItemLooks draws for them: that hits and
 * states show, and that elements wider than a cell are drawn in the right place. Place loads a
 * level with the element at its centre and keeps the session in a field, replacing the one before,
 * so an item should be used only until the next call. LookOf turns an item into layers and checks
 * their picture names, and Drawn turns those layers into text that can be compared.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Input;
using static Ostrel.Board.MyElement;

namespace Ostrel.Desktop.Tests.Pictures;

public sealed class ItemLooksTests : IDisposable
{
    private static readonly ArtLibrary Art = new(ContentFolder.Art);

    private GameSession? session;

    public void Dispose() => session?.Dispose();

    /// <summary>
    /// The range of hits holds for the whole row, and the elements of a row share one set of looks,
    /// so they must differ from each other as well as from level to level. Six elements with 0 to 6
    /// hits would need 42 looks.
    /// </summary>
    [Theory]
    [InlineData(1, 6, Ele_Ice, Ele_CeramicTile, Ele_Vine, Ele_IceBox, Ele_IceBrick, Ele_Honey, Ele_Butter)]
    [InlineData(1, 6, Ele_RoofTile, Ele_Snow, Ele_WoodBox, Ele_PoppingCandy, Ele_HardStone, Ele_ColourStone)]
    [InlineData(1, 6, Ele_Chocolate, Ele_WhiteChoc, Ele_Lamp, Ele_Mushroom, Ele_CatNest, Ele_Egg, Ele_MagicStone)]
    [InlineData(1, 6, Ele_MagicBox, Ele_RocketShell, Ele_SafeBox, Ele_PenguinHouse)]
    [InlineData(0, 6, Ele_BlackCandy, Ele_CupHolder)]
    [InlineData(0, 8, Ele_JellyBomb, Ele_FruitDish)]
    [InlineData(1, 4, Ele_Gopher, Ele_CollectionCreator)]
    [InlineData(0, 2, Ele_JellyCake)]
    [InlineData(1, 2, Ele_Fly)]
    public void Every_number_of_hits_left_looks_different(int fewest, int most, params MyElement[] elements)
    {
        var seen = new HashSet<string>();
        foreach (var element in elements)
        {
            var item = Place(element, 1, OptionsOf(element));
            for (int hits = fewest; hits <= most; hits++)
            {
                // The level is set directly, without a hit, so nothing else about the item changes
                // between two looks.
                item.ItemLevel = hits;
                Assert.True(seen.Add(Drawn(item)), $"{element} with {hits} hits looks like something else.");
            }

            // While it breaks, it still has to be drawn.
            item.ItemLevel = 0;
            Assert.NotEmpty(Drawn(item));
        }
    }

    [Fact]
    public void Every_state_that_matters_to_play_shows()
    {
        // The changes add up on one item. The egg, for example, is first set to brood, then gets
        // one freeze round, then a second, and each step must look new.
        Shows<ItemVine>(Ele_Vine, vine => vine.DirectionLeft = !vine.DirectionLeft);
        Shows<ItemFly>(Ele_Fly, fly => fly.NeedBreakDown = true);
        Shows<ItemCat>(Ele_Cat, cat => cat.intoHide());
        Shows<ItemMailBox>(Ele_MailBox, box => box.IsClosed = true);
        Shows<ItemCupHolder>(Ele_CupHolder, holder => holder.GroupID++, holder => holder.GroupID = -3);
        Shows<ItemColourStone>(Ele_ColourStone, stone => stone.MatchPiecesType++);
        Shows<ItemEgg>(Ele_Egg, egg => egg.NeedBrood = true, egg => egg.FreezeRound++, egg => egg.FreezeRound++);
        Shows<ItemMagicStone>(Ele_MagicStone, stone => stone.Direction++, stone => stone.NeedShowMagic = true);
        Shows<ItemMagicBox>(Ele_MagicBox, box => box.MagicBoxState++, box => box.MagicBoxState++);
        Shows<ItemRocketShell>(
            Ele_RocketShell,
            shell => shell.PlaceType++,
            shell => shell.RocketShellState++,
            shell => shell.RocketShellState++);
        Shows<ItemBowling>(Ele_Bowling, Hit, Hit, Hit, Hit, Hit, Hit);
        Shows<ItemDrill>(Ele_Drill, drill => drill.CollectCount--, drill => drill.CollectCount = 0);
        Shows<ItemCollectionCreator>(Ele_CollectionCreator, creator => creator.setRemainCollectionCreateNum(9));
    }

    /// <summary>
    /// Offsets are in cells from the element's own cell, right and down. The ice crusher's 1.5 is
    /// the middle of cells 0 to 3, and the safe box's 0.5 the middle of cells 0 and 1 in both
    /// directions.
    /// </summary>
    [Theory]
    [InlineData(Ele_SafeBox, 1, 0.5f, 0.5f)]
    [InlineData(Ele_Drill, 1, 0, -0.5f, 1, 1, 5, 0)]
    [InlineData(Ele_Drill, 1, -0.5f, 0, 4, 1, 5, 0)]
    [InlineData(Ele_IceCrusher, 3, 0, 1.5f, 3)]
    [InlineData(Ele_BearBottomIce, 1, 0, 0.5f, 1)]
    [InlineData(Ele_BearBottomIce, 2, 1.5f, 0.5f, 2)]
    public void A_wide_element_is_one_look_in_the_middle_of_its_cells(
        MyElement element, int level, float right, float down, params int[] options)
    {
        var item = Place(element, level, options);

        Assert.Equal(new Vector2(right, down), LookOf(item).Centre);
        // The master draws the whole element. A linked part with layers of its own would be drawn
        // twice over.
        Assert.All((item as ItemMultiLink)?.getLinkedObject() ?? [], part => Assert.Empty(LookOf(part).Layers));
    }

    [Theory]
    [InlineData(Ele_JellyCake, "elements/jelly-cake-quarter-1")]
    [InlineData(Ele_Potion, "elements/potion-empty")]
    public void A_hit_shows_in_the_corner_that_took_it(MyElement element, string worn)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            // Placed anew for each corner, so that the wear from the last hit is gone and exactly
            // one worn layer is expected.
            var master = (ItemMultiLink)Place(element, 1, OptionsOf(element));
            var part = master.getAllObject()[corner];

            Hit(part);

            var look = LookOf(master);
            var at = look.Centre + Assert.Single(look.Layers, layer => layer.Picture == worn).Offset;
            // Rows count upwards but looks measure downwards, so the row difference is turned
            // round: a part one row below its master is expected at 1. Rounding brings a layer
            // that sits a little off its cell's centre to the whole cell.
            Assert.Equal(new Vector2(part.Column - master.Column, master.Row - part.Row), Vector2.Round(at));
        }
    }

    [Fact]
    public void Ice_peeled_off_a_crusher_is_drawn_by_itself_and_the_rest_stays_in_place()
    {
        var crusher = (ItemIceCrusher)Place(Ele_IceCrusher, 2, (int)DirectionTypeEnum.Direction_Right);
        // Fetched before the hit, while it is still linked to the crusher.
        var farthest = crusher.getLinkedObject()[^1];
        session!.Start();

        Hit(crusher);
        // The peeling takes time, so the session runs until the crusher is at work, for 600 ticks
        // at most.
        for (int tick = 0; tick < 600 && !crusher.IsCrushWork; tick++)
            session.Tick();

        var look = LookOf(crusher);
        // Two of the three cells are left, the farther one listed first. Centre and offset are
        // added because the centre of the look may move as it gets shorter, while the cells must
        // not.
        Assert.Equal([Vector2.UnitX, Vector2.Zero], look.Layers.Select(layer => look.Centre + layer.Offset));
        Assert.Single(LookOf(farthest).Layers);
    }

    private static void Hit(ItemBase item) => item.itemMatchDecreaseLevel(1, new MatchInfoDef(default, default));

    private static int[] OptionsOf(MyElement element) => element switch
    {
        Ele_Potion or Ele_Drill => [1, 2, 3, 4],
        Ele_Vine or Ele_ColourStone or Ele_CupHolder or Ele_MagicStone or Ele_RocketShell or Ele_PenguinHouse => [1],
        Ele_CatNest => [0],
        _ => [],
    };

    private static Look LookOf(ItemBase item)
    {
        var look = new Look();
        ItemLooks.Describe(item, look);
        // Layers without a picture pass. Any name that the art library does not know fails, in
        // every test that looks at an item.
        Assert.Empty(look.Layers.Select(layer => layer.Picture).OfType<string>().Except(Art.Names));
        return look;
    }

    private static string Drawn(ItemBase item) => string.Join('\n', LookOf(item).Layers);

    /// <summary>Each change in turn must give a look that the element has not had yet.</summary>
    private void Shows<T>(MyElement element, params Action<T>[] changes) where T : ItemBase
    {
        // Level 2 leaves a hit to spare where a change takes one.
        var item = (T)Place(element, 2, OptionsOf(element));
        HashSet<string> seen = [Drawn(item)];
        foreach (var change in changes)
        {
            change(item);
            // The starting look is in the set already, so when the first change fails the count is
            // 1, and when the third fails it is 3: the number of the change.
            Assert.True(seen.Add(Drawn(item)), $"Change {seen.Count} of {element} does not show.");
        }
    }

    /// <summary>Loads a level with the element in the middle of the board.</summary>
    private ItemBase Place(MyElement element, int level, params int[] options)
    {
        // The element's number, its level and then its options. A drill at level 1 with options 1,
        // 1, 5, 0 becomes its number followed by 1,1,1,5,0.
        string cell = string.Join(',', [(int)element, level, .. options]);
        string text = $$"""
            {
              "eVersion": 4, "column": 9, "row": 9, "colorEnable": [1, 1, 1, 1, 1, 1],
              "missionLimit": [0, 9, 9999, 9999, 9999],
              "element": [[], [], [], [], [[], [], [], [], [{{cell}}]]]
            }
            """;
        session?.Dispose();
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
        session = new GameSession(LevelFile.Parse("element.json", text), seed: 1);
        // Four empty rows and four empty cells come before the element in the level, which puts it
        // at column 4, row 4, the middle of a board of nine by nine.
        return session.Director.itemsAtColumnRow(4, 4)!.getFixedTypeItem(element)!;
    }
}
