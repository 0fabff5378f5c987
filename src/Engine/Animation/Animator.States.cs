namespace Engine.Animation;

// The controller's states: plays and cross-fades asked by name or hash, applied at the next pass, and what plays now.
public sealed partial class Animator
{
    /// <summary>
    /// Switches the controller layer <paramref name="layer"/> (-1: the first layer with such a state) to the state
    /// <paramref name="stateName"/> at the next pass, without a fade, at <paramref name="normalizedTime"/> (NaN: from 0,
    /// or on from where it is when it already plays). A name no layer has is logged and ignored.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NaN) =>
        Play(StringToHash(stateName), layer, normalizedTime, stateName);

    /// <summary>As <see cref="Play(string, int, float)"/>, by the state's name or full-path hash.</summary>
    public void Play(int stateHash, int layer = -1, float normalizedTime = float.NaN) => Play(stateHash, layer, normalizedTime, null);

    /// <summary>
    /// Cross-fades the controller layer to the state at the next pass over <paramref name="normalizedDuration"/> of the
    /// destination's length, starting it at <paramref name="normalizedTimeOffset"/> (NaN: 0). When the state already
    /// plays (or is being faded in), only its time is set.
    /// </summary>
    public void CrossFade(string stateName, float normalizedDuration, int layer = -1, float normalizedTimeOffset = float.NaN) =>
        CrossFade(StringToHash(stateName), normalizedDuration, layer, normalizedTimeOffset, fixedDuration: false, stateName);

    /// <summary>As <see cref="CrossFade(string, float, int, float)"/>, by the state's name or full-path hash.</summary>
    public void CrossFade(int stateHash, float normalizedDuration, int layer = -1, float normalizedTimeOffset = float.NaN) =>
        CrossFade(stateHash, normalizedDuration, layer, normalizedTimeOffset, fixedDuration: false, null);

    /// <summary>As <see cref="CrossFade(string, float, int, float)"/>, over <paramref name="seconds"/>.</summary>
    public void CrossFadeInFixedTime(string stateName, float seconds, int layer = -1, float normalizedTimeOffset = float.NaN) =>
        CrossFade(StringToHash(stateName), seconds, layer, normalizedTimeOffset, fixedDuration: true, stateName);

    /// <summary>What the layer plays: its controller state, or the state played on it last.</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        if (MachineAt(layer) is { } machine)
            return machine.CurrentInfo;
        return layer < layers.Count && layers[layer].CurrentState is { } state ? InfoOf(state) : default;
    }

    /// <summary>The state the controller layer is cross-fading to; default when it is not in a transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) => MachineAt(layer)?.NextInfo ?? default;

    /// <summary>Whether the controller layer is cross-fading between two states.</summary>
    public bool IsInTransition(int layer) => MachineAt(layer)?.InTransition ?? false;

    /// <summary>Whether a controller layer (or any, with -1) has a state of that name.</summary>
    public bool HasState(int layer, string stateName) => FindState(StringToHash(stateName), layer, out _, out _);

    private void Play(int hash, int layer, float normalizedTime, string? name)
    {
        if (FindState(hash, layer, out var machine, out int index))
            machine.RequestPlay(index, normalizedTime);
        else
            LogMissingState(hash, layer, name);
    }

    private void CrossFade(int hash, float duration, int layer, float offset, bool fixedDuration, string? name)
    {
        if (!FindState(hash, layer, out var machine, out int index))
        {
            LogMissingState(hash, layer, name);
            return;
        }

        float seconds = fixedDuration ? duration : duration * machine.LengthOf(index);
        machine.RequestCrossFade(index, seconds, offset);
    }

    private bool FindState(int hash, int layer, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out LayerMachine? machine, out int index)
    {
        for (int i = 0; i < machines.Length; i++)
        {
            if ((layer >= 0 && i != layer) || machines[i] is not { } m)
                continue;
            index = m.Find(hash);
            if (index >= 0)
            {
                machine = m;
                return true;
            }
        }

        machine = null;
        index = -1;
        return false;
    }

    private void LogMissingState(int hash, int layer, string? name) =>
        Log.Warning($"Animator on '{OwnerPath}': the controller '{controller?.Name ?? "(none)"}' has no state {(name is null ? $"with hash {hash}" : $"'{name}'")}{(layer >= 0 ? $" on layer {layer}" : "")}.");

    private LayerMachine? MachineAt(int layer) => layer >= 0 && layer < machines.Length ? machines[layer] : null;

    private static AnimatorStateInfo InfoOf(AnimationState state)
    {
        int hash = StringToHash(state.Name);
        return new AnimatorStateInfo(hash, hash, 0, state.NormalizedTime, state.Length, state.Speed, state.IsLooping);
    }
}
