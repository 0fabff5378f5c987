using WorldInteractionSystem;
using WorldProps;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>
/// The gym's way out: a door in the left wall that leads to the town map, the walkable area of the hall, and the path
/// line to the door that a machine shows when its session ends and hides when the next one starts.
/// </summary>
public static class GymDoor
{
    public static readonly Vector3 Position = new(-7.86f, 1.05f, -2.5f);

    /// <summary>The hall's walkable area, baked from its floor, walls and machines.</summary>
    public static readonly Vector3 AreaSize = new(17f, 8f, 13f);

    public static NavPathLine Build(Transform t)
    {
        // A step of 0.2 m keeps the way on the floor: the machines' 0.3 m decks can be climbed but are not a way through.
        t.SceneObject.AddComponent(new NavSurface { Size = AreaSize, Settings = new NavSettings { MaxStep = 0.2f } });
        var door = WorldScene.Solid(t, "Door", Primitive.Cube, Position, new Vector3(0.08f, 2.1f, 1.1f), new Colour(120, 84, 52));
        WorldScene.Shape(t, "Handle", Primitive.Cube, Position + new Vector3(0.08f, -0.05f, 0.4f), new Vector3(0.05f, 0.04f, 0.16f), GymSceneBuilder.Steel);
        WorldScene.Shape(t, "ExitSign", Primitive.Cube, Position + new Vector3(0.08f, 1.35f, 0f), new Vector3(0.04f, 0.14f, 0.4f), new Colour(60, 220, 110), out var sign);
        sign.Emissive = true;
        var station = GymSceneBuilder.Station(door, 3f, new Interaction(HomeOptions.DoorLeave, new InteractionExternal(ShellSceneBuilder.LeaveToMap)));
        WorldScene.LockAgent(station, UI.Tutorial.TutorialSystems.GymExit);
        var sparkles = new SceneObject("WayOutSparkles", t);
        sparkles.AddComponent(new ParticleSystem { Looping = true, StartLifetime = 1.2f, StartSpeed = 0.15f, StartSize = 0.05f, MaxParticles = 200, StartColour = new Colour(255, 236, 150) });
        var segment = sparkles.AddComponent(new PathLineSegment());
        // Shown with the way: while the door is out of view, an arrow on the screen's edge points to it.
        var (canvas, marker) = DoorArrow(t);
        sparkles.AddComponent(new UI.Widgets.OffscreenTargetIndicator { Target = door.Transform, Marker = marker, Canvas = canvas });
        sparkles.SetActive(false);
        return door.AddComponent(new NavPathLine { segments = [segment] });
    }

    // A round badge with a chevron pointing up, the indicator turns it towards the door.
    private static (Canvas Canvas, UIRect Marker) DoorArrow(Transform t)
    {
        var canvasObject = UIBuild.Canvas(t, "DoorArrowCanvas", out var canvas);
        var badge = UIBuild.Panel(canvasObject, "DoorArrow", new Colour(16, 24, 34, 220), 1f);
        var marker = badge.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(64, 64));
        var chevron = new SceneObject("Chevron", badge.Transform);
        chevron.AddComponent(new UIRect()).Stretch();
        chevron.AddComponent(new UI.Widgets.ArrowGlyph { Geometry = chevron.AddComponent(new UIGeometry()), Turned = badge.Transform, Colour = new Colour(60, 220, 110) });
        badge.SetActive(false);
        return (canvas, marker);
    }

    /// <summary>Starting a session on the machine hides the way out; ending it shows the way.</summary>
    public static void LeadOut(GymEquipmentAction machine, NavPathLine way)
    {
        var hide = new SceneObject("HideWayOut", machine.Transform);
        hide.AddComponent(new PathLineSwitchWorker { hide = way });
        var show = new SceneObject("ShowWayOut", machine.Transform);
        show.AddComponent(new PathLineSwitchWorker { show = way });
        machine.enterWorkerObjects = [.. machine.enterWorkerObjects, hide];
        machine.exitWorkerObjects = [.. machine.exitWorkerObjects, show];
    }
}
