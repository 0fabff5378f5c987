namespace PlayerSystem.StatSystem;

/// <summary>A <see cref="StatTicker"/> that starts from the current time with nothing left over and keeps its count only in memory.</summary>
public sealed class TransientStatTicker : StatTicker
{
    public TransientStatTicker(StatChangeBase changeBase, string id)
        : base(changeBase, id, keepsState: false)
    {
    }
}
