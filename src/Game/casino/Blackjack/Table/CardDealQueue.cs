namespace Casino.Blackjack;

/// <summary>
/// The cards on their way across the table: each step (a card dealt, the hole card turned, a card moved aside) runs
/// <see cref="Delay"/> after the one before, and <see cref="CardProcessed"/> is raised once the last card has landed.
/// </summary>
public sealed class CardDealQueue
{
    /// <summary>How long a card flies from the shoe to its slot.</summary>
    public const float FlightTime = 0.4f;

    private readonly Queue<Action> steps = new();
    private float untilNext;
    private float untilLanded;

    public CardDealQueue(float delay) => Delay = delay;

    /// <summary>Raised when the queue has run dry and the last card is on the table.</summary>
    public event Action? CardProcessed;

    public float Delay { get; }

    /// <summary>True while a step waits or a card is in the air.</summary>
    public bool IsBusy => steps.Count > 0 || untilLanded > 0f;

    /// <summary>Steps run since the last <see cref="Clear"/>.</summary>
    public int DealtCount { get; private set; }

    /// <summary>Queues <paramref name="step"/>; the first of a batch waits <paramref name="firstDelay"/>, the others the deal delay.</summary>
    public void Enqueue(Action step, float firstDelay)
    {
        ArgumentNullException.ThrowIfNull(step);
        if (!IsBusy)
            untilNext = firstDelay;
        steps.Enqueue(step);
    }

    public void Tick(float delta)
    {
        if (!IsBusy)
            return;
        untilNext -= delta;
        while (steps.Count > 0 && untilNext <= 0f)
        {
            steps.Dequeue()();
            DealtCount++;
            untilLanded = FlightTime;
            untilNext += Delay;
        }

        if (steps.Count > 0 || untilLanded <= 0f)
            return;
        untilLanded -= delta;
        if (untilLanded <= 0f)
        {
            untilLanded = 0f;
            Log.Info("Processed card");
            CardProcessed?.Invoke();
        }
    }

    public void Clear()
    {
        steps.Clear();
        untilNext = untilLanded = 0f;
        DealtCount = 0;
    }
}
