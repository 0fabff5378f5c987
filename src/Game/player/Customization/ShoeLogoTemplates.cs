namespace PlayerSystem.CustomizationSystem;

/// <summary>The logos a shoe part can carry, built of flat primitives facing out of the part's side.</summary>
public static class ShoeLogoTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Shoes/Logos/Star", p => Build(p, "Star", Primitive.Cylinder, new Vector3(0.05f, 0.004f, 0.05f)));
        Resources.RegisterTemplate("Shoes/Logos/Bolt", p => Build(p, "Bolt", Primitive.Cube, new Vector3(0.09f, 0.004f, 0.018f)));
        Resources.RegisterTemplate("Shoes/Logos/Wing", p => Build(p, "Wing", Primitive.Sphere, new Vector3(0.08f, 0.004f, 0.035f)));
    }

    private static SceneObject Build(ObjectParent parent, string name, Primitive mesh, Vector3 scale)
    {
        var root = new SceneObject("Logo " + name, parent);
        var shape = new SceneObject("Shape", root.Transform);
        // The anchor's y axis points out of the part; the flat shape lies across it.
        shape.Transform.LocalScale = scale;
        var renderer = shape.AddComponent(new MeshRenderer { Mesh = mesh, Colour = Colour.White });
        root.AddComponent(new RendererColorSetter { renderer = renderer });
        return root;
    }
}
