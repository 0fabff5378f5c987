namespace Varlone;

/// <summary>
/// Steps run one after another: each step gets the continuation that starts the next and calls it once when its
/// work is done. <see cref="Break"/> stops the rest for good and suppresses the completion callback. Runs on kit A's
/// sequence of the same design.
/// </summary>
public sealed class TweenSeq
{
    internal readonly Varlo.TweenSeq seq = new();

    /// <summary>False at construction and at <see cref="Start"/>; true once the steps of a start ran out, or after a break.</summary>
    public bool IsComplete { get => seq.IsComplete; set => seq.IsComplete = value; }

    public void Add(Action<Action> tweenAction) => seq.Add(tweenAction);

    /// <summary>Removes the first occurrence of the step, if present.</summary>
    public void Remove(Action<Action> tweenAction) => seq.Remove(tweenAction);

    public void Clear() => seq.Clear();

    public void SetCompleteCallback(Action? complCallBack) => seq.SetCompleteCallBack(complCallBack);

    /// <summary>Runs the steps once, then marks the sequence complete and runs the completion callback.</summary>
    public void Start() => seq.Start();

    /// <summary>Runs the steps over and over until <see cref="Break"/>; the completion callback runs once a cycle.</summary>
    public void StartCycled() => seq.StartCycled();

    /// <summary>Stops for good; a running step's later continuation call does nothing. Callers cancel their own tweens.</summary>
    public void Break() => seq.Break();
}
