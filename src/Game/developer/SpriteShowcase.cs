namespace Developer;

/// <summary>
/// A developer's look at the 2D sprite path: "-spriteshow" replaces the main menu with a machine front of a few
/// hundred sprites over three textures in three sorting layers: tiles behind, reel symbols cut from one atlas, and
/// coins over and under a frame. Sorted by layer and order they make <see cref="Runs"/> runs of one texture each,
/// so as many draw calls.
/// </summary>
public static class SpriteShowcase
{
    public const string Switch = "-spriteshow";

    public const string SceneName = "SpriteShowcase";

    private const int TileColumns = 18;
    private const int TileRows = 10;
    private const int Reels = 5;
    private const int SymbolRows = 7;
    private const int CoinsUnder = 60;
    private const int CoinsOver = 40;
    private const int FramePieces = 4;
    private const int Pixels = 64;

    /// <summary>The sprites the scene draws.</summary>
    public const int Count = (TileColumns * TileRows) + (Reels * SymbolRows) + CoinsUnder + FramePieces + CoinsOver;

    /// <summary>The textures they are drawn from.</summary>
    public const int Textures = 3;

    /// <summary>The runs of one texture in their drawing order: tiles, symbols, coins, the frame, coins.</summary>
    public const int Runs = 5;

    public static void RunFromArguments(IReadOnlyList<string> args) => Show().Forget("showing the sprites");

    /// <summary>Builds the machine front in <paramref name="scene"/>: its camera and its sprites, in <paramref name="layers"/> (added when missing).</summary>
    public static void Build(Scene scene, SortingLayers layers)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(layers);
        int reels = Layer(layers, "Reels", 7);
        int effects = Layer(layers, "Effects", 3);
        var camera = new SceneObject("Camera", scene);
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var view = camera.AddComponent(new Camera { Orthographic = true, OrthographicSize = 5f, Depth = 100, Background = new Colour(16, 12, 24) });
        view.LookAt(Vector3.Zero);

        var tile = Sprite.Generate("Tile", Pixels, Pixels, TilePixel);
        var symbols = Sprite.Generate("Symbols", Pixels * 3, Pixels, SymbolPixel);
        var coin = Sprite.Generate("Coin", Pixels, Pixels, CoinPixel);
        for (int y = 0; y < TileRows; y++)
        {
            for (int x = 0; x < TileColumns; x++)
            {
                var shade = (byte)(150 + (((x + y) % 3) * 40));
                Add(scene, "Tile", tile, new Vector3(x - ((TileColumns - 1) / 2f), y - ((TileRows - 1) / 2f), 0f), SortingLayers.DefaultId, 0, new Colour(shade, shade, 255));
            }
        }

        for (int reel = 0; reel < Reels; reel++)
        {
            for (int row = 0; row < SymbolRows; row++)
            {
                int kind = ((reel * 2) + row) % 3;
                var symbol = Add(scene, "Symbol", symbols, new Vector3((reel - 2) * 1.4f, (row - 3) * 1.1f, 0f), reels, row, Colour.White);
                symbol.Region = new ScreenRect(new Vector2(kind * Pixels, 0f), new Vector2(Pixels));
                symbol.Size = new Vector2(1.1f);
            }
        }

        var random = new Random(7);
        for (int i = 0; i < CoinsUnder; i++)
            Add(scene, "Coin", coin, Scatter(random), effects, 0, Colour.White).FlipX = i % 2 == 0;
        // The frame: four bars of the tile texture, tinted gold, between the two sets of coins.
        foreach (var (at, size) in new[] { (new Vector3(0f, 4.3f, 0f), new Vector2(8f, 0.4f)), (new Vector3(0f, -4.3f, 0f), new Vector2(8f, 0.4f)), (new Vector3(-4f, 0f, 0f), new Vector2(0.4f, 9f)), (new Vector3(4f, 0f, 0f), new Vector2(0.4f, 9f)) })
            Add(scene, "Frame", tile, at, effects, 1, new Colour(240, 190, 60)).Size = size;
        for (int i = 0; i < CoinsOver; i++)
        {
            var over = Add(scene, "Coin", coin, Scatter(random), effects, 2, new Colour(255, 255, 255, 200));
            over.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * 0.3f);
            over.Transform.LocalScale = new Vector3(0.6f);
            over.FlipY = i % 3 == 0;
        }
    }

    private static Task Show() => UI.Util.UIShowcase.ReplaceMainMenu(SceneName, scene => Build(scene, EngineLoop.Current!.Rendering.SortingLayers));

    private static int Layer(SortingLayers layers, string name, int id) => layers.IdOf(name) ?? layers.Add(name, id).Id;

    private static SpriteRenderer Add(Scene scene, string name, Sprite sprite, Vector3 at, int layer, int order, Colour colour)
    {
        var obj = new SceneObject(name, scene);
        obj.Transform.LocalPosition = at;
        return obj.AddComponent(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = Pixels, SortingLayerID = layer, SortingOrder = order, Colour = colour });
    }

    private static Vector3 Scatter(Random random) => new((random.NextSingle() * 16f) - 8f, (random.NextSingle() * 9f) - 4.5f, 0f);

    private static Colour TilePixel(int x, int y)
    {
        bool edge = x < 3 || y < 3 || x >= Pixels - 3 || y >= Pixels - 3;
        return edge ? new Colour(40, 44, 70) : new Colour(70, 78, 120);
    }

    // Three symbols side by side: a cherry pair, a seven and a bar.
    private static Colour SymbolPixel(int x, int y)
    {
        int kind = x / Pixels;
        var p = new Vector2((x % Pixels) + 0.5f, y + 0.5f) / Pixels;
        bool inside = kind switch
        {
            0 => Vector2.Distance(p, new(0.32f, 0.66f)) < 0.2f || Vector2.Distance(p, new(0.68f, 0.66f)) < 0.2f || (MathF.Abs(p.X - 0.5f - ((0.3f - p.Y) * 0.5f)) < 0.04f && p.Y < 0.5f),
            1 => (p.Y is > 0.15f and < 0.3f && p.X is > 0.25f and < 0.78f) || (MathF.Abs(p.X - 0.75f + ((p.Y - 0.3f) * 0.5f)) < 0.09f && p.Y is >= 0.3f and < 0.88f),
            _ => p.Y is > 0.35f and < 0.65f && p.X is > 0.1f and < 0.9f,
        };
        if (!inside)
            return kind == 2 && p.Y is > 0.3f and < 0.7f && p.X is > 0.06f and < 0.94f ? new Colour(250, 210, 80) : Colour.Clear;
        return kind switch { 0 => new Colour(220, 40, 60), 1 => new Colour(250, 200, 40), _ => new Colour(30, 30, 40) };
    }

    private static Colour CoinPixel(int x, int y)
    {
        float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Pixels / 2f));
        if (d > (Pixels / 2f) - 2f)
            return Colour.Clear;
        return d > (Pixels / 2f) - 8f ? new Colour(200, 150, 30) : new Colour(250, 210, 70);
    }
}
