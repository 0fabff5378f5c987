/*
 * Setup binds an item's shoe model to the stage, and from then on Update feeds the pointer to
 * Point each frame. Point turns screen pixels into a place in the picture, Cast turns that into a
 * ray, and the renderer hit is highlighted or, on a press, reported by part name through the
 * callback. The editing calls go straight to the bound model and do nothing while there is none.
 */
using InventorySystem;
using UI.Util;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// The shoe editor's live preview: the bound shoe model on a stage of its own, drawn by a preview camera into a
/// render texture that the editor shows, orbited with the mouse; the part under the pointer is highlighted and a
/// click picks it. Parts are found by a ray cast from the preview camera against the parts' colliders.
/// </summary>
public sealed class ShoePartPreview : Component
{
    private const float MaxPickDistance = 100f;


    public Transform? modelAnchor;
    public Camera? previewCamera;
    public RenderTexture? renderTexture;
    public MouseOrbitCamera? orbitCamera;

    private UIRect? viewRect;
    private Action<string>? onPartSelected;
    private ShoeCustomizer? hoveredModel;
    private MeshRenderer? hoveredRenderer;
    private bool active;

    public ShoeCustomizer? Model { get; private set; }

    public MeshRenderer? HoveredRenderer => hoveredRenderer;

    /// <summary>
    /// The earlier model is cleared before the new one is made, so one model at a time stands on
    /// the stage. If the item is not a shoe, or its customizer can't be instantiated under the
    /// anchor, Model stays null.
    /// </summary>
    public void Setup(ItemData item, UIRect rawRect, Action<string> onShoePartSelected)
    {
        ArgumentNullException.ThrowIfNull(item);
        onPartSelected = onShoePartSelected;
        viewRect = rawRect;
        if (orbitCamera != null)
            orbitCamera.dragArea = rawRect; // a press on the swatches must not start an orbit
        if (rawRect.GetComponent<UIRawImage>() is { } raw)
            raw.RenderTexture = renderTexture;
        Clear();
        if (item.Definition is ShoesItemDefinition shoes && modelAnchor != null
            && Resources.Instantiate(shoes.Customizer, modelAnchor) is { } obj && obj.GetComponent<ShoeCustomizer>() is { } customizer)
        {
            // Cast looks only at PreviewLayer.Mask, so the model has to be on that layer to be
            // picked.
            PreviewLayer.Apply(obj);
            obj.Transform.LocalScale = Vector3.One;
            obj.Transform.LocalPosition = Vector3.Zero;
            obj.Transform.LocalRotation = Quaternion.Identity;
            customizer.Bind(item);
            Model = customizer;
        }

        orbitCamera?.ResetView();
        active = true;
    }

    public void Clear()
    {
        if (Model != null)
            SceneObject.Destroy(Model.SceneObject);
        Model = null;
        hoveredModel = null;
        hoveredRenderer = null;
    }

    public void SelectPart(string partName) => Model?.SelectPart(partName);

    public void SetColor(int colorIdx) => Model?.SetColor(colorIdx);

    public void SetTexture(int textureIdx) => Model?.SetTexture(textureIdx);

    public void SetLogo(int logoIdx) => Model?.SetLogo(logoIdx);

    public void SetLogoColor(int colorIdx) => Model?.SetLogoColor(colorIdx);

    /// <summary>
    /// Without a model the index getters answer 0, which a caller can't tell from a real index 0.
    /// </summary>
    public int GetColorIndex(string partName) => Model?.GetColorIndex(partName) ?? 0;

    public int GetTextureIndex(string partName) => Model?.GetTextureIndex(partName) ?? 0;

    public int GetLogoIndex(string partName) => Model?.GetLogoIndex(partName) ?? 0;

    public int GetLogoColorIndex(string partName) => Model?.GetLogoColorIndex(partName) ?? 0;

    public void Revert() => Model?.Reapply();

    public void Save() => Model?.SaveDesign();

    /// <summary>Hovers the part under <paramref name="pointer"/> (screen pixels) and picks it when <paramref name="pressed"/>.</summary>
    public void Point(Vector2 pointer, bool pressed)
    {
        // An orbit drag takes the highlight away and returns before the press is looked at, so
        // turning the shoe picks nothing.
        if (orbitCamera is { IsDragging: true })
        {
            if (hoveredModel != null && hoveredRenderer != null)
                hoveredModel.Unhighlight(hoveredRenderer);
            hoveredModel = null;
            hoveredRenderer = null;
            return;
        }

        if (!active || Model is null || previewCamera is null || viewRect is null || !viewRect.ScreenPointToLocal(pointer, out var local))
            return;
        var size = viewRect.Size;
        // Dividing by the size and adding the pivot gives 0..1 across the view: with size 400 x
        // 300 and pivot 0.5, local (100, -75) becomes (0.75, 0.25).
        var viewport = new Vector2((local.X / size.X) + viewRect.Pivot.X, (local.Y / size.Y) + viewRect.Pivot.Y);
        var hit = viewport.X is >= 0f and <= 1f && viewport.Y is >= 0f and <= 1f ? Cast(previewCamera, viewport) : null;
        if (hit is null)
        {
            if (hoveredRenderer != null)
                Model.Unhighlight(hoveredRenderer);
            hoveredRenderer = null;
            return;
        }

        hoveredModel = Model;
        // Highlights change only when the pointer moves to another renderer, not on every frame
        // over the same one.
        if (!ReferenceEquals(hit, hoveredRenderer))
        {
            if (hoveredRenderer != null)
                Model.Unhighlight(hoveredRenderer);
            hoveredRenderer = hit;
            Model.Highlight(hit);
        }

        if (pressed && Model.GetPartName(hit) is { } name)
            onPartSelected?.Invoke(name);
    }

    private MeshRenderer? Cast(Camera camera, Vector2 viewport)
    {
        // The ray needs pixels of the camera's target, not of the screen: on a 512 x 256 texture,
        // (0.75, 0.25) becomes (384, 64).
        var size = camera.TargetTexture is { } t ? new Vector2(t.Width, t.Height) : Vector2.One;
        var ray = camera.ScreenPointToRay(viewport * size, size);
        if (Engine.Loop.EngineLoop.Current is not { } loop || !loop.Physics.Raycast(ray, out var hit, MaxPickDistance, PreviewLayer.Mask))
            return null;
        // A hit counts only if its collider belongs to the bound model; the renderer is then read
        // from the collider's own object.
        return hit.Collider.SceneObject.GetComponentInParent<ShoeCustomizer>() is { } owner && ReferenceEquals(owner, Model)
            ? hit.Collider.GetComponent<MeshRenderer>()
            : null;
    }

    protected override void Update() => Point(LegacyAxes.PointerPosition, LegacyAxes.PointerWentDown);
}
