/*
 * Runs a set that is either off or playing one of its colour clips. Waking paints the off colour
 * and ties the object's interactions to the same operations that scene events can call. Turning on
 * goes through Play, which restarts the clip, and Update then advances clipTime and repaints each
 * frame. Zapping only moves channelIndex and calls Play again if the set is on. The overloads
 * taking a player do the same work and then call the exit action.
 */
using PlayerSystem.EffectSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// A television: its channels are clips of colours played on the screen mesh. While it is on, the player has a
/// copy of its effect. The first four interactions of its object turn it on and off and zap back and forth.
/// </summary>
public sealed class TvVideoScreen : Component
{
    public MeshRenderer? screen;
    public List<TvChannel> channels = [];
    public int channelIndex;
    public Colour onColour = Colour.White;
    public Colour offColour = new(18, 18, 22);
    public readonly SceneEvent turnedOn = new();
    public readonly SceneEvent turnedOff = new();
    public PlayerEffect? effect;

    private bool playing;
    private float clipTime;

    public bool IsPlaying => playing;

    /// <summary>
    /// The index is clamped on reading, so a channelIndex set outside the list still gives its
    /// first or last channel.
    /// </summary>
    public TvChannel? CurrentChannel => channels.Count == 0 ? null : channels[Math.Clamp(channelIndex, 0, channels.Count - 1)];

    protected override void Awake()
    {
        Paint(offColour);
        // With fewer than four interactions none is bound, as the positions are fixed.
        if (GetComponent<InteractObject>() is { interactions.Length: >= 4 } tv)
        {
            Bind(tv.interactions[0], TurnOn);
            Bind(tv.interactions[1], TurnOff);
            Bind(tv.interactions[2], PreviousChannel);
            Bind(tv.interactions[3], NextChannel);
        }
    }

    protected override void Update()
    {
        if (!playing || CurrentChannel is not { } channel)
            return;
        clipTime += Time.Delta;
        // A clip that reaches its end moves to the next channel and plays on.
        if (channel.Length > 0f && clipTime >= channel.Length)
        {
            // NextChannel calls Play, which resets clipTime and paints, so this frame is done. A
            // single channel wraps to itself and loops.
            NextChannel();
            return;
        }

        Paint(channel.ColourAt(clipTime));
    }

    protected override void OnDisable() => RemoveEffect();

    public void TurnOn()
    {
        // A second call would apply another copy of the effect and raise turnedOn again.
        if (playing)
            return;
        if (effect != null)
            WorkerEffects.Manager?.ApplyEffect(effect.Clone());
        Play();
        turnedOn.Invoke();
    }

    public void TurnOff()
    {
        if (!playing)
            return;
        RemoveEffect();
        Stop();
        turnedOff.Invoke();
    }

    public void Toggle()
    {
        if (playing)
            TurnOff();
        else
            TurnOn();
    }

    public void NextChannel()
    {
        if (channels.Count == 0)
            return;
        // With three channels, index 2 goes to 3 % 3 = 0. While the set is off only the index
        // moves, and the next TurnOn starts there.
        channelIndex = (channelIndex + 1) % channels.Count;
        if (playing)
            Play();
    }

    public void PreviousChannel()
    {
        if (channels.Count == 0)
            return;
        channelIndex--;
        if (channelIndex < 0)
            channelIndex = channels.Count - 1;
        if (playing)
            Play();
    }

    public void TurnOn(IPlayerController player, Action? exitAction) => Run(TurnOn, exitAction);

    public void TurnOff(IPlayerController player, Action? exitAction) => Run(TurnOff, exitAction);

    public void Toggle(IPlayerController player, Action? exitAction) => Run(Toggle, exitAction);

    public void NextChannel(IPlayerController player, Action? exitAction) => Run(NextChannel, exitAction);

    public void PreviousChannel(IPlayerController player, Action? exitAction) => Run(PreviousChannel, exitAction);

    private static void Run(Action operation, Action? exitAction)
    {
        operation();
        exitAction?.Invoke();
    }

    private static void Bind(Interaction interaction, Action operation)
    {
        // An external already on the interaction is kept and only gets its event set.
        interaction.external ??= new InteractionExternal();
        interaction.external.SetInteractEvent((_, exit) => Run(operation, exit));
    }

    private void Play()
    {
        playing = true;
        clipTime = 0f;
        // onColour shows only when there are no channels; a channel with an empty clip gives
        // black.
        Paint(CurrentChannel?.ColourAt(0f) ?? onColour);
    }

    private void Stop()
    {
        playing = false;
        Paint(offColour);
    }

    private void RemoveEffect()
    {
        // No reference to the applied copy is kept, so removal goes by the id of the configured
        // effect.
        if (effect?.id is { } id)
            WorkerEffects.Manager?.RemoveEffectById(id);
    }

    private void Paint(Colour colour)
    {
        if (screen != null)
            screen.Colour = colour;
    }
}
