namespace Varlone;

/// <summary>Shifts its object by <see cref="offset"/> times how far the screen's aspect lies from aspect A towards aspect B.</summary>
public sealed class AspectPositionShifter : Component
{
    public float aspectA = 0.75f;
    public float aspectB = 1f;
    public Vector2 offset;

    private (Vector2 Screen, float A, float B, Vector2 Offset) seen;

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        aspectA = Math.Clamp(aspectA, 0.3f, 2.5f);
        aspectB = Math.Clamp(aspectB, 0.3f, 2.5f);
        var screen = EngineLoop.Current?.Backend.Window.Size ?? Vector2.Zero;
        var now = (screen, aspectA, aspectB, offset);
        if (screen.Y <= 0f || now == seen || aspectA == aspectB)
            return; // equal aspects give no direction to shift along
        seen = now;
        float t = ((screen.X / screen.Y) - aspectA) / (aspectB - aspectA);
        Transform.LocalPosition = new Vector3(offset * t, 0f);
    }
}
