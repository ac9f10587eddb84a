using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using Ostrel.Desktop.PlayerInput;

namespace Ostrel.Desktop.Windowing;

/// <summary>
/// Queues every mouse and key event as SDL receives it. MonoGame only polls, once a frame, and so misses a press and
/// release that fall between two polls: a touchpad's tap, or any click during a slow frame.
/// </summary>
internal sealed class EventWatch : IDisposable
{
    // SDL's event types, and the byte offsets of the fields read from its events.
    private const int KeyDown = 0x300, MouseMotion = 0x400, MouseDown = 0x401, MouseUp = 0x402, MouseWheel = 0x403;
    private const int WindowEvent = 0x200, WindowEventField = 12, Exposed = 3;
    private const int RepeatField = 13, KeyField = 20, ButtonField = 16, XField = 20, YField = 24, WheelField = 20;
    private const int LeftButton = 1, RightButton = 3;

    private readonly ConcurrentQueue<InputEvent> events = new();

    // Kept in a field so that the collector leaves it alone while SDL holds its address.
    private readonly Sdl.Watch watch;
    private Vector2 pointer = new(-1);
    private int exposed;

    public EventWatch() => Sdl.AddEventWatch(watch = See, 0);

    public bool TryTake(out InputEvent input) => events.TryDequeue(out input);

    /// <summary>Whether the window must be shown its picture again, since it was covered, say, and has lost it.</summary>
    public bool TakeExposed() => Interlocked.Exchange(ref exposed, 0) != 0;

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private static Key KeyOf(int code) => code switch
    {
        27 => Key.Escape,
        '\r' or 0x40000058 => Key.Enter,
        ' ' => Key.Space,
        0x4000004B => Key.PageUp,
        0x4000004E => Key.PageDown,
        0x4000004F => Key.Right,
        0x40000050 => Key.Left,
        0x40000051 => Key.Down,
        0x40000052 => Key.Up,
        'a' => Key.A,
        'b' or '\b' => Key.B,
        'h' => Key.H,
        'p' => Key.P,
        'q' => Key.Q,
        'r' => Key.R,
        _ => Key.None,
    };

    private int See(nint userData, nint sdlEvent)
    {
        int type = Marshal.ReadInt32(sdlEvent);
        if (type is MouseMotion or MouseDown or MouseUp)
            pointer = new Vector2(Marshal.ReadInt32(sdlEvent, XField), Marshal.ReadInt32(sdlEvent, YField));

        switch (type)
        {
            case WindowEvent when Marshal.ReadByte(sdlEvent, WindowEventField) == Exposed:
                Volatile.Write(ref exposed, 1);
                break;
            case MouseMotion:
                Add(InputKind.Move);
                break;
            case MouseDown or MouseUp when Marshal.ReadByte(sdlEvent, ButtonField) == LeftButton:
                Add(type == MouseDown ? InputKind.Press : InputKind.Release);
                break;
            case MouseDown when Marshal.ReadByte(sdlEvent, ButtonField) == RightButton:
                Add(InputKind.Cancel);
                break;
            case MouseWheel when Marshal.ReadInt32(sdlEvent, WheelField) is not 0 and var turn:
                Add(InputKind.Key, turn > 0 ? Key.PageUp : Key.PageDown);
                break;
            case KeyDown when KeyOf(Marshal.ReadInt32(sdlEvent, KeyField)) is not Key.None and var key:
                if (Marshal.ReadByte(sdlEvent, RepeatField) == 0 || key is >= Key.Left and <= Key.Down)
                    Add(InputKind.Key, key);
                break;
        }

        return 0;
    }

    private void Add(InputKind kind, Key key = Key.None) => events.Enqueue(new InputEvent(kind, pointer, key));
}
