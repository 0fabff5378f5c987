using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using WorldSetupSystem;

namespace Casino;

/// <summary>The casino world: the room with its people, and on its floor the card table, the wheel and the darts board.</summary>
public static class CasinoFloor
{
    public static readonly Vector3 BlackjackAt = new(4.5f, 0f, -3.2f);
    public static readonly Vector3 RouletteAt = new(-4.5f, 0f, -3.2f);

    public static void Register(SceneManager scenes) => scenes.Register(ShellWorlds.Casino, scene => ShellSceneBuilder.BuildCasino(scene, Furnish));

    private static void Furnish(Transform t)
    {
        Blackjack.BlackjackTable.Place(t, BlackjackAt, 0f);
        WorldScene.Solid(t, "RouletteTable", Primitive.Cube, RouletteAt + new Vector3(0f, 0.45f, 0f), new Vector3(2.6f, 0.9f, 1.2f), new Colour(20, 110, 60)).Static();
        WorldScene.Shape(t, "RouletteWheel", Primitive.Cylinder, RouletteAt + new Vector3(-0.8f, 0.93f, 0f), new Vector3(0.8f, 0.06f, 0.8f), new Colour(120, 70, 30));
    }
}
