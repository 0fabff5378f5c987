namespace Varlone;

/// <summary>Runs whole sequences one after another; the sequences' own completion callbacks are replaced.</summary>
public sealed class TweenSeqChain : Varlo.ParallelTween
{
    public void AddSequence(TweenSeq tS)
    {
        ArgumentNullException.ThrowIfNull(tS);
        Add(tS);
    }

    public void SetCompleteCallback(Action? complCallBack) => SetCompleteCallBack(complCallBack);
}
