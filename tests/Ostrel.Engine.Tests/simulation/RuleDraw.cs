using System.Reflection;
using System.Text.RegularExpressions;
using Ostrel.Input;
using static Ostrel.Input.MatchConfig;

namespace Ostrel.Tests.Simulation;

/// <summary>Configures the engine with the shipped tuning and any mix of its rule options.</summary>
public sealed class RuleDraw
{
    private static readonly FieldInfo[] Values =
    [
        .. typeof(MatchConfig).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType.IsPrimitive && !field.IsLiteral),
    ];

    private static readonly FieldInfo[] Switches = [.. Values.Where(field => field.FieldType == typeof(bool))];

    private static readonly FieldInfo[] Times =
        [.. Values.Where(field => Regex.IsMatch(field.Name, "Time|Delay|Interval"))];

    // Reading the document takes longer than playing a game, so it is read once for each model.
    private readonly object?[] gravity = Remember(Model.A);
    private readonly object?[] flow = Remember(Model.B);

    public void Apply(Dice dice)
    {
        // The falling speeds are in the units of the refill, so they come with it.
        foreach (var (field, value) in Values.Zip(dice.Toss() ? gravity : flow))
            field.SetValue(null, value);

        // Some games keep a shipped model whole: those are the mixes that get played most.
        if (dice.Chance(80))
            MixOptions(dice);
        if (dice.Chance(30))
            Retime(dice);

        Cof_ColumnNum = dice.OneOf(5, 7, 9, 9);
        Cof_RowNum = dice.OneOf(5, 7, 9, 9);
        if (dice.Chance(20))
            Cof_Time_DrillWaitStrike = 0;
    }

    /// <summary>The rule options in force, for a failure's report.</summary>
    public static string Describe() => string.Join(' ', Values
        .Where(field => field.FieldType != typeof(float) && !field.Name.StartsWith("Cof_Score"))
        .Select(field => $"{field.Name["Cof_".Length..]}={field.GetValue(null)}"));

    private static void MixOptions(Dice dice)
    {
        foreach (var option in Switches)
            option.SetValue(null, dice.Toss());

        Cof_SwapInMatching = dice.Between(1, 2);
        Cof_EffectWithColor = dice.Between(1, 2);
        Cof_MatchSquare = dice.Between(1, 2);
        Cof_MustSolutionGameStart = dice.Between(1, 2);
        Cof_MaxColorWhenComplete = dice.Between(1, 2);
        Cof_ColorMatchModel = dice.Between(1, 2);
        Cof_BlackCandyMatchMode = dice.Between(1, 2);
        Cof_ObstacleControl = dice.Between(1, 2);
        Cof_ChameleonType = dice.Between(1, 2);
        Cof_ColorWithColorMatchModel = dice.Between(1, 2);
        Cof_VerticalMatchUnlockType = dice.Between(0, 1);
        Cof_BombMatchHandleType = dice.Between(0, 1);
        Cof_BombPropMatchHandleType = dice.Between(0, 1);
        Cof_BombWithBombHandleType = dice.Between(0, 1);
    }

    /// <summary>A game tunes the waits to its own animations, which changes what overlaps with what.</summary>
    private static void Retime(Dice dice)
    {
        double share = dice.OneOf(10, 50, 100);
        foreach (var time in Times.Where(_ => dice.Chance(share)))
            time.SetValue(null, dice.OneOf(0, 0, 0.02f, 0.1f, 0.3f, 1));
    }

    private static object?[] Remember(Model model)
    {
        ShippedContent.Configure(model);
        return [.. Values.Select(field => field.GetValue(null))];
    }
}
