using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

using var window = new BareWindow();
window.Run();

/// <summary>
/// A MonoGame window of the game's size that draws a 9 x 9 board of sprites each frame and nothing else: what any
/// window costs on this machine, to set the game's own cost against.
/// </summary>
internal sealed class BareWindow : Game
{
    private const int Side = 9;
    private const int Cell = 80;

    private SpriteBatch? batch;
    private Texture2D? sprite;

    public BareWindow()
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 800 };

        // As the game does, so that both draw 60 frames a second whether or not they have the focus.
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Bare window";
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        sprite = new Texture2D(GraphicsDevice, Cell, Cell);
        sprite.SetData(Disc(Cell));
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.DarkSlateBlue);
        batch!.Begin();
        var corner = new Vector2(1280 - Side * Cell, 800 - Side * Cell) / 2;
        for (int i = 0; i < Side * Side; i++)
            batch.Draw(sprite, corner + new Vector2(i % Side, i / Side) * Cell, Color.White);
        batch.End();
    }

    protected override void UnloadContent()
    {
        sprite?.Dispose();
        batch?.Dispose();
    }

    // A soft-edged disc, so that the sprites blend at their rims as the game's pieces do.
    private static Color[] Disc(int side)
    {
        var pixels = new Color[side * side];
        float radius = side / 2f - 2;
        for (int i = 0; i < pixels.Length; i++)
        {
            float distance = Vector2.Distance(new Vector2(i % side, i / side) + new Vector2(0.5f), new Vector2(side / 2f));
            float cover = Math.Clamp(radius - distance + 0.5f, 0, 1);
            pixels[i] = new Color(1f, 0.5f, 0.3f) * cover;
        }

        return pixels;
    }
}
