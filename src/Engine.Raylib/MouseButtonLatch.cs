using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Notes the mouse presses let go before the library's next poll. The library keeps only each button's state, so a
/// click within one frame (a quick click, a slow frame) never reads as down: the window system's button callback is
/// wrapped to note every press, then handed on to the library's own.
/// </summary>
/// <remarks>
/// The library exports no way to set that callback; its setter is found in the library's symbol table (see
/// <see cref="NativeSymbols"/>). Where it cannot be found, presses are read from the button state alone.
/// </remarks>
internal static unsafe class MouseButtonLatch
{
    private const string Setter = "glfwSetMouseButtonCallback";
    private const int PressAction = 1; // the window system's action for a button going down

    private static readonly bool[] pressed = new bool[3];
    private static Task<nint>? finding;
    private static nint previous;

    /// <summary>Starts looking for the callback's setter on a worker, so the window's first frame does not wait for it.</summary>
    public static void BeginFinding() => finding ??= Task.Run(() => NativeSymbols.Find(Setter));

    /// <summary>
    /// Wraps the button callback of the window open now; false while the setter is still being looked for (ask again
    /// next frame). Call again after the window is made anew.
    /// </summary>
    public static bool TryInstall()
    {
        BeginFinding();
        if (finding is not { IsCompleted: true } done)
            return false;
        nint setter = done.IsCompletedSuccessfully ? done.GetAwaiter().GetResult() : 0;
        nint window = (nint)Rl.GetWindowHandle();
        if (setter == 0 || window == 0)
        {
            Log.Info("Mouse clicks are read from the buttons' state each frame: a click let go within a frame may be missed.");
            return true;
        }

        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, nint>)setter;
        nint theirs = set(window, &OnButton);
        if (theirs == 0)
            set(window, null); // the library set no callback of its own: leave it as it was
        else
            previous = theirs;
        Array.Clear(pressed);
        return true;
    }

    /// <summary>Whether <paramref name="button"/> went down since the last call; forgets it.</summary>
    public static bool TakePress(Raylib_cs.MouseButton button)
    {
        int index = (int)button;
        if ((uint)index >= (uint)pressed.Length || !pressed[index])
            return false;
        pressed[index] = false;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == PressAction && (uint)button < (uint)pressed.Length)
            pressed[button] = true;
        if (previous != 0)
            ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous)(window, button, action, mods);
    }
}
