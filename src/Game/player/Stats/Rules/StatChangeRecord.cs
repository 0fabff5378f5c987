namespace PlayerSystem.StatSystem;

/// <summary>One change-over-time rule: a <see cref="StatChangeBase"/> for the stat named by <see cref="statType"/>.</summary>
public sealed class StatChangeRecord : StatChangeBase
{
    public SerializableType statType = new();
}
