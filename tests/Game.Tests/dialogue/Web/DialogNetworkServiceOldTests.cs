/*
 * Runs the static DialogNetworkServiceOld client against a local HTTP server and checks both ends:
 * what the server recorded and what the client made of the answer. StandInBed starts the server
 * and points the game's settings at it, and its Await steps the host's loop until a call's task is
 * done. Failures are set on the server by path before the call. The settings in use are shared
 * static state, so a test that needs others replaces them through NpcAiSettings.Use.
 */
using DialogNetwork;
using Newtonsoft.Json.Linq;
using NpcAiStandIn;

namespace Game.Tests.Dialogue.Web;

public sealed class DialogNetworkServiceOldTests
{
    [Fact]
    public void EachCallReachesItsEndpointAndReadsTheReply()
    {
        using var bed = new StandInBed();
        var context = new List<DialogKeyValue> { new("score", "25.5") };

        // Each call is awaited before the next begins, which fixes the order of the recorded
        // requests that are checked by index below.
        bool healthy = bed.Await(DialogNetworkServiceOld.CheckHealth());
        bed.Await(DialogNetworkServiceOld.ResetDatabase());
        var got = bed.Await(DialogNetworkServiceOld.GetDialog(new DialogQuery { npcId = "lena", category = "greeting", language = "en" }));
        var asked = bed.Await(DialogNetworkServiceOld.RequestDialog(new DialogRequestBody { npcId = "lena", category = "chat", language = "de", context = context }));
        var answered = bed.Await(DialogNetworkServiceOld.SendDialogResponse(new DialogResponseBody { npcId = "lena", category = "chat", language = "de", response = "Tell me more", optionIndex = 0 }));

        Assert.True(healthy);
        Assert.Equal((200L, "[lena] A line of greeting in en.", 2), (got.statusCode, got.text, got.options.Count));
        Assert.Equal((200L, "lena-chat"), (asked.statusCode, asked.dialogId));
        Assert.Equal(200L, answered.statusCode);
        var requests = bed.Server.Requests;
        Assert.Equal(
            [("GET", "health/"), ("POST", "reset_db/"), ("GET", "dialog/lena"), ("POST", "dialog/"), ("POST", "dialog/response/")],
            requests.Select(r => (r.Method, r.Path)));
        // The unset dialog id is still sent, as a name with an empty value, while the NPC's id
        // travels in the path and not in the query.
        Assert.Equal("dialog_id=&language=en&category=greeting", requests[2].Query);
        // The score goes over the wire as the string "25.5", not as a JSON number.
        Assert.Equal("25.5", (string?)JObject.Parse(requests[3].Body)["context"]![0]!["value"]);
        // This service sends no request key, unlike the calls of NpcAiService.
        Assert.DoesNotContain(requests, r => r.Headers.ContainsKey("apiKey"));
    }

    [Theory]
    [InlineData("", "dialog_id=&language=en&category=")]           // an empty category still ends the query with its name
    [InlineData("a&b=c", "dialog_id=&language=en&category=a%26b%3Dc")] // a value cannot add a parameter of its own
    public void TheQueryIsEscapedInItsFixedOrder(string category, string query) =>
        Assert.Equal(query, new DialogQuery { npcId = "x", category = category, language = "en" }.ToQueryString());

    [Theory]
    [InlineData(StandInFailure.ServerError, WebRequestResult.ProtocolError)]      // a 500
    [InlineData(StandInFailure.Malformed, WebRequestResult.DataProcessingError)]  // 200 with broken JSON
    [InlineData(StandInFailure.WrongShape, WebRequestResult.DataProcessingError)] // 200 with a JSON array
    [InlineData(StandInFailure.Close, WebRequestResult.ConnectionError)]          // cut off mid-answer
    public void AFailedCallGivesAnEmptyReplyWithItsStatus(StandInFailure failure, long status)
    {
        using var bed = new StandInBed();
        // Set under the first part of the path; the request that meets it is "dialog/lena".
        bed.Server.Fail("dialog", failure);

        var reply = bed.Await(DialogNetworkServiceOld.GetDialog(new DialogQuery { npcId = "lena", category = "greeting", language = "en" }));

        // The caller gets a reply object even on failure, with empty text and an empty option
        // list, so it can tell the cases apart by status alone. A 500 arrives as the ProtocolError
        // constant.
        Assert.Equal((status, "", 0), (reply.statusCode, reply.text, reply.options.Count));
    }

    [Fact]
    public void OfflineOrNotSetUpTheServiceIsNotHealthy()
    {
        using var bed = new StandInBed();
        // Stopping the server leaves the address configured but unanswered. The bed disposes the
        // server again at the end, so its Dispose has to bear a second call.
        bed.Server.Dispose();
        bool offline = bed.Await(DialogNetworkServiceOld.CheckHealth());

        // Blank settings replace the bed's. The server is down as well, so getting NotConfigured
        // and not ConnectionError shows that the address is checked before a connection is tried.
        NpcAiSettings.Use(new NpcAiSettings());
        var result = bed.Await(DialogNetworkServiceOld.Get("health/", null));

        Assert.False(offline);
        Assert.Equal(WebRequestResult.NotConfigured, result.status);
    }
}
