using System.Numerics;
using Ostrel.Desktop.Graphics;

namespace Ostrel.Desktop.Pictures;

/// <summary>
/// What a block looks like now: pictures and numbers stacked around a centre. Lengths are in cells, with y downwards.
/// One is refilled for every block of every frame; an effect that outlives its block keeps one of its own.
/// </summary>
public sealed class Look
{
    private const float NumberSize = 0.3f;

    public List<Layer> Layers { get; } = [];

    /// <summary>From the centre of the block's cell to the centre of the look, for an element of several cells.</summary>
    public Vector2 Centre { get; set; }

    public Look Clear()
    {
        Layers.Clear();
        Centre = default;
        return this;
    }

    public Look Copy()
    {
        var copy = new Look { Centre = Centre };
        copy.Layers.AddRange(Layers);
        return copy;
    }

    public Look Add(string picture, Vector2 offset = default, Vector2? scale = null, float rotation = 0, Tint? tint = null)
    {
        Layers.Add(new Layer(picture, 0, offset, scale ?? Vector2.One, rotation, tint ?? Tint.White));
        return this;
    }

    /// <summary>A count. It stays upright.</summary>
    public Look AddNumber(int number, Vector2 offset = default, float scale = 1)
    {
        Layers.Add(new Layer(null, number, offset, new Vector2(scale), 0, Palette.Cream));
        return this;
    }

    public static TextStyle NumberStyle(float cellPixels) =>
        new(cellPixels * NumberSize, Palette.Cream) { Outline = Palette.Ink };

    public void Draw(Canvas canvas, Vector2 cellCentre, float cellPixels, Pose pose)
    {
        Span<char> digits = stackalloc char[12];
        var centre = cellCentre + (Centre + pose.Offset) * cellPixels;
        var turn = Matrix3x2.CreateRotation(pose.Rotation);
        foreach (var layer in Layers)
        {
            var at = centre + Vector2.Transform(layer.Offset * pose.Scale, turn) * cellPixels;
            var scale = layer.Scale * pose.Scale;
            if (layer.Picture == null)
            {
                layer.Number.TryFormat(digits, out int length);
                canvas.Write(digits[..length], at, NumberStyle(cellPixels), scale.Y, pose.Opacity);
                continue;
            }

            float rotation = layer.Rotation + pose.Rotation;
            var tint = layer.Tint * pose.Opacity;
            canvas.Draw(layer.Picture, at, cellPixels, scale, rotation, tint);
            if (pose.Flash > 0)
                canvas.Draw(layer.Picture, at, cellPixels, scale, rotation, tint.Glowing * pose.Flash);
        }
    }

    /// <summary>A picture or, without one, a number.</summary>
    public readonly record struct Layer(string? Picture, int Number, Vector2 Offset, Vector2 Scale, float Rotation, Tint Tint);
}
