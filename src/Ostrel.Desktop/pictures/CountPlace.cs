using System.Numerics;

namespace Ostrel.Desktop.Pictures;

/// <summary>Where on an element a number stands, on a badge of its own.</summary>
internal readonly record struct CountPlace(Vector2 Offset, float Scale = 1)
{
    public void Add(int count, Look look)
    {
        float fit = count < 10 ? 0.85f : count < 100 ? 0.62f : 0.44f;
        look.Add("elements/badge", Offset, new Vector2(Scale)).AddNumber(count, Offset, Scale * fit);
    }
}
