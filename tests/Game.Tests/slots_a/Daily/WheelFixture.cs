/*
 * Builds a small fortune wheel under a given parent for tests, with one reel child per entry of
 * the coins array, in that order, and a controller on the root that is handed the reel, an empty
 * effects object and a function that makes the win effect there when called.
 */
using Engine.Rendering;
using Engine.Scenes;
using Varlo;
using VarloFW;

namespace Game.Tests.SlotsA.Daily;

internal static class WheelFixture
{
    /// <summary>A wheel of sectors paying the given coins with a reel and a pulsing sprite effect over its result.</summary>
    public static FortuneWheelController Build(SceneObject parent, int[] coins, int? forcedSector = null)
    {
        var root = new SceneObject("Wheel", parent);
        var reel = new SceneObject("Reel", root);
        for (int i = 0; i < coins.Length; i++)
            new SceneObject("Sector " + i, reel).AddComponent(new WheelSector { Coins = coins[i] });
        var effects = new SceneObject("Effects", root);
        // Only null leaves simulation off: a forced sector of 0 still turns it on.
        return root.AddComponent(new FortuneWheelController
        {
            reel = reel.Transform,
            simulate = forcedSector is not null,
            simulatedSector = forcedSector ?? 0,
            spinTime = 0.5f,
            sectorEffectParent = effects,
            sectorEffectTemplate = static under =>
            {
                var effect = new SceneObject("Win glow", under);
                effect.AddComponent(new SpriteRenderer { Sprite = Sprite.Generate("glow", 2, 2, (_, _) => Colour.White), Colour = new Colour(255, 200, 0) });
                return effect.AddComponent(new WheelSectorSpriteFade());
            },
        });
    }
}
