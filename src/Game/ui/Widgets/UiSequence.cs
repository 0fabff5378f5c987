namespace UI.Widgets;

/// <summary>Plays its object's animation after a random wait of up to 1.5 s.</summary>
public sealed class UiSequence : Component
{
    /// <summary>Plays the animation; set in the scene.</summary>
    public Action? Play { get; set; }

    protected override void Start() => PlayLater(GlobalRandom.Range(0f, 1.5f)).Forget($"playing the animation of {SceneObject.Name}");

    private async Task PlayLater(float delay)
    {
        await Wait.Seconds(delay, DestroyCancellation);
        Play?.Invoke();
    }
}
