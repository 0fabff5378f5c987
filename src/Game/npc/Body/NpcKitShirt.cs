using FootballSystem.Models;
using WorldInteractionSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// Shows on primitives what a kit painter wrote into the shirt's property block, once per paint: the shirt in the first
/// team colour, a badge on the chest in the logo's colour and the shirt number on the back as seven-segment digits of
/// thin boxes in the number colour, decoded from the digit atlas cells. Sits on the shirt part; its marks hang beside
/// it on the same bone, so they follow the body and hide behind it like any mesh.
/// </summary>
public sealed class NpcKitShirt : Component
{
    public const string MarkName = FootballerModelGenerator.NumberPart;
    public const string BadgeName = "uni_badge";

    // Segments a to g (top, top right, bottom right, bottom, bottom left, top left, middle) lit for digits 0 to 9.
    private static readonly int[] segmentsOf = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    private readonly List<SceneObject> marks = [];
    private readonly MaterialPropertyBlock read = new();

    /// <summary>The number the back shows, a blank for a digit whose cell is no digit's; empty before the first paint.</summary>
    public string ShownNumber { get; private set; } = "";

    /// <summary>The badge's colour since the last paint.</summary>
    public Colour? BadgeColour { get; private set; }

    protected override void OnDestroy() => marks.Clear();

    /// <summary>Shows the shirt renderer's property block; a renderer without one is left as it is.</summary>
    public void Show()
    {
        if (SceneObject.GetComponent<MeshRenderer>() is not { } shirt || Transform.Parent is not { } bone)
            return;
        shirt.GetPropertyBlock(read);
        if (read.IsEmpty)
            return;
        foreach (var mark in marks)
            SceneObject.Destroy(mark);
        marks.Clear();

        shirt.Colour = read.GetColour(NpcKitShader.TeamColors[0]);
        BadgeColour = TeamLogoApplier.LogoColour(read.GetTexture(NpcKitShader.TeamLogo)) ?? read.GetColour(NpcKitShader.TeamColors[1]);
        Badge(bone, BadgeColour.Value);
        ShowNumber(bone, read.GetColour(NpcKitShader.NumberColor));
    }

    /// <summary>The digit whose atlas cell is (<paramref name="x"/>, <paramref name="y"/>); null for a cell no digit has.</summary>
    public static int? DigitOf(float x, float y)
    {
        for (int digit = 0; digit <= 9; digit++)
        {
            var cell = FootballerModelGenerator.MapDigitToUV(digit);
            if (cell.X == (int)x && cell.Y == (int)y)
                return digit;
        }

        return null;
    }

    private void ShowNumber(Transform bone, Colour colour)
    {
        float spacing = read.GetFloat(NpcKitShader.Float);
        var ones = DigitOf(read.GetFloat(NpcKitShader.Number2X), read.GetFloat(NpcKitShader.Number2Y));
        var size = Transform.LocalScale;
        float height = size.Y * 0.85f;
        float width = height * 0.55f * spacing;
        if (spacing >= 1f)
        {
            ShownNumber = Text(ones);
            Digit(bone, ones, 0f, width, height, colour);
            return;
        }

        var tens = DigitOf(read.GetFloat(NpcKitShader.Number1X), read.GetFloat(NpcKitShader.Number1Y));
        ShownNumber = Text(tens) + Text(ones);
        float pitch = width + (height * 0.15f);
        Digit(bone, tens, -pitch / 2f, width, height, colour);
        Digit(bone, ones, pitch / 2f, width, height, colour);
    }

    // One digit centred at `across` (metres to the right as seen from behind) on the shirt's back.
    private void Digit(Transform bone, int? digit, float across, float width, float height, Colour colour)
    {
        if (digit is not { } d)
            return;
        float thick = height * 0.14f;
        float side = (width - thick) / 2f;
        float rise = (height - thick) / 2f;
        var horizontal = new Vector2(width, thick);
        var vertical = new Vector2(thick, (height / 2f) + (thick / 2f));
        ReadOnlySpan<(Vector2 At, Vector2 Size)> segments =
        [
            (new(0f, rise), horizontal),
            (new(side, height / 4f), vertical),
            (new(side, -height / 4f), vertical),
            (new(0f, -rise), horizontal),
            (new(-side, -height / 4f), vertical),
            (new(-side, height / 4f), vertical),
            (new(0f, 0f), horizontal),
        ];
        for (int s = 0; s < segments.Length; s++)
        {
            if ((segmentsOf[d] & (1 << s)) == 0)
                continue;
            var (at, extent) = segments[s];
            // Seen from behind, the viewer's right is the body's right (+X).
            Mark(bone, MarkName, across + at.X, at.Y + (Transform.LocalScale.Y * 0.05f), back: true, new Vector3(extent.X, extent.Y, 0.008f), colour);
        }
    }

    // Over the heart, on the wearer's left (−X) of the chest's front.
    private void Badge(Transform bone, Colour colour)
    {
        var size = Transform.LocalScale;
        Mark(bone, BadgeName, -size.X * 0.22f, size.Y * 0.3f, back: false, new Vector3(size.X * 0.14f, size.Y * 0.32f, 0.01f), colour);
    }

    // A thin box on the shirt's surface at (x, y) from its centre: the shirt's cross-section is an ellipse, so its depth there follows it.
    private void Mark(Transform bone, string name, float x, float y, bool back, Vector3 size, Colour colour)
    {
        var shirt = Transform.LocalScale;
        float across = Math.Clamp(x / (shirt.X / 2f), -1f, 1f);
        float depth = ((shirt.Z / 2f) * MathF.Sqrt(1f - (across * across))) + (size.Z / 2f);
        var obj = new SceneObject(name, bone);
        obj.Transform.LocalPosition = Transform.LocalPosition + new Vector3(x, y, back ? -depth : depth);
        obj.Transform.LocalScale = size;
        obj.AddComponent(new MeshRenderer { Mesh = Primitive.Cube, Colour = colour });
        marks.Add(obj);
    }

    private static string Text(int? digit) => digit?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? " ";
}
