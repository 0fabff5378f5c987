namespace WorldProps;

/// <summary>Sends the navigation agent beside it to the point of the world the left mouse button goes down on.</summary>
public sealed class ClickToMoveAgent : Component
{
    private NavAgent? agent;

    protected override void Awake() => agent = GetComponent<NavAgent>();

    protected override void Update()
    {
        if (agent is null || EngineLoop.Current is not { } loop || !loop.Devices.MouseButtons.WasPressed(MouseButton.Left)
            || loop.Rendering.MainCamera is not { } camera)
            return;
        var window = loop.Backend.Window;
        var at = window.CursorLocked ? window.Size / 2f : loop.Devices.MousePosition;
        if (loop.Physics.Raycast(camera.ScreenPointToRay(at, window.Size), out var hit))
            agent.SetDestination(hit.Point);
    }
}
