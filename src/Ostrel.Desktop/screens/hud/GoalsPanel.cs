using System.Drawing;
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;
using Ostrel.Director;

namespace Ostrel.Desktop.Screens;

/// <summary>A goal's picture, and how much of it is left. <c>Mission_None</c> stands for the score.</summary>
public sealed class GoalsPanel(Playthrough play, int mostRows)
{
    private const float HeadingHeight = 40;
    private const float RowHeight = 60;

    // In units from the middle of a goal's picture: the middle of its name, and how far a name of more lines is lifted,
    // with the count above it, to stay within its row.
    private const float NameMiddle = 16;
    private const float NameLift = 4;
    private const float CountLift = 8;

    private readonly GameDirector director = play.Director;
    private readonly Goal[] goals =
    [
        .. MissionsOf(play.Director)
            .Select(mission => new Goal(mission, Left(play.Director, mission), play.Session.Kinds)),
    ];

    private RectangleF box;

    public RectangleF Box => box;

    /// <summary>In units.</summary>
    public float Height => HeadingHeight + Math.Min(Rows, mostRows) * RowHeight + 14;

    /// <summary>Coins are never all collected: their level is won by playing it out.</summary>
    public bool AllMet
    {
        get
        {
            foreach (var goal in goals)
            {
                if (goal.Mission != MissionTypeEnum.Mission_Coin && Left(director, goal.Mission) > 0)
                    return false;
            }

            return true;
        }
    }

    /// <summary>What the panel calls its goals, in order; none where it has no room for words.</summary>
    public IReadOnlyList<string> Names => IsRoomy ? [.. goals.Select(goal => goal.Name)] : [];

    private int Columns => goals.Length > mostRows ? 2 : 1;

    private bool IsRoomy => Columns == 1;

    private int Rows => (goals.Length + Columns - 1) / Columns;

    public static List<MissionTypeEnum> MissionsOf(GameDirector director)
    {
        var missions = new List<MissionTypeEnum>();
        foreach (var (mission, _) in director.getMissionTarget())
            missions.Add(mission);
        return missions.Count > 0 ? missions : [MissionTypeEnum.Mission_None];
    }

    /// <summary>
    /// What is left to do, read afresh since targets change in play. For coins, how many are collected.
    /// </summary>
    public static int Left(GameDirector director, MissionTypeEnum mission)
    {
        int done = director.getMissionProgress().GetValueOrDefault(mission);
        return mission switch
        {
            MissionTypeEnum.Mission_None => Math.Max(director.getOneStarScore() - director.getCurrentScore(), 0),
            MissionTypeEnum.Mission_Coin => done,
            _ => Math.Max(director.getMissionTarget().GetValueOrDefault(mission) - done, 0),
        };
    }

    /// <summary>Places the goals, and sets each name on the lines that it needs.</summary>
    public void Arrange(Theme theme, RectangleF area)
    {
        box = area;
        float step = RowHeight * Math.Min(Rows, mostRows) / Rows;
        for (int i = 0; i < goals.Length; i++)
        {
            var goal = goals[i];
            goal.At = theme.At(box.Corner, 46 + i % Columns * 108, HeadingHeight + (i / Columns + 0.5f) * step);
            (goal.NameStyle, goal.NameLines) = theme.Typeset.Fit(goal.Name, NameStyle(theme), NameRoom(theme, goal));
        }
    }

    public Vector2? AnchorOf(MissionTypeEnum mission)
    {
        foreach (var goal in goals)
        {
            if (goal.Mission == mission)
                return goal.At;
        }

        return null;
    }

    public void Tick()
    {
        foreach (var goal in goals)
        {
            // A piece counts when it has flown here. More may be flying than the goal still needed.
            int left = Left(director, goal.Mission);
            int flying = play.View.GoalsOnTheWay(goal.Mission);
            int count = goal.Mission == MissionTypeEnum.Mission_Coin
                ? Math.Max(left - flying, goal.Shown)
                : Math.Min(left + flying, Math.Max(left, goal.Shown));
            goal.Bump = count != goal.Shown ? 1 : Ease.Follow(goal.Bump, 0, 0.14f);
            goal.Shown = count;
        }
    }

    public void Draw(Canvas canvas, Theme theme)
    {
        theme.Panel(canvas, "ui/skin/panel", box);
        string heading = goals.Length == 1 ? "Goal" : "Goals";
        canvas.Write(heading, theme.At(box.TopMiddle, 0, 28), theme.Body with { Colour = Theme.Brown });
        foreach (var goal in goals)
        {
            theme.Goal(canvas, goal.Mission, goal.At, BumpOf(goal), kinds: play.Session.Kinds);
            if (IsRoomy)
            {
                var name = theme.At(goal.At, 38, NameMiddle - (goal.NameLines > 1 ? NameLift : 0));
                canvas.WriteWrapped(goal.Name, name, goal.NameStyle, NameRoom(theme, goal), goal.NameLines);
            }
        }

        var figure = (IsRoomy ? theme.Figure : theme.Body) with { Align = Align.Left };
        foreach (var goal in goals)
        {
            float lift = goal.NameLines > 1 ? CountLift : 0;
            var count = theme.At(goal.At, IsRoomy ? 38 : 30, IsRoomy ? -8 - lift : 0);
            if (goal.Shown == 0 && goal.Mission != MissionTypeEnum.Mission_Coin)
                theme.Icon(canvas, "ui/icons/check", theme.At(count, 14, 0), BumpOf(goal));
            else
                canvas.WriteNumber(goal.Shown, count, figure, BumpOf(goal));
        }
    }

    private static float BumpOf(Goal goal) => 1 + 0.25f * goal.Bump;

    private static TextStyle NameStyle(Theme theme) => theme.Small with { Align = Align.Left };

    private float NameRoom(Theme theme, Goal goal) => box.Right - goal.At.X - 54 * theme.Unit;

    private sealed class Goal(MissionTypeEnum mission, int count, IReadOnlySet<MyElement> kinds)
    {
        public MissionTypeEnum Mission => mission;

        public string Name { get; } = mission switch
        {
            MissionTypeEnum.Mission_None => "Points to score",
            MissionTypeEnum.Mission_Coin => $"{GoalLooks.Name(mission)} collected",
            _ => GoalLooks.Name(mission, kinds),
        };

        public int Shown { get; set; } = count;

        public float Bump { get; set; }

        public Vector2 At { get; set; }

        public TextStyle NameStyle { get; set; }

        public int NameLines { get; set; } = 1;
    }
}
