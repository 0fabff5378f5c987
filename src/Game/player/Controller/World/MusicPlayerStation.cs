using WorldAudio;
using WorldInteractionSystem;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// A music player the player switches from an interactable object: its first option turns the room's music on, and
/// with three or more options the second turns it off and the third skips to the next clip.
/// </summary>
public sealed class MusicPlayerStation : Component
{
    public AudioPlaylistPlayer? musicPlayer;
    public SceneEvent onTurnedOn = new();
    public SceneEvent onTurnedOff = new();
    public bool isOn;

    protected override void Awake()
    {
        if (GetComponent<InteractObject>() is not { interactions.Length: > 0 } station)
            return;
        Bind(station.interactions[0], TurnOn);
        if (station.interactions.Length < 3)
            return;
        Bind(station.interactions[1], TurnOff);
        Bind(station.interactions[2], Next);
    }

    public void TurnOn(IPlayerController player, Action? exitAction)
    {
        isOn = true;
        exitAction?.Invoke();
        Switch(true);
        onTurnedOn.Invoke();
        player.EndInteraction();
    }

    public void TurnOff(IPlayerController player, Action? exitAction)
    {
        isOn = false;
        exitAction?.Invoke();
        Switch(false);
        onTurnedOff.Invoke();
        player.EndInteraction();
    }

    public void Next(IPlayerController player, Action? exitAction)
    {
        exitAction?.Invoke();
        player.EndInteraction();
        musicPlayer?.PlayNext();
    }

    public void Previous(IPlayerController player, Action? exitAction)
    {
        exitAction?.Invoke();
        player.EndInteraction();
        musicPlayer?.PlayPrevious();
    }

    /// <summary>Flips the music without ending the interaction.</summary>
    public void Toggle(IPlayerController player, Action? exitAction)
    {
        isOn = !isOn;
        exitAction?.Invoke();
        Switch(isOn);
        (isOn ? onTurnedOn : onTurnedOff).Invoke();
    }

    // Switching stops the source; while on, the player starts its next clip on the next frame.
    private void Switch(bool on) => musicPlayer?.SetAutoPlay(on);

    private static void Bind(Interaction interaction, Action<IPlayerController, Action?> handler)
    {
        interaction.external ??= new InteractionExternal();
        interaction.external.SetInteractEvent(handler);
    }
}
