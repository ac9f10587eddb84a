// The elements that hits wind up until they strike, and that then start over.
using System.Numerics;
using Ostrel.Board;

namespace Ostrel.Desktop.Pictures;

public static partial class ItemLooks
{
    /// <summary>Shines behind whatever is about to go off.</summary>
    private const string Aura = "elements/aura";

    private static readonly Stages Egg = new("egg", 3);
    private static readonly Stages MagicStoneArrow = new("magic-stone-arrow", 3);
    private static readonly Stages MagicBox = new("magic-box", 2);
    private static readonly Stages Rocket = new("rocket", 3);

    private static void DescribeEgg(ItemEgg egg, Look look)
    {
        // An egg about to hatch shows that picture whatever its level.
        if (egg.NeedBrood)
            look.Add("elements/egg-hatching");
        else
            Egg.Describe(egg.ItemLevel, look, BlockerCorner);

        // The frost is added while the argument is worked out, so the count lands on top of it. It
        // uses the other bottom corner, clear of the egg's own count.
        if (egg.FreezeRound > 0)
            CoverCorner.Add(egg.FreezeRound, look.Add("elements/frost"));
    }

    private static void DescribeMagicStone(ItemMagicStone stone, Look look)
    {
        if (stone.NeedShowMagic)
            look.Add(Aura);
        look.Add("elements/magic-stone");
        // Only the arrow turns with the direction; the stone beneath stays as it is.
        MagicStoneArrow.Describe(stone.ItemLevel, look, BlockerCorner, TurnTowards(stone.Direction));
    }

    private static void DescribeMagicBox(ItemMagicBox box, Look look)
    {
        // The state is tested before the level, so hits left show only when the box is neither
        // striking nor recovering.
        if (box.MagicBoxState == EleMBState.MB_State_WaitStrike)
            look.Add(Aura).Add("elements/magic-box-striking");
        else if (box.MagicBoxState == EleMBState.MB_State_Recovering)
            look.Add("elements/magic-box-spent");
        else
            MagicBox.Describe(box.ItemLevel, look, BlockerCorner);
    }

    private static void DescribeRocket(ItemRocketShell shell, Look look)
    {
        float turn = shell.PlaceType == PlaceTypeEnum.Place_Vertical ? QuarterTurn : 0;
        // Takes the first stage's picture directly, with no corner for a count, and enlarges it by
        // a tenth. The aura is added first to stay behind.
        if (shell.RocketShellState == EleRSState.RS_State_WaitLaunch)
            look.Add(Aura).Add(Rocket[1], scale: new Vector2(1.1f), rotation: turn);
        else if (shell.RocketShellState == EleRSState.Rs_State_Recovering)
            look.Add("elements/rocket-spent", rotation: turn);
        else
            Rocket.Describe(shell.ItemLevel, look, BlockerCorner, turn);
    }
}
