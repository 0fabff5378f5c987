/*
 * Defines the record a Conversation keeps its threads in, with one subclass per channel so that
 * each can be looked up by type. Check walks all threads and passes each line on to its own check.
 */
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>A conversation's saved threads, each partner's lines newest first, partners in the order first filed.</summary>
public abstract class ConversationData : SaveRecord
{
    public Dictionary<string, List<IChatEntry>> Threads = [];

    protected override string ContainerId => MessengerCollection.ContainerId;

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(Threads, nameof(Threads));
        // The fallback to an empty set lets a null Threads, already handed to Required, skip the
        // loop.
        foreach (var (partner, lines) in Threads ?? [])
        {
            if (lines is null)
            {
                check.Fail(nameof(Threads), $"holds no list for \"{partner}\"");
                // A null list has no lines to count, so the check moves on to the next partner.
                continue;
            }

            for (int i = 0; i < lines.Count; i++)
            {
                if (lines[i] is ISaveChecked line)
                    check.Nested(line, $"{nameof(Threads)}[{partner}][{i}]");
                else
                    check.Fail(nameof(Threads), $"\"{partner}\" line {i} is no saved line");
            }
        }
    }
}

/// <summary>The SMS conversation's threads.</summary>
public sealed class SmsConversationData : ConversationData;

/// <summary>A dating-app conversation's threads.</summary>
public sealed class TinderConversationData : ConversationData;
