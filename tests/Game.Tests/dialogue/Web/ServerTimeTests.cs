/*
 * Covers the server time call of NpcAiService: a good answer, the ways it can fail, and the
 * parsing alone. Tests with a server use StandInBed, set a failure or stop the server first, and
 * then await GetServerTime. The result is one ServerTimeResponse whose StatusCode tells success
 * from failure, with the other members left at their defaults when no valid answer was read.
 */
using DialogNetwork;
using NpcAiStandIn;

namespace Game.Tests.Dialogue.Web;

public sealed class ServerTimeTests
{
    [Fact]
    public void TheTimeAnswerIsReadWithTheFourHeadersSent()
    {
        using var bed = new StandInBed();

        var time = bed.Await(NpcAiService.GetServerTime());

        // Comparing the whole response checks all its values at once. The two times agree:
        // 1,767,225,603,000 ms since 1970 is three seconds into 2026 in UTC.
        Assert.Equal(new ServerTimeResponse
        {
            StatusCode = 200,
            UtcNow = new DateTime(2026, 1, 1, 0, 0, 3, DateTimeKind.Utc),
            Timestamp = 1_767_225_603_000,
            YourIp = "127.0.0.1",
        }, time);
        var request = Assert.Single(bed.Server.Requests);
        Assert.Equal(("GET", "api/time/utc-now", ""), (request.Method, request.Path, request.Query));
        // The header's name is passed as the message, so a failure says which of the four is
        // missing.
        Assert.All(new[] { "apiKey", "macAddress", "steamId", "Ocp-Apim-Subscription-Key" }, h => Assert.True(request.Headers.ContainsKey(h), h));
    }

    [Theory]
    [InlineData(StandInFailure.Close, WebRequestResult.ConnectionError)]        // cut off mid-answer
    [InlineData(StandInFailure.ServerError, WebRequestResult.ProtocolError)]    // a 500
    [InlineData(StandInFailure.Malformed, WebRequestResult.DataProcessingError)] // 200 with broken JSON
    [InlineData(StandInFailure.WrongShape, WebRequestResult.DataProcessingError)] // 200 with JSON of another shape
    public void AFailedAnswerSetsOnlyItsStatus(StandInFailure failure, long status)
    {
        using var bed = new StandInBed();
        // The failure is set for "api/time" and meets the longer path "api/time/utc-now".
        bed.Server.Fail("api/time", failure);

        var time = bed.Await(NpcAiService.GetServerTime());

        // The expected object sets the status only, so a time or address taken from a broken
        // answer would make the comparison fail.
        Assert.Equal(new ServerTimeResponse { StatusCode = status }, time);
        Assert.True(bed.Host.LogLines.Contains($"Get time request returned with status : {status}"));
    }

    [Fact]
    public void OfflineIsAConnectionErrorWithDefaultValues()
    {
        using var bed = new StandInBed();
        bed.Server.Dispose(); // nothing listens on the port any more

        var time = bed.Await(NpcAiService.GetServerTime());

        // The timestamp is 0 and the address null, so callers must look at the status before they
        // use the time.
        Assert.Equal((WebRequestResult.ConnectionError, default(DateTime), 0L, (string?)null), (time.StatusCode, time.UtcNow, time.Timestamp, time.YourIp));
    }

    [Fact]
    public void TheAnswersKeysAreMatchedRegardlessOfCase()
    {
        // ReadServerTime needs only the JSON text, so no host or server is started. The keys are
        // given in all lower and all upper case, unlike the property names.
        var time = NpcAiService.ReadServerTime("""{"utcnow":"2026-03-01T12:00:00Z","TIMESTAMP":42,"yourip":"10.0.0.1"}""");

        Assert.Equal((new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), 42L, "10.0.0.1"), (time!.UtcNow, time.Timestamp, time.YourIp));
    }
}
