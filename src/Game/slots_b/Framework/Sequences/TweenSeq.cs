namespace Varlone;

/// <summary>
/// Steps run one after another: each step gets the continuation that starts the next and calls it once when its
/// work is done. <see cref="Varlo.TweenSeq.Break"/> stops the rest for good and suppresses the completion callback.
/// Kit A's sequence of the same design, under this kit's names.
/// </summary>
public sealed class TweenSeq : Varlo.TweenSeq
{
    public void SetCompleteCallback(Action? complCallBack) => SetCompleteCallBack(complCallBack);
}
