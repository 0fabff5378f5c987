namespace FootbalSystem.MatchEngine;

/// <summary>
/// Press inside the cone's window: a press before half of the press window fails, one at or after it succeeds. The
/// window counts from <see cref="Begin"/>, and only while the test runs unpaused.
/// </summary>
public sealed class ScenarioConeMinigame : ScenarioMinigameBase
{
    public TechniqueLevel3Cone? cone;
    public float pressWindow = 1f;

    public float Elapsed { get; private set; }

    public override void Init()
    {
    }

    public override void Begin()
    {
        IsRunning = true;
        Elapsed = 0f;
        cone?.ShowRange(0.2f, 1f);
    }

    public override void Finish()
    {
        IsRunning = false;
        cone?.Burst();
    }

    protected override void Update()
    {
        if (!IsRunning || IsPaused)
            return;
        Elapsed += Time.Delta;
        if (!PressedThisFrame())
            return;
        bool success = Elapsed >= pressWindow * 0.5f;
        if (success)
            RaiseSucceeded();
        else
            RaiseFailed();
        if (cone != null)
        {
            cone.success = success;
            cone.Burst();
        }

        IsRunning = false;
    }
}
