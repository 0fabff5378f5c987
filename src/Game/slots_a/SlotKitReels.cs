namespace Varlo;

/// <summary>
/// Five reels of the painted icons in a cabinet for a look over a scene: four come to rest on drawn positions, the
/// middle one keeps running blurred. The drum is flattened along the view so it stays clear of the scene behind; the
/// orthographic eye sees it the same.
/// </summary>
public static class SlotKitReels
{
    public const int ReelCount = 5;
    public const int TileCount = 30;
    public const int RunningReel = 2;

    private const float Scale = 0.42f;
    private const float Flatten = 0.04f;
    private const float Distance = 1.5f;
    private const int StripLength = 24;

    private static readonly Colour cabinetColour = new(46, 18, 60);
    private static readonly Colour trimColour = new(232, 186, 64);

    /// <summary>Builds the cabinet in <paramref name="scene"/>, its eye at <paramref name="eyePosition"/> drawing above <paramref name="depth"/>, and starts the reels.</summary>
    public static SlotReel[] Build(Scene scene, Vector3 eyePosition, int depth, int seed = 11)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = new SceneObject("SlotKitReels", scene);
        var machine = Stage(root, eyePosition, depth);

        var random = new Random(seed);
        var icons = SlotIconArt.Names.Select((n, i) => SlotIconArt.Icon(n, useWildSubstitute: i < 10)).ToArray();
        var reels = new SlotReel[ReelCount];
        float tileSize = new SlotReel().tileSize;
        float pitch = tileSize * 1.1f;
        float windowHalf = tileSize * 1.5f;
        float width = (pitch * ReelCount) + 0.6f;

        Block(machine, "Cabinet", Vector2.Zero, new Vector2(width + 0.8f, (windowHalf * 2f) + 0.8f), cabinetColour, 0, 0.2f);
        for (int i = 0; i < ReelCount; i++)
        {
            var holder = new SceneObject("Reel " + (i + 1), machine);
            holder.Transform.LocalPosition = new Vector3((i - ((ReelCount - 1) / 2f)) * pitch, 0f, 0f);
            var reel = holder.AddComponent(new SlotReel
            {
                symbOrder = [.. Enumerable.Range(0, StripLength).Select(_ => random.Next(icons.Length))],
                spinStartDelay = i * 0.15f,
                Random = new Random(seed + i),
            });
            ReelTiles.AddProbes(reel, 3, TileCount);
            reel.CreateTiles(icons, TileCount, ReelTiles.Template(reel.tileSize, curved: true));
            reels[i] = reel;
        }

        // The cabinet's face hides the drum above and below the window.
        float faceHeight = 14f;
        foreach (var side in new[] { 1f, -1f })
        {
            Block(machine, side > 0 ? "Face top" : "Face bottom", new Vector2(0f, side * (windowHalf + (faceHeight / 2f))), new Vector2(width + 0.8f, faceHeight), cabinetColour, 30, 0f);
            Block(machine, side > 0 ? "Trim top" : "Trim bottom", new Vector2(0f, side * (windowHalf + 0.08f)), new Vector2(width + 0.8f, 0.16f), trimColour, 31, 0f);
        }

        for (int i = 0; i <= ReelCount; i++)
            Block(machine, "Divider " + i, new Vector2((i - (ReelCount / 2f)) * pitch, 0f), new Vector2(0.12f, windowHalf * 2f), trimColour, 31, 0f);

        for (int i = 0; i < ReelCount; i++)
        {
            int target = i == RunningReel ? -1 : random.Next(StripLength);
            reels[i].Spin(EaseKind.EaseLinear, EaseKind.EaseOutQuad, EaseKind.EaseOutBack, 1.2f, 0.1f, 0.2f, 0.3f, 5f, 6f, target, null);
        }

        return reels;
    }

    /// <summary>
    /// An orthographic eye under <paramref name="root"/> and, before it, the object a look's reels are built under:
    /// scaled down and flattened along the view, so the drum stays clear of the scene behind.
    /// </summary>
    public static SceneObject Stage(SceneObject root, Vector3 eyePosition, int depth)
    {
        SlotKitPanel.Eye(root, eyePosition, 5.4f, depth);
        var machine = SlotKitPanel.Plane(root, "Machine", eyePosition, Distance);
        machine.Transform.LocalScale = new Vector3(Scale, Scale, Scale * Flatten);
        return machine;
    }

    private static void Block(SceneObject parent, string name, Vector2 at, Vector2 size, Colour colour, int order, float z)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, -z);
        var pixel = Sprite.Generate(name, 4, 4, (_, _) => colour);
        obj.AddComponent(new SpriteRenderer { Sprite = pixel, Size = size, SortingOrder = order });
    }
}
