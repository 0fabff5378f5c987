using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// The numbers the phone knows, read from "phone/PhoneDirectory": one entry per known NPC. The phone registers it as
/// a service; a number it does not hold gives a busy call.
/// </summary>
public sealed class PhoneDirectory : IService
{
    public const string ResourceName = "phone/PhoneDirectory";

    public List<PhoneDirectoryEntry> entries = [];

    /// <summary>The directory of the content, or an empty one (logged) when the file cannot be read.</summary>
    public static PhoneDirectory Load()
    {
        if (Resources.Load<PhoneDirectory>(ResourceName) is { } directory)
        {
            directory.entries ??= [];
            directory.entries.RemoveAll(e => e is null);
            return directory;
        }

        LogChannel.Error("Phone", $"The phone directory ({ResourceName}) could not be read; every call is busy.");
        return new PhoneDirectory();
    }

    /// <summary>The first entry whose number is exactly <paramref name="phoneNumber"/>, else null.</summary>
    public PhoneDirectoryEntry? Find(string? phoneNumber) =>
        entries.Find(e => string.Equals(e.PhoneNumber, phoneNumber, StringComparison.Ordinal));

    /// <summary>The entry of the NPC <paramref name="npcId"/>, else null.</summary>
    public PhoneDirectoryEntry? FindByNpc(string? npcId) =>
        entries.Find(e => string.Equals(e.NpcId, npcId, StringComparison.Ordinal));
}
