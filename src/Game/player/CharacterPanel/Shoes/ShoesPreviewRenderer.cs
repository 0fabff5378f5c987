using InventorySystem;
using PlayerSystem.CustomizationSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>The shoes page's off-screen model: one pair at a time at the anchor, drawn into a readable render texture.</summary>
public sealed class ShoesPreviewRenderer : Component
{
    public Transform? anchor;
    public RenderTexture? texture;

    public ShoeCustomizer? Model { get; private set; }

    public RenderTexture? Texture => texture;

    public void Render(ItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (Model != null)
            SceneObject.Destroy(Model.SceneObject);
        Model = null;
        if (item.Definition is not ShoesItemDefinition shoes || anchor is null
            || Resources.Instantiate(shoes.Customizer, anchor) is not { } obj || obj.GetComponent<ShoeCustomizer>() is not { } customizer)
            return;
        PreviewLayer.Apply(obj);
        Model = customizer;
        customizer.Bind(item);
        obj.Transform.LocalScale = Vector3.One;
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalRotation = Quaternion.Identity;
    }

    public static ShoesPreviewRenderer Build(ObjectParent parent)
    {
        var root = new SceneObject("ShoesPreview", parent);
        // Beside the editor's stage, so that neither camera sees the other's model.
        var (anchor, camera, texture, orbit) = ShoePreviewStage.Build(root, new Vector3(50f, 0f, 0f), readBack: true);
        orbit.Enabled = false;
        camera.Background = Colour.Clear; // snapshots keep only the shoe, so a locked pair shows as a silhouette
        return root.AddComponent(new ShoesPreviewRenderer { anchor = anchor, texture = texture });
    }
}
