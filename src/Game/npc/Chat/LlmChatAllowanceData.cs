using Newtonsoft.Json;
using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>The free conversations that may still start, and the moment the current refill period runs from (device time, UTC).</summary>
public sealed class LlmChatAllowanceData : SaveRecord
{
    /// <summary>Required: without it every chat would come back at once, as if the last refill were in year 1.</summary>
    [JsonRequired]
    public DateTime lastRefill;

    /// <summary>May be left out: the writer leaves out 0, the count of an allowance used up.</summary>
    public int remainingChats;

    protected override string ContainerId => NPCSaveContainer.ContainerId;

    public static LlmChatAllowanceData Full(DateTime now) => new() { lastRefill = now, remainingChats = LlmChatAllowance.MaxChats };

    /// <summary>Adds one chat per whole period since <see cref="lastRefill"/>, keeping the part of a period already run; true when something changed.</summary>
    public bool Refill(DateTime now)
    {
        if (remainingChats >= LlmChatAllowance.MaxChats)
        {
            remainingChats = LlmChatAllowance.MaxChats;
            lastRefill = now;
            return true;
        }

        double periods = (now - lastRefill) / LlmChatAllowance.RefillPeriod;
        double whole = Math.Floor(periods);
        if (whole < 1)
            return false; // also a clock set backwards: nothing is added
        int sum = remainingChats + (int)Math.Min(whole, LlmChatAllowance.MaxChats);
        remainingChats = Math.Min(sum, LlmChatAllowance.MaxChats);
        lastRefill = sum < LlmChatAllowance.MaxChats ? now - (LlmChatAllowance.RefillPeriod * (periods - whole)) : now;
        return true;
    }

    /// <summary>Uses one chat; the caller has checked one is left. Using the first of a full allowance starts the refill clock.</summary>
    public void Consume(DateTime now)
    {
        if (remainingChats >= LlmChatAllowance.MaxChats)
            lastRefill = now;
        remainingChats--;
    }

    /// <summary>The time until the next chat comes; the whole period when the allowance is full.</summary>
    public TimeSpan UntilNextChat(DateTime now)
    {
        if (remainingChats >= LlmChatAllowance.MaxChats)
            return LlmChatAllowance.RefillPeriod;
        var left = LlmChatAllowance.RefillPeriod - (now - lastRefill);
        return left < TimeSpan.Zero ? TimeSpan.Zero : left;
    }

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(remainingChats, 0, LlmChatAllowance.MaxChats, nameof(remainingChats));
        if (lastRefill == default)
            check.Fail(nameof(lastRefill), "is not a time");
    }
}
