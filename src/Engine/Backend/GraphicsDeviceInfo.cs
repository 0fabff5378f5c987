namespace Engine.Backend;

/// <summary>What the backend knows of the graphics processor that draws.</summary>
/// <param name="Name">The renderer's name as the driver gives it ("llvmpipe (LLVM 15.0.6, 256 bits)", "Mali-G77", …).</param>
/// <param name="Vendor">The driver's vendor.</param>
/// <param name="Version">The graphics API version text.</param>
/// <param name="SupportsInstancing">Whether the processor draws many copies of a mesh in one call.</param>
public sealed record GraphicsDeviceInfo(string Name, string Vendor, string Version, bool SupportsInstancing)
{
    private static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "SwiftShader", "GDI Generic", "Microsoft Basic Render"];

    /// <summary>What a backend that draws nothing reports.</summary>
    public static GraphicsDeviceInfo None { get; } = new("none", "none", "", true);

    /// <summary>Whether the renderer draws on the processor instead of a graphics card (as under Xvfb and on CI), where every extra sample costs frame time.</summary>
    public bool IsSoftwareRenderer => softwareRenderers.Any(s => Name.Contains(s, StringComparison.OrdinalIgnoreCase));
}
