using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Keeps the native libraries' own messages off the console. The library's trace lines go to the game's log: its
/// warnings as information, since the game reports their effect itself (no sound, say), its errors as errors. The
/// sound system's ALSA errors, some thirty while a machine without a sound card is searched for one, are counted.
/// </summary>
internal static unsafe class NativeMessages
{
    private const string AlsaLibrary = "libasound.so.2";

    private static int alsaErrors;
    private static bool alsaHandled;

    /// <summary>Sends the library's trace lines to the log from now on; set before the window opens, so its first lines go there too.</summary>
    public static void RouteTraceLog() => Rl.SetTraceLogCallback(&Trace);

    /// <summary>
    /// Gives ALSA an error handler that counts instead of printing, where ALSA is installed. The sound system loads the
    /// same library later, so the handler holds for it.
    /// </summary>
    public static void QuietAlsa()
    {
        if (alsaHandled || !OperatingSystem.IsLinux())
            return;
        alsaHandled = true;
        // Loaded for good: the handler must stay valid for as long as the library may call it.
        if (!NativeLibrary.TryLoad(AlsaLibrary, out var alsa) || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&CountAlsaError);
    }

    /// <summary>How many errors ALSA reported since <see cref="QuietAlsa"/>, and starts counting again.</summary>
    public static int TakeAlsaErrors() => Interlocked.Exchange(ref alsaErrors, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Trace(int level, sbyte* text, sbyte* args)
    {
        string message = Logging.GetLogMessage((nint)text, (nint)args);
        if (level >= (int)TraceLogLevel.Error)
            Log.Error("raylib: " + message);
        else
            Log.Info("raylib: " + message);
    }

    // ALSA's handler is variadic; the arguments after the format are the caller's to clean up, so a handler that
    // reads only the fixed ones is safe to give it. It may run on the sound thread: it only counts.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void CountAlsaError(nint file, int line, nint function, int error, nint format) => Interlocked.Increment(ref alsaErrors);
}
