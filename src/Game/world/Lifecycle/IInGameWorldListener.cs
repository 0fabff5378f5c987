namespace WorldSetupSystem;

/// <summary>A scene component told when its world is initialised, constructed and deconstructed.</summary>
public interface IInGameWorldListener
{
    void OnWorldInitialize();

    void OnWorldConstruct();

    void OnWorldDeconstruct();
}
