namespace PlayerSystem.StatSystem;

/// <summary>A list of stats to build a registry from: the saved stats or the starting definitions.</summary>
public interface IStatSource
{
    List<IStat> Stats { get; }
}
