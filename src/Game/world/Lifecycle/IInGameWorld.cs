namespace WorldSetupSystem;

/// <summary>The root of a world's scene, as the world setup service sees it.</summary>
public interface IInGameWorld
{
    string WorldId { get; }

    bool IsAdditive { get; }

    void Initialize();

    void Construct();

    void Deconstruct();
}
