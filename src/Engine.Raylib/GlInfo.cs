using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Reads the renderer's name from the graphics driver of the current context.</summary>
internal static unsafe class GlInfo
{
    private const uint Vendor = 0x1F00;
    private const uint Renderer = 0x1F01;
    private const uint Version = 0x1F02;

    private static readonly string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libGL.so"];

    /// <summary>The driver's facts, or "unknown" names when the driver cannot be asked.</summary>
    public static GraphicsDeviceInfo Read()
    {
        foreach (string name in libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;
            if (!NativeLibrary.TryGetExport(library, "glGetString", out var export))
                continue;
            var getString = (delegate* unmanaged<uint, byte*>)export;
            string version = Text(getString(Version));
            // Every driver the window opens with draws instanced meshes (the window asks for OpenGL 3.3).
            return new GraphicsDeviceInfo(Text(getString(Renderer)), Text(getString(Vendor)), version, true);
        }

        return new GraphicsDeviceInfo("unknown", "unknown", "", true);
    }

    private static string Text(byte* text) => text == null ? "unknown" : Marshal.PtrToStringUTF8((nint)text) ?? "unknown";
}
