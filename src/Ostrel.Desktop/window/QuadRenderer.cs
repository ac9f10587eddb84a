using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Ostrel.Desktop.Graphics;
using PixelBox = System.Drawing.Rectangle;
using RectangleF = System.Drawing.RectangleF;

namespace Ostrel.Desktop.Windowing;

/// <summary>
/// Hands frames to the GPU. The picture is kept in a texture between frames, so that only the boxes that changed are
/// drawn again; the window is then shown the picture by one plain copy.
/// </summary>
internal sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    private readonly Atlas atlas = new(device);
    private readonly SpriteBatch batch = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly FrameChanges changes = new();
    private RenderTarget2D? picture;
    private bool pictureIsNew;
    private Canvas? frame;
    private IReadOnlyList<PixelBox> boxes = [];
    private Vector2 stretch = Vector2.One;
    private int generation;
    private int uploaded;

    /// <summary>
    /// Takes the next frame, and tells whether it shows anything new; if not, it need not be rendered. A frame laid out
    /// for another size than the viewport's is stretched to fill it, and drawn whole.
    /// </summary>
    public bool Prepare(Canvas next)
    {
        frame = next;
        Upload(next.Rasters);
        var viewport = device.Viewport.Bounds.Size;
        if (picture is null || picture.Bounds.Size != viewport)
            NewPicture(viewport);

        stretch = viewport.ToVector2() / next.Size;
        if (stretch != Vector2.One)
            changes.Forget();
        boxes = changes.Compare(next);
        return boxes.Count > 0;
    }

    /// <summary>Draws what changed in the frame last prepared, and copies the whole picture to the window.</summary>
    public void Render()
    {
        device.SetRenderTarget(picture);
        if (pictureIsNew)
            device.Clear(Color.Black);
        pictureIsNew = false;
        foreach (var box in boxes)
            DrawBox(box);
        device.SetRenderTarget(null);

        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, rasterizerState: clipping);
        device.ScissorRectangle = device.Viewport.Bounds;
        batch.Draw(picture, Vector2.Zero, Color.White);
        batch.End();
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
        clipping.Dispose();
        picture?.Dispose();
    }

    private void NewPicture(Point size)
    {
        picture?.Dispose();
        var usage = RenderTargetUsage.PreserveContents;
        picture = new RenderTarget2D(device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, usage);
        pictureIsNew = true;
        changes.Forget();
    }

    // All at once, as a level opens: writing to a texture that the GPU is reading would stall a frame of play.
    private void Upload(RasterCache rasters)
    {
        if (generation != rasters.Generation)
            atlas.Clear();
        if (uploaded != rasters.Rasterised || generation != rasters.Generation)
            atlas.PlaceAll(rasters.All);

        (generation, uploaded) = (rasters.Generation, rasters.Rasterised);
    }

    // Every quad that reaches into the box is drawn again, in order, and only inside the box.
    private void DrawBox(PixelBox box)
    {
        var quads = frame!.Quads;
        var reaches = changes.Reaches;
        RectangleF? clip = null;
        bool begun = false;
        for (int i = 0; i < quads.Count; i++)
        {
            if (!reaches[i].IntersectsWith(box))
                continue;

            var quad = quads[i];
            if (!begun || quad.Clip != clip)
            {
                if (begun)
                    batch.End();
                Begin(box, clip = quad.Clip);
                begun = true;
            }

            Draw(quad);
        }

        if (begun)
            batch.End();
    }

    private void Begin(PixelBox box, RectangleF? clip)
    {
        var scissors = Rectangle.Intersect(device.Viewport.Bounds, Scaled(box));
        if (clip is { } inside)
            scissors = Rectangle.Intersect(scissors, Scaled(inside));

        device.ScissorRectangle = scissors;
        batch.Begin(rasterizerState: clipping, transformMatrix: Matrix.CreateScale(stretch.X, stretch.Y, 1));
    }

    private Rectangle Scaled(RectangleF box)
    {
        var from = Vector2.Round(new Vector2(box.Left, box.Top) * stretch).ToPoint();
        var to = Vector2.Round(new Vector2(box.Right, box.Bottom) * stretch).ToPoint();
        return new Rectangle(from, to - from);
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
