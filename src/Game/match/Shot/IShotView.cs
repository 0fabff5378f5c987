namespace FootbalSystem.MatchEngine;

/// <summary>A view the shot states show and hide.</summary>
public interface IShotView
{
    bool IsActive { get; }

    void SetActive(bool isActive);
}
