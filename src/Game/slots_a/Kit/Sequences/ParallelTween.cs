/*
 * Links the sequences at Start by making each one's completion callback start the next, so every
 * Add must come first; a sequence stopped with Break never hands on to the rest.
 */
namespace Varlo;

/// <summary>Runs whole sequences one after another; the sequences' own completion callbacks are replaced.</summary>
public class ParallelTween
{
    private readonly List<TweenSeq> sequences = [];
    private Action? completeCallBack;

    public void Add(TweenSeq tS) => sequences.Add(tS);

    public void SetCompleteCallBack(Action? complCallBack) => completeCallBack = complCallBack;

    public void Start()
    {
        if (sequences.Count == 0)
            return;
        for (int i = 0; i < sequences.Count - 1; i++)
        {
            var next = sequences[i + 1];
            sequences[i].SetCompleteCallBack(next.Start);
        }

        // Reads the field only when the last sequence ends, so a callback set after Start still
        // runs.
        sequences[^1].SetCompleteCallBack(() => completeCallBack?.Invoke());
        sequences[0].Start();
    }
}
