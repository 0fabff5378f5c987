namespace UI.Tutorial;

/// <summary>A tutorial page's video players, started one per frame in list order so they do not all load at once.</summary>
public class VideoClipList : Component
{
    public IReadOnlyList<SceneObject> Players { get; set; } = [];

    protected override void Start() => StartPlayers().Forget($"starting the videos of {SceneObject.Name}");

    private async Task StartPlayers()
    {
        foreach (var player in Players)
        {
            player.SetActive(true);
            await Wait.NextFrame(DestroyCancellation);
        }
    }
}
