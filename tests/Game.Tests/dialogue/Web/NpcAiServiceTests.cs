/*
 * Tests NpcAiService, the client for NPC conversations, from the request it builds to the reply it
 * returns. Most tests start a StandInBed, await one or more calls through it and then inspect the
 * reply, the server's recorded requests or the host's log. The key, body and reply helpers are
 * also called directly, where a fixed input gives a result that can be worked out by hand. The key
 * depends on the settings in use, which are static, so a test sets them before it hashes.
 */
using DialogNetwork;
using Newtonsoft.Json.Linq;
using NpcAiStandIn;

namespace Game.Tests.Dialogue.Web;

public sealed class NpcAiServiceTests
{
    /// <summary>
    /// Shared by the tests and only read. The entry with empty content is there to show that it is
    /// sent on unchanged, and "bakery" is a word the log test searches for.
    /// </summary>
    private static readonly List<ChatHistoryEntry> history =
    [
        new("system", "Lena runs the bakery and likes the player."),
        new("user", "Morning!"),
        new("assistant", ""),
    ];

    [Fact]
    public void EachOperationPostsItsBodyWithTheFourHeadersAndReadsTheReply()
    {
        using var bed = new StandInBed();

        // The space in the id is deliberate: it must appear as %20 in the path, while the reply
        // shows the plain id.
        var start = bed.Await(NpcAiService.StartConversation("npc lena", "en", "bread", history));
        var send = bed.Await(NpcAiService.SendConversation("npc lena", "en", "bread", "Any rye today?", history));
        var summary = bed.Await(NpcAiService.SummarizeConversation("npc lena", "en", "bread", []));

        Assert.Equal(200, start.status);
        // The server's text repeats the system entry, which proves that the history arrived and
        // not only the topic.
        Assert.Contains("Lena runs the bakery", start.text, StringComparison.Ordinal);
        Assert.Equal(200, send.status);
        Assert.Contains("You said \"Any rye today?\"", send.text, StringComparison.Ordinal);
        Assert.InRange(send.socialScoreDelta, -NpcAiService.MaxSocialScoreDelta, NpcAiService.MaxSocialScoreDelta);
        // An empty history is allowed, and the server counts 0 lines from it.
        Assert.Equal("[npc lena] We talked about bread in 0 lines.", summary.text);

        var requests = bed.Server.Requests;
        Assert.Equal(["api/Npc/start-conversation/npc%20lena", "api/Npc/send-conversation/npc%20lena", "api/Npc/summary-conversation/npc%20lena"], requests.Select(r => r.Path));
        var sent = requests[1];
        string id = InstallId.Current;
        // The install id fills both identity parts of the key, just as it fills both identity
        // headers below; "0" is the timestamp while no server time is known.
        Assert.Equal(NpcAiService.HashRequestKey(id, id, "0"), sent.Headers["apiKey"]);
        Assert.Equal(id, sent.Headers["macAddress"]);
        Assert.Equal(id, sent.Headers["steamId"]);
        Assert.Equal(StandInBed.Key, sent.Headers["Ocp-Apim-Subscription-Key"]);
        Assert.StartsWith("application/json", sent.Headers["Content-Type"], StringComparison.Ordinal);
        // Members in order, the history as sent (an empty content unchanged), no indentation.
        Assert.Equal(
            """{"topic":"bread","language":"en","message":"Any rye today?","conversationHistory":[{"role":"system","content":"Lena runs the bakery and likes the player."},{"role":"user","content":"Morning!"},{"role":"assistant","content":""}]}""",
            sent.Body);
        // With no message to send the member is left out altogether and is not written as null; an
        // empty history is still written as an empty array.
        Assert.Equal("""{"topic":"bread","language":"en","conversationHistory":[]}""", requests[2].Body);
    }

    [Fact]
    public void TheRequestKeyIsTheUppercaseMd5OfTheJoinedParts()
    {
        using var bed = new StandInBed(configured: false);
        // The separators come from the settings in use, so they have to be in place before the key
        // is hashed.
        NpcAiSettings.Use(new NpcAiSettings { KeySeparatorA = "<a>", KeySeparatorB = "<b>" });

        // MD5 of "mac<a>id<b>1767225600000", worked out apart from the client.
        string expected = Convert.ToHexString(System.Security.Cryptography.MD5.HashData("mac<a>id<b>1767225600000"u8.ToArray()));

        // The parts are joined as first id, separator A, second id, separator B, timestamp;
        // swapping any two would change the hash.
        Assert.Equal(expected, NpcAiService.HashRequestKey("mac", "id", "1767225600000"));
        // MD5 gives 16 bytes, hence 32 hex digits.
        Assert.Matches("^[0-9A-F]{32}$", NpcAiService.BuildRequestKey());
    }

