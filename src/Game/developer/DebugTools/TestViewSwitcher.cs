using UI.Util;
using WorldProps;

namespace Developer;

/// <summary>
/// The test scene's views on the keys 1 to 4: the first-person rig, the free-fly look camera, the viewer that turns
/// and zooms a figure, and the pointer look. Only the chosen view's object is active; the pointer look's rotator is
/// swapped for a fresh one as it is left, so the cursor it locks and hides is given back then.
/// </summary>
public sealed class TestViewSwitcher : Component
{
    public const int Rig = 0;
    public const int FreeLook = 1;
    public const int Viewer = 2;
    public const int PointerLook = 3;

    private static readonly Key[] keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    /// <summary>Each view's object, by the view's number.</summary>
    public SceneObject?[] views = [];

    /// <summary>Sent by clicks on the ground, except in the viewer, where dragging turns the figure.</summary>
    public ClickToMoveAgent? walker;

    public int Current { get; private set; } = Rig;

    public void Select(int view)
    {
        if (view < 0 || view >= views.Length || views[view] is null)
            return;
        if (Current == PointerLook && view != PointerLook && views[PointerLook] is { } pointer && pointer.GetComponent<MouseAxisRotator>() is { } rotator)
        {
            pointer.RemoveComponent(rotator);
            pointer.AddComponent(new MouseAxisRotator { MinPitch = rotator.MinPitch, MaxPitch = rotator.MaxPitch });
        }

        for (int i = 0; i < views.Length; i++)
            views[i]?.SetActive(i == view);
        if (walker != null)
            walker.Enabled = view != Viewer;
        Current = view;
    }

    protected override void Start() => Select(Current);

    protected override void Update()
    {
        if (InputSystem.CurrentDevices is not { } devices)
            return;
        for (int i = 0; i < keys.Length; i++)
        {
            if (devices.Keys.WasPressed(keys[i]))
                Select(i);
        }
    }
}
