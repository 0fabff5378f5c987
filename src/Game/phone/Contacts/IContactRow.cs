namespace Quarn.PhoneSystem;

/// <summary>One person of the conversation list: shows their newest line and reports a tap with the person.</summary>
public interface IContactRow
{
    string Person { get; }

    /// <summary>Called with <see cref="Person"/> when the row is tapped.</summary>
    Action<string>? Clicked { get; set; }

    /// <summary>Shows <paramref name="entry"/> as the newest line of <paramref name="source"/>'s thread.</summary>
    void Bind(string source, IChatEntry entry);
}
