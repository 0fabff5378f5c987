namespace Quarn.PhoneSystem;

/// <summary>
/// One number of the phone directory. <see cref="DisplayName"/> is the NPC's name key, shown through the NPCs'
/// localized names; <see cref="VoiceClipId"/> is the sound played when the call connects (none yet: the call just ends).
/// </summary>
public sealed class PhoneDirectoryEntry
{
    public string PhoneNumber = "";

    public string DisplayName = "";

    public Colour AvatarColor = new(128, 128, 128);

    public string VoiceClipId = "";

    /// <summary>The NPC the number belongs to, so the friends list and the messages find it.</summary>
    public string NpcId = "";
}
