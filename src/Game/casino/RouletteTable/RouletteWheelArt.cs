namespace Casino;

/// <summary>
/// The wheel's face as a picture for a unit plane: the ring of numbered pockets in their colours, in wheel order
/// clockwise seen from above, each number reading outwards, round a turned wooden cone.
/// </summary>
public static class RouletteWheelArt
{
    public const int Size = 384;

    /// <summary>The radius of the pockets' wells where the ball rests, as a share of the face's width.</summary>
    public const float PocketRadius = 0.335f;

    public static readonly Colour Wood = new(92, 52, 26);
    private static readonly Colour fret = new(214, 180, 90);
    private static readonly Colour ink = new(245, 245, 235);
    private static readonly Colour red = new(176, 26, 34);
    private static readonly Colour black = new(24, 24, 28);
    private static readonly Colour green = new(20, 130, 62);
    private static readonly Colour cone = new(128, 80, 40);

    /// <summary>The direction on the wheel of angle <paramref name="degrees"/>: 0 towards +z, clockwise seen from above.</summary>
    public static Vector3 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
    }

    /// <summary>The turn that takes <see cref="Direction"/>(b) to Direction(b + <paramref name="degrees"/>).</summary>
    public static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);

    public static Sprite Paint(RouletteWheel wheel)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        return Sprite.Generate("RouletteWheel" + wheel.Name, Size, Size, (px, py) =>
            PixelAt(wheel, ((px + 0.5f) / Size) - 0.5f, ((py + 0.5f) / Size) - 0.5f));
    }

    private static Colour PixelAt(RouletteWheel wheel, float x, float z)
    {
        float r = MathF.Sqrt((x * x) + (z * z));
        if (r > 0.5f)
            return Wood;
        if (r > 0.47f)
            return fret;
        float step = 360f / wheel.PocketCount;
        float angle = MathF.Atan2(x, z) * 180f / MathF.PI;
        float index = RouletteBallPose.Wrap(angle) / step;
        int i = (int)MathF.Round(index) % wheel.PocketCount;
        float across = (index - MathF.Round(index)) * step * MathF.PI / 180f * r; // arc from the pocket's centre line
        int number = wheel.PocketOrder[i];
        if (r > 0.3f)
        {
            if (MathF.Abs(MathF.Abs(index - MathF.Round(index)) - 0.5f) * step * MathF.PI / 180f * r < 0.003f)
                return fret;
            var fill = RouletteWheel.Colour(number) switch { PocketColour.Red => red, PocketColour.Black => black, _ => green };
            if (r < 0.375f)
                return Darker(fill);
            return Label(RouletteWheel.Label(number), across, r) ? ink : fill;
        }

        if (r > 0.29f)
            return fret;
        // Four spokes of the turret over the cone.
        bool spoke = r < 0.2f && (MathF.Abs(x) < 0.008f || MathF.Abs(z) < 0.008f);
        return spoke || r < 0.03f ? fret : r > 0.27f ? Darker(cone) : cone;
    }

    // The number, its top towards the rim, centred on the pocket's line.
    private static bool Label(string text, float across, float r)
    {
        const float unit = 0.0085f;
        const float top = 0.458f;
        int fx = (int)MathF.Floor((across / unit) + (PixelFont.Width(text) / 2f));
        int fy = (int)MathF.Floor((top - r) / unit);
        return PixelFont.Inked(text, fx, fy);
    }

    private static Colour Darker(Colour c) => new((byte)(c.R * 0.6f), (byte)(c.G * 0.6f), (byte)(c.B * 0.6f));
}
