namespace PlayerSystem.CustomizationSystem;

/// <summary>The customizable shoe model, built of primitives: sole, studs, heel, upper and laces, about 0.3 long.</summary>
public static class ShoeModelTemplate
{
    public const string Path = "Shoes/Model";

    public static void Register()
    {
        Resources.RegisterTemplate(Path, Build);
        ShoeLogoTemplates.Register();
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var root = new SceneObject("ShoeModel", parent);
        var customizer = root.AddComponent(new ShoeCustomizer());
        Part(customizer, "Sole", Primitive.Cube, new Vector3(0, 0.015f, 0), new Vector3(0.11f, 0.03f, 0.3f));
        Part(customizer, "Heel", Primitive.Cube, new Vector3(0, 0.055f, -0.12f), new Vector3(0.1f, 0.06f, 0.06f)).logoAnchor = SideAnchor(root, "HeelLogo", new Vector3(0.051f, 0.055f, -0.12f));
        Part(customizer, "Upper", Primitive.Sphere, new Vector3(0, 0.065f, 0.01f), new Vector3(0.1f, 0.1f, 0.27f)).logoAnchor = SideAnchor(root, "UpperLogo", new Vector3(0.047f, 0.07f, 0.03f));
        Part(customizer, "Laces", Primitive.Cube, new Vector3(0, 0.112f, 0.04f), new Vector3(0.04f, 0.012f, 0.1f));
        var studs = Part(customizer, "Studs", Primitive.Cylinder, new Vector3(0.03f, -0.008f, 0.09f), new Vector3(0.022f, 0.018f, 0.022f)).renderer!; // made by Part
        // The other studs are painted with the first: one part, several shapes.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.03f, -0.008f, 0.09f), new(0.03f, -0.008f, -0.1f), new(-0.03f, -0.008f, -0.1f)])
        {
            var stud = new SceneObject("Stud", studs.SceneObject.Transform.Parent!); // made under the root just above
            stud.Transform.LocalPosition = at;
            stud.Transform.LocalScale = studs.SceneObject.Transform.LocalScale;
            stud.AddComponent(new StudMirror { source = studs });
        }

        return root;
    }

    // A logo's place on the outer side of the shoe, its y axis pointing out.
    private static Transform SideAnchor(SceneObject root, string name, Vector3 position)
    {
        var anchor = new SceneObject(name, root.Transform);
        anchor.Transform.LocalPosition = position;
        anchor.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        return anchor.Transform;
    }

    private static ShoePartOption Part(ShoeCustomizer customizer, string name, Primitive mesh, Vector3 position, Vector3 scale)
    {
        var obj = new SceneObject(name, customizer.SceneObject.Transform);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        var renderer = obj.AddComponent(new MeshRenderer { Mesh = mesh, Colour = Colour.White });
        obj.AddComponent(new BoxCollider()); // the editor's pointer finds the part by a ray cast
        var part = new ShoePartOption { partName = name, renderer = renderer };
        customizer.options.Add(part);
        return part;
    }
}

/// <summary>A copy of another part's shape that takes its colour every frame.</summary>
public sealed class StudMirror : Component
{
    public MeshRenderer? source;

    private MeshRenderer? own;

    protected override void Awake() => own = SceneObject.AddComponent(new MeshRenderer { Mesh = Primitive.Cylinder });

    protected override void LateUpdate()
    {
        if (own != null && source != null)
            own.Colour = source.Colour;
    }
}
