using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.Pictures;
using Ostrel.Desktop.Play;

namespace Ostrel.Desktop.Effects;

/// <summary>The moves that blocks on the board are making. Those of one block add up.</summary>
public sealed class Poses
{
    private readonly List<Tween> tweens = [];
    private readonly Dictionary<ulong, Pose> current = [];

    public bool IsBusy => tweens.Count > 0;

    public bool IsMoving(BlockBase block) => current.ContainsKey(block.ObjUUID);

    public Pose Of(BlockBase block) => current.GetValueOrDefault(block.ObjUUID, Pose.Rest);

    public void Play(BlockBase block, Move move, float seconds, Vector2 way = default, float delay = 0)
    {
        var tween = new Tween(block.ObjUUID, move, way, seconds, Age: -delay);
        tweens.Add(tween);

        // At once, because a frame may be drawn between a swap and the next tick.
        Apply(tween);
    }

    public void Tick()
    {
        current.Clear();
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i] with { Age = tweens[i].Age + GameSession.TickSeconds };
            if (tween.Age >= tween.Seconds)
                continue;

            tweens[kept++] = tween;
            Apply(tween);
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private void Apply(Tween tween) => current[tween.Id] =
        current.GetValueOrDefault(tween.Id, Pose.Rest) + tween.Move(Ease.Part(tween.Age, 0, tween.Seconds), tween.Way);

    private readonly record struct Tween(ulong Id, Move Move, Vector2 Way, float Seconds, float Age);
}
