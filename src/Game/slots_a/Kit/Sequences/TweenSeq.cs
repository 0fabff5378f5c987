namespace Varlo;

/// <summary>
/// Steps run one after another: each step gets the continuation that starts the next and calls it once when its
/// work is done. <see cref="Break"/> stops the rest at once and suppresses the completion callback.
/// </summary>
public class TweenSeq
{
    private readonly List<Action<Action>> steps = [];
    private readonly List<Action> continuations = [];
    private Action endAction = static () => { };
    private Action? completeCallBack;
    private bool broken;

    /// <summary>False at construction and at <see cref="Start"/>; true once the steps of a start ran out, or after a break.</summary>
    public bool IsComplete { get; set; }

    public void Add(Action<Action> tweenAction) => steps.Add(tweenAction);

    public void Remove(Action<Action> tweenAction) => steps.Remove(tweenAction);

    public void Clear()
    {
        steps.Clear();
        continuations.Clear();
    }

    public void SetCompleteCallBack(Action? complCallBack) => completeCallBack = complCallBack;

    /// <summary>Runs the steps once, then marks the sequence complete and runs the completion callback.</summary>
    public void Start()
    {
        broken = false;
        IsComplete = false;
        endAction = () => IsComplete = true;
        if (steps.Count == 0)
        {
            endAction();
            completeCallBack?.Invoke();
            return;
        }

        BuildChain();
        continuations[0]();
    }

    /// <summary>
    /// Runs the steps over and over until <see cref="Break"/>; the completion callback runs after every cycle, just after
    /// the next cycle's first step started. Its steps must call back later, never from inside the call.
    /// </summary>
    public void StartCycled()
    {
        if (steps.Count == 0)
            return;
        BuildChain();
        var first = continuations[0];
        endAction = () =>
        {
            if (!broken)
                first();
        };
        if (!broken)
            first();
    }

    public void Break()
    {
        broken = true;
        continuations.Clear();
        steps.Clear();
        IsComplete = true;
    }

    // Each continuation holds its step, so clearing the lists mid-run cannot shift what the next call starts.
    private void BuildChain()
    {
        continuations.Clear();
        Action next = Finish;
        var chain = new Action[steps.Count];
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            var then = next;
            chain[i] = () =>
            {
                if (!broken)
                    step(then);
            };
            next = chain[i];
        }

        continuations.AddRange(chain);
    }

    private void Finish()
    {
        if (broken)
            return;
        endAction();
        if (!broken)
            completeCallBack?.Invoke();
    }
}
