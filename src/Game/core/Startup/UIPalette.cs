/*
 * Holds fixed colours as static readonly values, created once per process, so screens that read
 * them share one definition and cannot reassign it.
 */
namespace Managers;

/// <summary>The colours shared by the start-up and menu screens.</summary>
public static class UIPalette
{
    public static readonly Colour Night = new(14, 20, 28);
    public static readonly Colour Panel = new(12, 18, 26, 215);
    public static readonly Colour Accent = new(120, 220, 140);
    public static readonly Colour Text = new(236, 240, 244);
    public static readonly Colour Muted = new(150, 162, 176);
    public static readonly Colour Error = new(255, 120, 110);
}
