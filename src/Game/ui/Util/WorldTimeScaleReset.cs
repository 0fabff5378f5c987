using WorldSetupSystem;

namespace UI.Util;

/// <summary>Puts the time scale back to 1 when its world is torn down, so a slowed or stopped world never leaves the next one slow.</summary>
public sealed class WorldTimeScaleReset : Component, IInGameWorldListener
{
    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct() => Engine.Loop.Time.Scale = 1f;
}
