namespace WorldInteractionSystem;

/// <summary>One step of a <see cref="FadeSequenceWorker"/> list: a worker object and the seconds waited after it ran.</summary>
public sealed class TimedWorkerEntry
{
    public SceneObject? workerObject;
    public float delay;
}
