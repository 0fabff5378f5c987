/*
 * Exercises two background loops against a local server: InternetReachabilityChecker, which probes
 * the health path, and ServiceStatusChecker, which polls the server's time. Both are started with
 * Initialize and advance only while the test steps the host, so the tests wait with RunUntil and a
 * limit in seconds. Results are read from the events the checkers raise, their last known values
 * and the requests the server recorded. Losing the focus, a missing address and quitting must
 * leave the loops stopped.
 */
using System.Globalization;
using DialogNetwork;
using Managers;
using NetworkChecker;
using NpcAiStandIn;

namespace Game.Tests.Dialogue.Web;

public sealed class NetworkCheckerTests
{
    [Fact]
    public void TheHealthProbeReportsEachChangeOnceAndStopsWithTheFocus()
    {
        using var bed = new StandInBed();
        var checker = new InternetReachabilityChecker();
        var changes = new List<bool>();
        checker.ReachabilityChanged += changes.Add;

        checker.Initialize();
        checker.Initialize(); // a second start must not start a second loop
        bed.Host.RunUntil(checker.IsReachable, what: "the service is reachable");
        // One request by the time the service is reachable; a second loop from the repeated
        // Initialize would have added its own.
        Assert.Single(bed.Server.Requests, r => r.Path == InternetReachabilityChecker.HealthPath);

        bed.Server.Fail(InternetReachabilityChecker.HealthPath, StandInFailure.ServerError);
        bed.Host.RunUntil(() => !checker.IsReachable(), 12f, "the failing service is unreachable");
        // Probes that repeat the same outcome add nothing: the list holds one entry for the first
        // success and one for the loss.
        Assert.Equal([true, false], changes);
        Assert.All(bed.Server.Requests, r => Assert.Equal(InternetReachabilityChecker.HealthPath, r.Path));

        // The player switches to another window, and back later.
        var window = (Engine.Backend.HeadlessWindow)bed.Host.Loop.Backend.Window;
        window.HasFocus = false;
        bed.Host.Step();
        // Counted after the step that delivers the loss of focus, so the 20 seconds that follow
        // measure only the stopped state.
        int asked = bed.Server.Requests.Count;
        bed.Host.RunFor(20f);
        Assert.False(checker.IsRunning);
        Assert.InRange(bed.Server.Requests.Count, asked, asked + 1); // at most the round already in flight

        // The failure is lifted before the focus returns, so the restarted loop can succeed on its
        // first probe.
        bed.Server.Fail(InternetReachabilityChecker.HealthPath, StandInFailure.None);
        window.HasFocus = true;
        bed.Host.Step();
        bed.Host.RunUntil(checker.IsReachable, what: "the regained focus probes again");
        checker.Deinitialize();
        // Checked after Deinitialize, so it also shows that shutting down reports no change to
        // unreachable.
        Assert.Equal([true, false, true], changes);
    }

    [Fact]
    public void ThePollerKeepsTheLastGoodTimeAndItsTimestampKeysTheNextRequest()
    {
        using var bed = new StandInBed();
        var poller = new ServiceStatusChecker();
        // Registered before polling starts, so that the timestamp of the first answer can be found
        // when the second request's key is built.
        ServiceLocator.Register<IServerTimeService>(poller);
        var updates = new List<DateTime>();
        poller.ServerTimeUpdated += updates.Add;

        poller.Initialize();
        bed.Host.RunUntil(() => bed.Server.Requests.Count >= 2, 12f, "two time requests");
        bed.Host.RunUntil(() => updates.Count >= 2, 12f, "two answers");

        var requests = bed.Server.Requests;
        string id = InstallId.Current;
        // No server time is known for the first request, so "0" takes the timestamp's place in its
        // key.
        Assert.Equal(NpcAiService.HashRequestKey(id, id, "0"), requests[0].Headers["apiKey"]);
        long firstStamp = 1_767_225_603_000; // the stand-in's first timestamp
        Assert.Equal(NpcAiService.HashRequestKey(id, id, firstStamp.ToString(CultureInfo.InvariantCulture)), requests[1].Headers["apiKey"]);
        Assert.Equal("127.0.0.1", poller.GetClientIp());

        bed.Server.Fail("api/time", StandInFailure.ServerError);
        // The kept values are read after the failure is switched on and with no step in between,
        // so no good answer can slip in before the comparison.
        long kept = poller.GetServerTimestamp();
        DateTime keptUtc = poller.GetServerUtc();
        int seen = updates.Count;
        int asked = bed.Server.Requests.Count;
        bed.Host.RunUntil(() => bed.Server.Requests.Count >= asked + 3, 20f, "three failing polls");
        // The server counts a request before the client has dealt with the answer; this short run
        // lets the third failure arrive.
        bed.Host.RunFor(0.1f);

        Assert.Equal((kept, keptUtc, seen), (poller.GetServerTimestamp(), poller.GetServerUtc(), updates.Count));
        // Three or more polls failed, yet the status is logged once: a repeated failure does not
        // fill the log.
        Assert.Equal(1, bed.Host.LogLines.Count($"status code : {WebRequestResult.ProtocolError}"));
        poller.OnFocusChanged(false);
        Assert.False(poller.IsRunning);
    }

    [Fact]
    public void WithNoAddressNeitherCheckerRunsNorAsks()
    {
        // The server runs even when the settings are blank, so the empty request list below means
        // that nothing was sent.
        using var bed = new StandInBed(configured: false);
        var probe = new InternetReachabilityChecker();
        var poller = new ServiceStatusChecker();

        probe.Initialize();
        poller.Initialize();
        bed.Host.RunFor(10f);

        Assert.False(probe.IsRunning || poller.IsRunning || probe.IsReachable());
        Assert.Empty(bed.Server.Requests);
    }

    [Fact]
    public void QuittingEndsTheLoops()
    {
        using var bed = new StandInBed();
        var probe = new InternetReachabilityChecker();
        probe.Initialize();
        bed.Host.RunUntil(probe.IsReachable, what: "the first probe");

        // Deinitialize is not called here: the request to quit must end the loop by itself.
        bed.Host.Loop.RequestQuit();
        bed.Host.RunUntil(() => !probe.IsRunning, 10f, "the probe stops on quit");
    }
}
