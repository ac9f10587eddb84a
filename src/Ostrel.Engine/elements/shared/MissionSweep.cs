using Ostrel.Board;

namespace Ostrel.Elements;

/// <summary>Elements that hits never wear down, and that all act together once their mission is met.</summary>
internal readonly struct MissionSweep<T>(MatchDataPool level, MissionTypeEnum mission, MyElement kind)
    where T : ItemBase
{
    public bool IsDue =>
        level.missionTargetList.TryGetValue(mission, out int target)
        && level.missionProgressList[mission] >= target
        && level.getElementCount(kind) > 0;

    /// <summary>Acts on every element of the kind, in the match zone or not, and lists them for a message.</summary>
    public List<T> sweep(Action<T> act)
    {
        var swept = new List<T>();
        foreach (var element in level.elementsOf<T>(kind))
        {
            act(element);
            swept.Add(element);
        }

        return swept;
    }
}
