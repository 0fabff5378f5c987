namespace FootballSystem.MatchDayWorlds;

/// <summary>Moves its children backwards along Z and wraps them round, so the town seems to pass a moving vehicle.</summary>
public sealed class PassingScenery : Component
{
    public float speed = 9f;      // metres a second
    public float length = 72f;    // the stretch the children wrap within, centred on the object

    protected override void Update()
    {
        if (length <= 0f)
            return;
        float half = length / 2f;
        foreach (var child in SceneObject.Transform.Children)
        {
            var p = child.LocalPosition;
            float z = p.Z - (speed * Time.Delta);
            if (z < -half)
                z += length;
            child.LocalPosition = p with { Z = z };
        }
    }
}
