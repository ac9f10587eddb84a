using System.Runtime.InteropServices;

namespace Ostrel.Desktop.Windowing;

/// <summary>The few calls that MonoGame does not pass on, made on the very SDL that it bundles.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    static Sdl()
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);

        // The click that gives the window the focus counts too, and Windows is not to stretch a blurred picture.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int Watch(nint userData, nint sdlEvent);

    /// <summary>Without a display SDL does not fail: it falls back on a driver that draws off screen.</summary>
    public static bool HasDisplay()
    {
        // Asked first because the Wayland library complains aloud when SDL tries it in vain.
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY") && !IsSet("SDL_VIDEODRIVER"))
            SetHint("SDL_VIDEODRIVER", "x11");

        return Init(Video) == 0
            && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(Watch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void DelEventWatch(Watch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [DllImport(Library, EntryPoint = "SDL_Init")]
    private static extern int Init(uint subsystems);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetCurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);
}
