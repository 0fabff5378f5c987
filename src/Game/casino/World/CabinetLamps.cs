using UI.Widgets;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Casino;

/// <summary>
/// A lamp on top of each slot cabinet: a turning beacon whose turn starts after a random delay, and a bulb whose
/// pulse starts after another, so the row of cabinets never blinks in step.
/// </summary>
public static class CabinetLamps
{
    public const string LampName = "Lamp";
    public const string BulbName = "Bulb";

    private static readonly Colour beacon = new(250, 200, 40);

    public static void Place(Transform floor)
    {
        for (int i = 0; ; i++)
        {
            if (floor.Find("Slot" + i) is not { } cabinet)
                break;
            var top = cabinet.Position + new Vector3(0f, (cabinet.LocalScale.Y / 2f) + 0.12f, 0f);
            var lamp = WorldScene.Shape(floor, LampName + i, Primitive.Cube, top, new Vector3(0.5f, 0.2f, 0.12f), beacon, out var lampRenderer);
            lampRenderer.Emissive = true;
            var spin = lamp.AddComponent(new SpinBehaviour { speed = 180f });
            lamp.AddComponent(new TimedUiRoutine { Animator = spin });
            var bulb = WorldScene.Shape(floor, BulbName + i, Primitive.Sphere, top + new Vector3(0f, 0.2f, 0f), new Vector3(0.16f), Colour.White, out var bulbRenderer);
            bulbRenderer.Emissive = true;
            var pulseOf = bulb.Transform;
            bulb.AddComponent(new UiSequence { Play = () => pulseOf.ScaleTo(0.24f, 0.5f).WithEase(Ease.InOutSine).WithLoops(-1, LoopKind.Yoyo) });
        }
    }
}
