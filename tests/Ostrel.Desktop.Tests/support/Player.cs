/*
 * Plays an App by calls instead of through a window: a test hands it input events and makes its
 * time pass by ticking it. Clicks and drags become a press and a release sent through Do, and the
 * waiting methods all end in App.Tick. Actions return the same Player, so they chain. The model is
 * set by static calls outside the App, which is why Dispose sets the configuration again.
 */
using System.Numerics;
using Ostrel.Board;
using Ostrel.Desktop.Content;
using Ostrel.Desktop.Graphics;
using Ostrel.Desktop.PlayerInput;
using Ostrel.Desktop.Screens;
using Ostrel.Desktop.Tests.Content;
using Ostrel.Director;
using Ostrel.Input;

namespace Ostrel.Desktop.Tests;

/// <summary>The game without its window, played with a mouse and keys.</summary>
public sealed class Player : IDisposable
{
    private static readonly ArtLibrary Art = new(ContentFolder.Art);

    /// <param name="model">The model of the shipped configuration to play, until the player is disposed.</param>
    public Player(List<LevelEntry> levels, LevelFile? first = null, int model = AutomaticGame.ModelB)
    {
        AutomaticGame.UseModel(model);
        App = new App(Art, levels, seed: 1, first);
        App.Resize(new Vector2(1280, 800));
    }

    public App App { get; }

    /// <summary>
    /// Fails the test if another screen is showing, so Director, At and Settle can only be used
    /// while a level is open.
    /// </summary>
    public GameScreen Game => Assert.IsType<GameScreen>(App.Screen);

    public GameDirector Director => Game.Play.Director;

    /// <summary>Opens the first of the levels, and waits until it takes a move.</summary>
    public static Player In(params string[] levels)
    {
        var entries = levels.Select(TestLevels.Entry).ToList();
        return new Player(entries, entries[0].File).Settle();
    }

    public Vector2 At(int column, int row) => Game.Play.View.Layout.ToScreen(new CoordinateInt(column, row));

    public Player Click(Vector2 at) => Drag(at, at);

    public Player Click(int column, int row) => Click(At(column, row));

    public Player Click(string button)
    {
        // An open dialog hides the controls from this lookup. Single throws unless exactly one
        // button bears the name.
        var buttons = Game.Dialog?.Buttons ?? Game.Controls.Buttons;
        return Click(buttons.All.Single(each => each.Name == button).Box.Centre);
    }

    public Player Drag(Vector2 from, Vector2 to) => Do(new(InputKind.Press, from)).Do(new(InputKind.Release, to));

    /// <summary>The swap that every test level starts with.</summary>
    public Player MatchThreeReds() => Drag(At(2, 1), At(2, 0));

    public Player Press(Key key) => Do(new(InputKind.Key, default, key));

    public Player Do(InputEvent input)
    {
        App.Handle(input);
        return this;
    }

    public Player Wait(int ticks)
    {
        for (int i = 0; i < ticks; i++)
            App.Tick();
        return this;
    }

    public Player WaitUntil(Func<bool> condition)
    {
        // The condition is tried before the first tick, so one that already holds costs no time.
        for (int ticks = 0; !condition(); ticks++)
        {
            Assert.True(ticks < 10_000, "It never happened.");
            App.Tick();
        }

        return this;
    }

    /// <summary>
    /// One tick runs before rest is looked at, so a board still at rest when this is called does
    /// not end the wait at once.
    /// </summary>
    public Player Settle() => Wait(1).WaitUntil(() => Game.Play.IsAtRest);

    public Player WaitForResult() => WaitUntil(() => Game.Dialog is ResultDialog);

    public void Dispose()
    {
        App.Dispose();
        MatchConfig.Cof_SetConfigData(ContentFolder.Configuration);
    }
}
