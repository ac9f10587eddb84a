using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Ostrel.Desktop.Graphics;
using RectangleF = System.Drawing.RectangleF;

namespace Ostrel.Desktop.Windowing;

/// <summary>Hands a frame's quads to the GPU.</summary>
internal sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    private readonly Atlas atlas = new(device);
    private readonly SpriteBatch batch = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private int generation;
    private int uploaded;

    /// <summary>Fills the viewport with the frame, stretching it if it was laid out for another size.</summary>
    public void Render(Canvas frame)
    {
        Upload(frame.Rasters);
        var stretch = device.Viewport.Bounds.Size.ToVector2() / frame.Size;
        RectangleF? clip = null;
        Begin(clip, stretch);
        for (int i = 0; i < frame.Quads.Count; i++)
        {
            var quad = frame.Quads[i];
            if (quad.Clip != clip)
            {
                batch.End();
                Begin(clip = quad.Clip, stretch);
            }

            Draw(quad);
        }

        batch.End();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
        clipping.Dispose();
    }

    // All at once, as a level opens: writing to a texture that the GPU is reading would stall a frame of play.
    private void Upload(RasterCache rasters)
    {
        if (generation != rasters.Generation)
            atlas.Clear();
        if (uploaded != rasters.Rasterised)
        {
            foreach (var raster in rasters.All)
                atlas.PlaceOf(raster);
        }

        (generation, uploaded) = (rasters.Generation, rasters.Rasterised);
    }

    private void Begin(RectangleF? clip, Vector2 stretch)
    {
        var scissors = device.Viewport.Bounds;
        if (clip is { } box)
        {
            var from = Vector2.Round(new Vector2(box.Left, box.Top) * stretch).ToPoint();
            var to = Vector2.Round(new Vector2(box.Right, box.Bottom) * stretch).ToPoint();
            scissors = Rectangle.Intersect(scissors, new Rectangle(from, to - from));
        }

        device.ScissorRectangle = scissors;
        batch.Begin(rasterizerState: clipping, transformMatrix: Matrix.CreateScale(stretch.X, stretch.Y, 1));
    }

    private void Draw(in Quad quad)
    {
        var (texture, corner) = atlas.PlaceOf(quad.Raster);
        var part = quad.Source;
        var source = new Rectangle(corner.X + (int)part.X, corner.Y + (int)part.Y, (int)part.Width, (int)part.Height);
        var size = source.Size.ToVector2();
        var colour = new Color(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Tint.A);
        batch.Draw(
            texture, quad.Centre, source, colour, quad.Rotation, size / 2, quad.Size / size, SpriteEffects.None, 0);
    }
}