    [Theory]
    [InlineData("500", WebRequestResult.ProtocolError, "Request Error: HTTP/1.1 500")]            // a server error
    [InlineData("404", WebRequestResult.ProtocolError, "Request Error: HTTP/1.1 404")]            // a missing endpoint
    [InlineData("close", WebRequestResult.ConnectionError, "Request Error: ")]                   // the connection dropped
    [InlineData("malformed", WebRequestResult.DataProcessingError, NpcAiService.MalformedReplyText)] // 200 with broken JSON
    [InlineData("shape", WebRequestResult.DataProcessingError, NpcAiService.MalformedReplyText)]     // 200 with JSON that is no reply
    public void AFailingServiceGivesItsResultKindAndTextAndNoScore(string failure, long status, string text)
    {
        using var bed = new StandInBed();

        // The failure is asked for through the message itself: the server reads the word after the
        // prefix, so this call alone is affected.
        var reply = bed.Await(NpcAiService.SendConversation("lena", "en", "bread", StandInServer.FailMessagePrefix + failure, history));

        // The reply's text is passed as the assertion's message, so a wrong status is reported
        // with the error that came with it.
        Assert.True(status == reply.status, reply.text);
        // Only the start is compared, because what follows a dropped connection or a status code
        // can vary.
        Assert.StartsWith(text, reply.text, StringComparison.Ordinal);
        Assert.Equal(0f, reply.socialScoreDelta);
        // The failure must end up in the reply and not be left behind as an exception nobody
        // observed.
        Assert.Empty(bed.Host.Loop.UnobservedErrors);
    }

    [Fact]
    public void ATimeOutIsAConnectionError()
    {
        using var bed = new StandInBed();
        // The delay of 4 s is well over the 1 s timeout given below, so the client gives up first.
        bed.Server.Delay = TimeSpan.FromSeconds(4);
        bed.Server.Fail("health", StandInFailure.Delay);

        // Calls the helper directly because it takes the timeout as an argument, which keeps the
        // wait short.
        var result = bed.Await(WebRequestHelper.Get(bed.Server.BaseUrl, "health", null, "", timeout: 1));

        Assert.Equal(WebRequestResult.ConnectionError, result.status);
        Assert.Equal("Request Error: no answer within 1 s", result.text);
    }

    [Fact]
    public void NothingIsRequestedWithNoAddressAndTheReplySaysTheServiceIsNotSetUp()
    {
        using var bed = new StandInBed(configured: false);

        var reply = bed.Await(NpcAiService.SendConversation("lena", "en", "bread", "hello", history));
        var time = bed.Await(NpcAiService.GetServerTime());

        Assert.Equal((WebRequestResult.NotConfigured, WebRequestResult.NotConfiguredText), (reply.status, reply.text));
        // The time call has no text to explain itself, so the status alone carries the reason.
        Assert.Equal(WebRequestResult.NotConfigured, time.StatusCode);
        Assert.Empty(bed.Server.Requests);
    }

    [Fact]
    public void NeitherTheKeyNorABodyReachesTheLog()
    {
        using var bed = new StandInBed();
        const string secretWords = "my secret plan for the derby";

        bed.Await(NpcAiService.SendConversation("lena", "en", "bread", secretWords, history));
        bed.Await(NpcAiService.SummarizeConversation("lena", "en", "bread", history));
        // Sends the same words down the failing path too, where a client might log the request or
        // the server's error text.
        bed.Await(NpcAiService.SendConversation("lena", "en", "bread", StandInServer.FailMessagePrefix + "500 " + secretWords, history));

        string log = bed.AllLogText;
        // These two lines show that the calls were logged at all; without them the absence checks
        // below would pass on an empty log.
        Assert.Contains("SendMessage:", log, StringComparison.Ordinal);
        Assert.Contains("bytes", log, StringComparison.Ordinal);
        Assert.DoesNotContain(secretWords, log, StringComparison.Ordinal);
        Assert.DoesNotContain("bakery", log, StringComparison.Ordinal);
        Assert.DoesNotContain(StandInBed.Key, log, StringComparison.Ordinal);
        // The server's own error text is kept out of the log as well, since it may repeat what was
        // sent.
        Assert.DoesNotContain("the stand-in failed on request", log, StringComparison.Ordinal);
    }

    [Fact]
    public void RemoteTextIsBoundedAndRepeatedContextIsSentOnce()
    {
        // Reading a reply leaves its values as they came: the tags stay in the text and the score
        // is still 80. Markup is dealt with later, by RemoteText.
        var reply = NpcAiService.ReadReply("""{"isSuccess":true,"message":"","value":{"Reply":"<b>hi</b>","SocialScoreDelta":80}}""");
        // Every tenth entry, from 0 to 90, is the same system context: ten copies among 90
        // distinct user lines.
        var longHistory = Enumerable.Range(0, 100).Select(i => i % 10 == 0 ? new ChatHistoryEntry("system", "context") : new ChatHistoryEntry("user", $"line {i}")).ToList();

        var sent = NpcAiService.Sendable(longHistory);
        var body = JObject.Parse(NpcAiService.Body("t", "en", null, longHistory));

        Assert.Equal(("<b>hi</b>", 80f), (reply!.Value.reply, reply.Value.socialScoreDelta));
        // Only the opening bracket is exchanged, for a similar character; that is enough to stop a
        // tag from being recognised, so the closing one stays.
        Assert.Equal("\u2039b>hi\u2039/b>", RemoteText.ForRichText(reply.Value.reply));
        Assert.Equal(NpcAiService.MaxHistoryEntries, sent.Count);
        Assert.Equal("context", sent[0].content);
        Assert.Equal(1, sent.Count(e => e.role == "system"));
        Assert.Equal("line 99", sent[^1].content);
        // Body applies the same limit by itself, so a caller need not shorten the history first.
        Assert.Equal(NpcAiService.MaxHistoryEntries, ((JArray)body["conversationHistory"]!).Count);
    }
}
