namespace Managers;

/// <summary>Logs a float property when it is set, and waits a given time for graph tasks.</summary>
public sealed class DebugPropertyLogger : Component
{
    private float value;
    private float elapsed;

    public float Value
    {
        get => value;
        set
        {
            this.value = value;
            Log.Info("Property value set to: " + value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Running until <paramref name="waitTime"/> seconds of frames have passed, then Success once (and the count starts again).</summary>
    public GraphStatus Wait(float waitTime)
    {
        if (elapsed >= waitTime)
        {
            elapsed = 0f;
            return GraphStatus.Success;
        }

        elapsed += Time.Delta;
        return GraphStatus.Running;
    }
}
