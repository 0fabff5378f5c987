namespace Managers;

/// <summary>Hands SDK answers to the loop, as the SDKs raise their events on the main thread in a later frame phase.</summary>
internal static class AdsMainThread
{
    public static void Post(Action action)
    {
        if (EngineLoop.Current is { } loop)
            loop.Context.Post(_ => action(), null);
        else
            action();
    }
}
