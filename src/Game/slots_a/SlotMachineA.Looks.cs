/*
 * Gives Sevens and Scatters their own winning effects by setting iconWinBehaviours on the icons
 * that Assemble passes in. Assemble calls WinLooks before the controller receives those icons, and
 * the effects are stored as factories that build their objects when called.
 */
using VarloFW;

namespace Varlo;

public static partial class SlotMachineA
{
    private const string ScatterIcon = "Scatter";
    private const int Sparkles = 8;

    // A paying Seven's copy bounces to the middle of the reel window and flies on into the balance; a paying
    // Scatter bursts into sparkles about its own picture. The other icons keep the machine's pulse.
    private static void WinLooks(SlotIcon[] icons, WinController wins, SceneObject face)
    {
        // Bare transforms on the face, so they move and shrink with it.
        wins.winSymbolTarget1 = Target(face, "Win target middle", WindowCentre);
        wins.winSymbolTarget2 = Target(face, "Win target balance", new Vector2(-390f, -472f));
        // The reels' own tile size in world units, so the burst's picture matches the symbol on
        // the reel.
        float tile = TilePixels / SlotFace.PixelsPerUnit;
        var sparkle = WheelArt.Glow("scatter sparkle", 18);
        foreach (var icon in icons)
        {
            // Icons are matched by name, so renaming one in the machine's data drops its effect
            // without an error.
            if (icon.name == SevenIcon)
            {
                icon.iconWinBehaviours = [SymbolWinTemplate.Of("spritescale", () => new SymbolWinBounce())];
            }
            else if (icon.name == ScatterIcon && icon.iconSprite is { } picture)
            {
                // The tag equals that of the machine's SymbolWinMove template in Assemble.
                icon.iconWinBehaviours = [new SymbolWinTemplate("spritescale", parent =>
                {
                    var obj = new SceneObject("Scatter burst", parent);
                    obj.AddComponent(new SpriteRenderer { Sprite = picture, Size = new Vector2(tile) });
                    for (int i = 0; i < Sparkles; i++)
                    {
                        // Eight sparkles stand 45 degrees apart, the first to the right.
                        float angle = i * MathF.Tau / Sparkles;
                        var spark = new SceneObject("Sparkle " + i, obj);
                        // The radius is 0.55 of a tile, 99 points for a tile of 180, just outside
                        // the picture's half width of 90.
                        spark.Transform.LocalPosition = new Vector3(MathF.Cos(angle), MathF.Sin(angle), -0.01f) * (tile * 0.55f);
                        spark.AddComponent(new SpriteRenderer { Sprite = sparkle, Size = new Vector2(tile * 0.25f), SortingOrder = 1 });
                    }

                    return obj.AddComponent(new SymbolWinParticles { tag = "spritescale" });
                })];
            }
        }
    }

    private static Transform Target(SceneObject face, string name, Vector2 at)
    {
        var obj = new SceneObject(name, face);
        obj.Transform.LocalPosition = SlotFace.World(at, towardEye: 0.3f);
        return obj.Transform;
    }
}
