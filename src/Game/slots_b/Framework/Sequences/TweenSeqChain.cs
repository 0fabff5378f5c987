namespace Varlone;

/// <summary>Runs whole sequences one after another; the sequences' own completion callbacks are replaced.</summary>
public sealed class TweenSeqChain
{
    private readonly Varlo.ParallelTween chain = new();

    public void AddSequence(TweenSeq tS)
    {
        ArgumentNullException.ThrowIfNull(tS);
        chain.Add(tS.seq);
    }

    public void SetCompleteCallback(Action? complCallBack) => chain.SetCompleteCallBack(complCallBack);

    /// <summary>Starts the first sequence; nothing when the chain is empty.</summary>
    public void Start() => chain.Start();
}
