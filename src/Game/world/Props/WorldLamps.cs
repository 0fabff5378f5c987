using WorldSetupSystem;

namespace WorldProps;

/// <summary>The lamps of the worlds, lit by the day and night cycle: their glowing parts (drawn unshaded) are its night objects, their unlit look its day objects.</summary>
public static class WorldLamps
{
    private static readonly Colour pole = new(60, 62, 68);
    private static readonly Colour unlit = new(150, 156, 165);

    /// <summary>A floor lamp standing at <paramref name="at"/>, its shade glowing warm at night.</summary>
    public static SceneObject FloorLamp(Transform parent, Vector3 at, DayNightCycle cycle)
    {
        ArgumentNullException.ThrowIfNull(cycle);
        var lamp = new SceneObject("FloorLamp", parent);
        lamp.Transform.LocalPosition = at;
        var t = lamp.Transform;
        WorldScene.Shape(t, "Foot", Primitive.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.04f, 0.4f), pole);
        WorldScene.Shape(t, "Pole", Primitive.Cylinder, new Vector3(0f, 0.8f, 0f), new Vector3(0.05f, 1.6f, 0.05f), pole);
        Lit(t, cycle, "Shade", Primitive.Cylinder, new Vector3(0f, 1.7f, 0f), new Vector3(0.55f, 0.4f, 0.55f), new Colour(214, 200, 170), new Colour(255, 236, 190));
        return lamp;
    }

    /// <summary>A floodlight mast at <paramref name="at"/>, its lamp head turned to <paramref name="facing"/> and shining at night.</summary>
    public static SceneObject Floodlight(Transform parent, Vector3 at, Vector3 facing, DayNightCycle cycle)
    {
        ArgumentNullException.ThrowIfNull(cycle);
        var mast = new SceneObject("Floodlight", parent);
        mast.Transform.LocalPosition = at;
        var flat = facing - at;
        mast.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(flat.X, flat.Z));
        var t = mast.Transform;
        WorldScene.Shape(t, "Mast", Primitive.Cylinder, new Vector3(0f, 4f, 0f), new Vector3(0.25f, 8f, 0.25f), pole);
        Lit(t, cycle, "Head", Primitive.Cube, new Vector3(0f, 8.2f, 0.2f), new Vector3(1.8f, 1f, 0.3f), unlit, new Colour(255, 252, 235));
        return mast;
    }

    // One part in two looks, the unlit one shown by day and the glowing one by night.
    private static void Lit(Transform t, DayNightCycle cycle, string name, Primitive mesh, Vector3 position, Vector3 scale, Colour day, Colour night)
    {
        cycle.dayObjects.Add(WorldScene.Shape(t, name, mesh, position, scale, day));
        var lit = WorldScene.Shape(t, name + "Lit", mesh, position, scale, night, out var litRenderer);
        litRenderer.Emissive = true;
        cycle.nightObjects.Add(lit);
    }
}
