/*
 * Fills a Look with the layers of a fence or a curtain, measured in cells with y pointing down.
 * BlockLooks clears the look first; the methods here set its centre and add pictures, with offsets
 * taken from that centre. A curtain's look also follows the engine's countdown while it opens.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Graphics;
using Ostrel.Input;

namespace Ostrel.Desktop.Pictures;

/// <summary>The pictures of fences and curtains.</summary>
internal static class BarrierLooks
{
    private static readonly string[] Fences = ["board/fence-1", "board/fence-2", "board/fence-3"];

    public static void Describe(ItemFence fence, Look look)
    {
        // A fence stands on the edge between two cells, half a cell from its own. Direction (1, 0)
        // gives centre (0.5, 0) and a quarter turn; (0, 1) gives (0, -0.5) and no turn. Level 5
        // shows the third picture with a 5 on it.
        var (across, up) = fence.DirectionType;
        look.Centre = new Vector2(across, -up) / 2;
        look.Add(Fences[Math.Clamp(fence.ItemLevel, 1, Fences.Length) - 1], rotation: across == 0 ? 0 : -MathF.PI / 2);
        if (fence.ItemLevel > Fences.Length)
            look.Add("board/count", default, new Vector2(0.85f)).AddNumber(fence.ItemLevel, default, 0.7f);
    }

    /// <summary>A curtain that has its pieces parts in the middle, in the time that the engine waits.</summary>
    public static void Describe(ItemCurtain curtain, Look look)
    {
        var half = new Vector2(curtain.Width, curtain.Height) / 2;
        look.Centre = half - new Vector2(0.5f);
        // The share of time left runs from 1 to 0, and the spread eases it at both ends: 0.5 stays
        // 0.5, but 0.25 becomes about 0.16. The tint's factor is clamped at 1, so the cloth fades
        // only in the last quarter.
        float left = curtain.isMatchStateNone() ? 1 : ShareLeft(curtain);
        float spread = left * left * (3 - 2 * left);
        var fading = Tint.White * (left * 4);

        for (int column = 0; column < curtain.Width; column++)
        {
            // Each strip slides to its nearer side as it narrows. With width 3 and spread 0.5, the
            // first strip moves from -1 to -1.25; the middle one, at 0, goes right.
            float shut = column + 0.5f - half.X;
            float x = float.Lerp(shut < 0 ? -half.X : half.X, shut, spread);
            look.Add("board/curtain", new Vector2(x, 0), new Vector2(spread, curtain.Height), tint: fading);
            look.Add("board/curtain-hem", new Vector2(x, half.Y - 0.5f), new Vector2(spread, 1), tint: fading);
        }

        for (int column = 0; column < curtain.Width; column++)
            look.Add("board/curtain-pelmet", new Vector2(column + 0.5f, 0.5f) - half, tint: fading);

        if (!curtain.isMatchStateNone())
            return;

        float size = Math.Min(curtain.Width, curtain.Height) > 1 ? 1.3f : 0.85f;
        look.Add("board/curtain-plaque", default, new Vector2(size));
        if (PieceLooks.ShapeOf(curtain.CollectType) is { } shape)
            look.Add(shape, new Vector2(0, -0.08f * size), new Vector2(0.52f * size));
        look.AddNumber(Math.Max(curtain.CollectCount, 0), new Vector2(0, 0.27f * size), size);
    }

    /// <summary>
    /// A waiting time of 0 would divide by zero, so such a curtain counts as fully open at once.
    /// </summary>
    private static float ShareLeft(ItemCurtain curtain) => MatchConfig.Cof_MatchTime_ItemCurtain > 0
        ? Math.Clamp(curtain.MatchProcessTime / MatchConfig.Cof_MatchTime_ItemCurtain, 0, 1)
        : 0;
}
