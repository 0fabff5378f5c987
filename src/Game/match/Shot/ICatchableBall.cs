namespace FootbalSystem.MatchEngine;

/// <summary>A ball a keeper can catch.</summary>
public interface ICatchableBall
{
    void OnCaught();
}
