/*
 * Checks the rules around chatting with an NPC: how many chats are left and when the next one
 * comes, which lines a history keeps, and which saved counts are reported as damaged. Times are
 * passed in as offsets from a fixed noon, so no test waits or reads the real clock. The allowance
 * holds at most 7 chats and regains one every 30 s.
 */
using SaveLoadSystem;
using util.NPCSystem;

namespace Game.Tests.Npc;

public sealed class NpcChatTests
{
    private static readonly DateTime noon = new(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The offsets are seconds after noon. In the second row 55 s hold one whole period, so 4
    /// becomes 5 and the clock moves by 30, not to 55, which keeps the remaining 25 s for the next
    /// chat.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 20, false, 4, 0)]      // less than a period: nothing changes, nothing to save
    [InlineData(4, 0, 55, true, 5, 30)]      // one whole period; the 25 s already run are kept
    [InlineData(4, 0, 3600, true, 7, 3600)]  // a long absence stops at 7 and restarts the clock
    [InlineData(6, 0, -120, false, 6, 0)]    // a clock set backwards adds nothing
    [InlineData(7, 0, 5, true, 7, 5)]        // a full allowance only moves its clock on
    public void ARefillAddsOneChatPerWholePeriod(int remaining, int lastAt, int nowAt, bool changed, int expected, int expectedLastAt)
    {
        var data = new LlmChatAllowanceData { remainingChats = remaining, lastRefill = noon.AddSeconds(lastAt) };

        Assert.Equal(changed, data.Refill(noon.AddSeconds(nowAt)));
        Assert.Equal(expected, data.remainingChats);
        Assert.Equal(noon.AddSeconds(expectedLastAt), data.lastRefill, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void ConsumingFromAFullAllowanceStartsTheRefillClockAndFromAPartOneDoesNot()
    {
        var data = LlmChatAllowanceData.Full(noon);

        // The first use finds a full allowance and sets the clock to 12:00:10. The other two find
        // a part one and leave it alone.
        for (int i = 0; i < 3; i++)
            data.Consume(noon.AddSeconds(10));
        data.Refill(noon.AddSeconds(65));

        // The worked case: three used at 12:00:10, a refill at 12:01:05 adds one and runs from 12:00:40.
        Assert.Equal(5, data.remainingChats);
        Assert.Equal(noon.AddSeconds(40), data.lastRefill, TimeSpan.FromMilliseconds(1));
        // The next chat is due at 12:01:10, a period after 12:00:40, so 5 s remain.
        Assert.Equal(5, data.UntilNextChat(noon.AddSeconds(65)).TotalSeconds, 3);
        Assert.Equal(LlmChatAllowance.RefillPeriod, LlmChatAllowanceData.Full(noon).UntilNextChat(noon));
    }

    [Fact]
    public void AHistoryKeepsItsLastLinesAndExactlyOneContextLine()
    {
        var history = new NpcChatHistory();
        history.SetContext("SocialScore: 0, Location: Gym, important_info: ");
        // Sixty lines go in, numbered 0 to 59, and the context is replaced at 0, 20 and 40. The
        // limit of 50 counts the context too, which leaves room for 49 lines, 11 to 59.
        for (int i = 0; i < NpcChatHistory.MaxMessages + 10; i++)
        {
            history.AddMessage(i % 2 == 0 ? NpcChatMessage.UserRole : NpcChatMessage.AssistantRole, "line " + i);
            if (i % 20 == 0)
                history.SetContext("SocialScore: " + i + ", Location: Gym, important_info: ");
        }

        Assert.Equal(NpcChatHistory.MaxMessages, history.messages.Count);
        var context = Assert.Single(history.messages, m => m.isContext);
        // The context stays in the first slot while lines are dropped, so trimming has to start
        // behind it.
        Assert.Same(history.messages[0], context);
        Assert.Equal("SocialScore: 40, Location: Gym, important_info: ", context.message);
        Assert.Equal("line 59", history.messages[^1].message);
        Assert.Equal("line 11", history.messages[1].message); // the oldest lines went first
    }

    [Fact]
    public void ACloneOfAHistoryCanChangeWithoutChangingTheSource()
    {
        var history = new NpcChatHistory();
        history.AddMessage(NpcChatMessage.UserRole, "hello");

        var copy = history.Clone();
        // Changes a message inside the copy as well as its list, so a clone that shared the
        // message objects would fail.
        copy.messages[0].message = "changed";
        copy.AddMessage(NpcChatMessage.AssistantRole, "hi");

        Assert.Equal("hello", Assert.Single(history.messages).message);
        Assert.Empty(new NpcChatHistory().Clone().messages);
    }

    [Theory]
    [InlineData(0, false)] // none left
    [InlineData(7, false)] // full
    [InlineData(8, true)]  // more than an allowance holds
    [InlineData(-1, true)]
    public void ASavedAllowanceHoldsBetweenNoneAndSevenChats(int remaining, bool damaged)
    {
        var container = new NPCSaveContainer();
        container.Register(new LlmChatAllowanceData { remainingChats = remaining, lastRefill = noon });
        var serializer = new JsonSaveSerializer();
        // The check works on a container that has been written and read back, as a loaded save
        // would be.
        var read = serializer.Deserialize<SaveContainer>(serializer.Serialize(container))!;

        var problems = SaveRecordCheck.Find(read, JsonSaveSerializer.Contracts);

        // Only problems that name this field count, so others found in the small container do not
        // affect the result.
        Assert.Equal(damaged, problems.Any(p => p.Contains("remainingChats", StringComparison.Ordinal)));
    }
}
