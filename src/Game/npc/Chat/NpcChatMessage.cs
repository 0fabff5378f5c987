using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>One line of a free conversation: "user" for the player, "assistant" for the NPC, "system" for summaries and the context.</summary>
public sealed class NpcChatMessage : ISaveChecked
{
    public const string SystemRole = "system";
    public const string UserRole = "user";
    public const string AssistantRole = "assistant";

    public string role = "";

    public string message = "";

    /// <summary>Marks the one line that tells the service who and where the NPC is; it is replaced, never repeated.</summary>
    public bool isContext;

    public NpcChatMessage()
    {
    }

    public NpcChatMessage(string role, string message)
    {
        this.role = role ?? "";
        this.message = message ?? "";
    }

    public NpcChatMessage(NpcChatMessage source)
    {
        ArgumentNullException.ThrowIfNull(source);
        role = source.role;
        message = source.message;
        isContext = source.isContext;
    }

    public static bool IsKnownRole(string? role) => role is SystemRole or UserRole or AssistantRole;

    public NpcChatMessage Clone() => new(this);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (!IsKnownRole(role))
            check.Fail(nameof(role), $"is \"{role}\", not one of {SystemRole}, {UserRole}, {AssistantRole}");
        check.Required(message, nameof(message));
        if (isContext && role != SystemRole)
            check.Fail(nameof(isContext), "marks a line that is not the system's");
    }
}
