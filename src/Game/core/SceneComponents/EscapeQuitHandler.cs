namespace Managers;

/// <summary>The escape key shows and hides a panel; <see cref="Quit"/> ends the game, for a button.</summary>
public sealed class EscapeQuitHandler : Component
{
    public const string KeyName = "escape";

    public SceneObject? target;

    protected override void Update()
    {
        if (target is null || EngineLoop.Current?.Devices is not { } devices || !devices.Keys.WasPressed(Key.Escape) || !devices.ReachesActions(Key.Escape))
            return;
        target.SetActive(!target.ActiveSelf);
    }

    public void Quit() => EngineLoop.Current?.RequestQuit();
}
