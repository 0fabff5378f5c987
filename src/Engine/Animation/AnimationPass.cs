namespace Engine.Animation;

/// <summary>The loop's running animators, evaluated once a frame after the components' updates, in creation order.</summary>
internal sealed class AnimationPass
{
    private readonly HookList animators = new();
    private readonly Action<Component> tick;
    private FrameClock? clock;

    public AnimationPass() => tick = c => ((Animator)c).Tick(clock!); // set by Run before the list runs

    public void Set(Animator animator, bool running)
    {
        if (running)
            animators.Add(animator);
        else
            animators.Remove(animator);
    }

    public void Run(FrameClock frameClock)
    {
        if (animators.Count == 0)
            return;
        clock = frameClock;
        animators.Run(tick);
    }
}
