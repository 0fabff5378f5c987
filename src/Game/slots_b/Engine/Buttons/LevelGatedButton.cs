namespace Varlone;

/// <summary>
/// A screen button that opens at a slot level: it is interactable only while the slot player's level is at least
/// <see cref="requiredLevel"/>, and follows the level as it changes; its hint, if any, shows while it is shut.
/// </summary>
public sealed class LevelGatedButton : Component
{
    public int requiredLevel;
    public SceneObject? lockedHint;

    private UIButton? button;
    private SlotPlayer? player;

    protected override void Start()
    {
        button = GetComponent<UIButton>();
        if (button is not null)
            button.Interactable = false;
        WaitForPlayerAsync(DestroyCancellation).Forget("gating a button by slot level");
    }

    protected override void OnDestroy()
    {
        if (player is { IsDestroyed: false } p)
            p.levelChanged -= OnLevelChanged;
    }

    private async Task WaitForPlayerAsync(CancellationToken cancel)
    {
        while (SlotPlayer.Instance is null)
            await Wait.NextFrame(cancel);
        player = SlotPlayer.Instance;
        player.levelChanged += OnLevelChanged;
        Refresh(player.Level);
    }

    private void OnLevelChanged(int level, long reward, bool pays) => Refresh(level);

    private void Refresh(int level)
    {
        bool open = level >= requiredLevel;
        if (button is not null)
            button.Interactable = open;
        lockedHint?.SetActive(!open);
    }
}
