namespace FootbalSystem.MatchEngine;

/// <summary>A ball that keepers, obstacles and hit zones can knock off its scripted path.</summary>
public interface IDeflectableBall
{
    void OnDeflected();
}
