/*
 * Serves scripted JSON over HTTP and keeps a record of what it was asked. Start binds a listener
 * and the constructor launches the Serve loop, which hands each request to its own Handle task.
 * Handle records the request, lets FailureFor choose a failure, and otherwise sends what Route
 * returns through Answer. Handlers run concurrently, so the state they share is held in concurrent
 * collections, changed with Interlocked, or locked, as the random generator is. Disposing closes
 * the listener, which is what ends the loop.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace NpcAiStandIn;

/// <summary>
/// A local stand-in for the NPC-AI, time and old dialogue services, on the loopback address only. Replies are
/// scripted and seeded: they quote the player's message and the NPC's context and propose a social-score change.
/// It fails on request, per path (<see cref="Fail"/>), by the header <see cref="FailHeader"/>, or by a message
/// starting with <see cref="FailMessagePrefix"/> ("#fail 500", "#fail malformed", "#fail close", "#fail delay").
/// </summary>
public sealed class StandInServer : IDisposable
{
    /// <summary>A request header that makes this one request fail: 500, 404, malformed, shape, close or delay.</summary>
    public const string FailHeader = "X-StandIn-Fail";

    /// <summary>A sent message starting with this fails the request the way its next word says.</summary>
    public const string FailMessagePrefix = "#fail ";

    private readonly HttpListener listener;
    /// <summary>
    /// Shared by the concurrent handlers, and Random is not thread-safe, so Converse locks it
    /// around each draw.
    /// </summary>
    private readonly Random random;
    private readonly ConcurrentQueue<RecordedRequest> requests = new();
    /// <summary>
    /// Keys are path prefixes without a leading slash, because Handle trims it before matching:
    /// "api/Npc" matches, "/api/Npc" does not. Case counts.
    /// </summary>
    private readonly ConcurrentDictionary<string, StandInFailure> failures = new(StringComparer.Ordinal);
    private readonly Task serving;
    /// <summary>
    /// Unix milliseconds. It moves by 3000 per time request and not with the real clock, so the
    /// first answer is this value plus 3000 and the answers keep rising.
    /// </summary>
    private long timestamp = 1_767_225_600_000;

    private StandInServer(HttpListener listener, int port, int seed)
    {
        this.listener = listener;
        Port = port;
        random = new Random(seed);
        // Started last, because a request can reach the handlers as soon as the loop runs and they
        // use the fields set above.
        serving = Task.Run(Serve);
    }

    /// <summary>The port it listens on.</summary>
    public int Port { get; }

    /// <summary>The address to give the game: "http://127.0.0.1:port".</summary>
    public string BaseUrl => string.Create(CultureInfo.InvariantCulture, $"http://127.0.0.1:{Port}");

    /// <summary>How long <see cref="StandInFailure.Delay"/> waits.</summary>
    public TimeSpan Delay { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>When set, the line every started or sent conversation answers with, as a service might send it.</summary>
    public string? ScriptedReply { get; set; }

    /// <summary>Every request received, oldest first.</summary>
    public IReadOnlyList<RecordedRequest> Requests => requests.ToArray();

    /// <summary>Starts on <paramref name="port"/>, or on a free port when it is 0.</summary>
    public static StandInServer Start(int port = 0, int seed = 1)
    {
        // A fixed port gets one try and its error reaches the caller. With port 0, attempts 0 to 4
        // may fail and be retried with a new port; a failure on attempt 5, the sixth try, is
        // thrown.
        for (int attempt = 0; ; attempt++)
        {
            int chosen = port != 0 ? port : FreePort();
            var listener = new HttpListener();
            listener.Prefixes.Add(string.Create(CultureInfo.InvariantCulture, $"http://127.0.0.1:{chosen}/"));
            try
            {
                listener.Start();
                return new StandInServer(listener, chosen, seed);
            }
            catch (HttpListenerException) when (port == 0 && attempt < 5)
            {
                // Another process took the free port between the probe and the start; try another.
                listener.Close();
            }
        }
    }

    /// <summary>Makes every request whose path starts with <paramref name="pathPrefix"/> fail as <paramref name="failure"/> (None clears it).</summary>
    public void Fail(string pathPrefix, StandInFailure failure)
    {
        if (failure == StandInFailure.None)
            failures.TryRemove(pathPrefix, out _);
        else
            failures[pathPrefix] = failure;
    }

    /// <summary>Forgets the recorded requests.</summary>
    public void ClearRequests() => requests.Clear();

    public void Dispose()
    {
        // Closing makes the pending GetContextAsync throw, and Serve returns on that. The wait
        // covers only the accept loop, for at most two seconds; handlers still running, such as a
        // delayed one, are not waited for.
        listener.Close();
        try
        {
            serving.Wait(TimeSpan.FromSeconds(2));
        }
        catch (AggregateException)
        {
            // The listener's close ends the serving loop with an error of its own.
        }
    }

    private static int FreePort()
    {
        // Binding to port 0 lets the system pick an unused port. The probe must be stopped before
        // the listener can take that port, which leaves the gap that the retry in Start covers.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a delayed or slow answer does not hold up the requests after it.
            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        var request = context.Request;
        var response = context.Response;
        try
        {
            if (!IPAddress.IsLoopback(request.RemoteEndPoint.Address))
            {
                await Answer(response, 403, "{}");
                return;
            }

            string body;
            using (var reader = new StreamReader(request.InputStream, Encoding.UTF8))
                body = await reader.ReadToEndAsync();
            // "/api/time/utc-now" becomes "api/time/utc-now", the form that the recorded requests,
            // the failure prefixes and Route all use.
            string path = (request.Url?.AbsolutePath ?? "/").TrimStart('/');
            // Header names compare without regard to case, so FailHeader is found however the
            // client spells it.
            var headers = request.Headers.AllKeys.Where(k => k is not null).ToDictionary(k => k!, k => request.Headers[k] ?? "", StringComparer.OrdinalIgnoreCase);
            // Recorded before a failure is chosen, so requests that are made to fail show up in
            // Requests as well.
            requests.Enqueue(new RecordedRequest(request.HttpMethod, path, request.Url?.Query.TrimStart('?') ?? "", headers, body));

            var failure = FailureFor(path, headers, body);
            // Delay has no case in the switch below, so after the wait the request goes on to
            // Route and gets its normal answer.
            if (failure == StandInFailure.Delay)
                await Task.Delay(Delay);
            switch (failure)
            {
                case StandInFailure.Close:
                    // Promise more than is sent, then drop the connection: the answer is cut off mid-body.
                    response.StatusCode = 200;
                    // Only 12 of the promised 1000 bytes are sent. The flush pushes them out
                    // before Abort, so the client sees a started body and not just a refused
                    // connection.
                    response.ContentLength64 = 1000;
                    await response.OutputStream.WriteAsync("{\"IsSuccess\""u8.ToArray());
                    await response.OutputStream.FlushAsync();
                    response.Abort();
                    return;
                case StandInFailure.ServerError:
                    await Answer(response, 500, "{\"error\":\"the stand-in failed on request\"}");
                    return;
                case StandInFailure.NotFound:
                    await Answer(response, 404, "{\"error\":\"not here\"}");
                    return;
                case StandInFailure.Malformed:
                    // The content length matches this shortened text, so the HTTP exchange is
                    // complete and only the JSON parsing fails.
                    await Answer(response, 200, "{\"IsSuccess\": true, \"Value\": {\"reply\": \"cut off");
                    return;
                case StandInFailure.WrongShape:
                    await Answer(response, 200, "[1, 2, 3]");
                    return;
            }

            var (status, answer) = Route(request.HttpMethod, path, request.Url?.Query ?? "", body, request.RemoteEndPoint.Address);
            await Answer(response, status, answer);
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The client went away mid-answer.
        }
    }

    private StandInFailure FailureFor(string path, Dictionary<string, string> headers, string body)
    {
        // The header wins over the message, and the message over the path prefixes. A header with
        // an unknown word yields None and ends the search, so it also shields a request from a
        // prefix set with Fail.
        if (headers.TryGetValue(FailHeader, out string? asked))
            return Parse(asked);
        if (MessageOf(body) is { } message && message.StartsWith(FailMessagePrefix, StringComparison.Ordinal))
            return Parse(message[FailMessagePrefix.Length..]);
        // The dictionary has no defined order, so the outcome is predictable only while no two
        // registered prefixes match the same path.
        foreach (var (prefix, failure) in failures)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
                return failure;
        }

        return StandInFailure.None;
    }

    /// <summary>
    /// The whole trimmed text must be one of these words: " Close " gives Close, while "close now"
    /// gives None and the request is answered normally.
    /// </summary>
    private static StandInFailure Parse(string word) => word.Trim().ToLowerInvariant() switch
    {
        "500" => StandInFailure.ServerError,
        "404" => StandInFailure.NotFound,
        "malformed" => StandInFailure.Malformed,
        "shape" => StandInFailure.WrongShape,
        "close" => StandInFailure.Close,
        "delay" => StandInFailure.Delay,
        _ => StandInFailure.None,
    };

    /// <summary>
    /// Gives null for an empty body, for text that is not JSON, and for a message that is missing
    /// or not a string, so that such requests simply carry no failure order.
    /// </summary>
    private static string? MessageOf(string body)
    {
        try
        {
            return body.Length > 0 && JsonNode.Parse(body) is JsonObject json && json["message"] is JsonValue value && value.TryGetValue(out string? text) ? text : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private (int Status, string Body) Route(string method, string path, string query, string body, IPAddress caller)
    {
        // A trailing slash is dropped, so "health/" matches like "health". Segments compare
        // case-sensitively, and the number of segments must match exactly.
        string[] parts = path.TrimEnd('/').Split('/');
        switch (method, parts)
        {
            case ("GET", ["health"]):
                return (200, "{\"status\":\"ok\"}");
            case ("GET", ["api", "time", "utc-now"]):
                // Interlocked gives concurrent callers distinct stamps, three seconds apart.
                long stamp = Interlocked.Add(ref timestamp, 3000);
                var time = new JsonObject
                {
                    ["StatusCode"] = 200,
                    ["UtcNow"] = DateTimeOffset.FromUnixTimeMilliseconds(stamp).UtcDateTime.ToString("o", CultureInfo.InvariantCulture),
                    ["Timestamp"] = stamp,
                    ["YourIp"] = caller.ToString(),
                };
                return (200, time.ToJsonString());
            case ("POST", ["api", "Npc", var operation, var npcId]):
                return Converse(operation, Uri.UnescapeDataString(npcId), body);
            case ("POST", ["reset_db"]):
                return (200, "{}");
            case ("GET", ["dialog", var npcId]):
                return (200, OldReply(Uri.UnescapeDataString(npcId), QueryValue(query, "category"), QueryValue(query, "language")));
            case ("POST", ["dialog"]) or ("POST", ["dialog", "response"]):
                return ReadObject(body) is { } request
                    ? (200, OldReply(Text(request, "npcId"), Text(request, "category"), Text(request, "language")))
                    : (400, "{\"error\":\"the body is not a JSON object\"}");
            default:
                return (404, "{\"error\":\"no such endpoint\"}");
        }
    }

    /// <summary>
    /// Needs a JSON object with a conversationHistory array and answers 400 otherwise, even when
    /// the operation is unknown too. The context quoted back is the first "system" entry of the
    /// history, or empty if there is none.
    /// </summary>
    private (int Status, string Body) Converse(string operation, string npcId, string body)
    {
        if (ReadObject(body) is not { } request || request["conversationHistory"] is not JsonArray history)
            return (400, "{\"error\":\"the body is not a conversation\"}");
        string topic = Text(request, "topic");
        string context = history.OfType<JsonObject>().Where(e => Text(e, "role") == "system").Select(e => Text(e, "content")).FirstOrDefault() ?? "";
        string reply = operation switch
        {
            "start-conversation" => $"[{npcId}] Hello! About {topic}? I remember: {context}",
            "send-conversation" => $"[{npcId}] You said \"{Text(request, "message")}\". I remember: {context}",
            "summary-conversation" => $"[{npcId}] We talked about {topic} in {history.Count} lines.",
            _ => "",
        };
        // Known operations never give an empty reply, as theirs begin with the bracketed id, so
        // empty means unknown. This check comes before the scripted reply, which would otherwise
        // turn an unknown operation into a success.
        if (reply.Length == 0)
            return (404, "{\"error\":\"no such operation\"}");
        if (ScriptedReply is { } scripted && operation != "summary-conversation")
            reply = scripted;
        float delta;
        // Next(0, 7) draws 0 to 6, so the delta runs from -1 to 2 in steps of 0.5: a draw of 0
        // gives -1, 2 gives 0 and 6 gives 2. Summaries draw as well, so the order of all
        // conversation requests decides which delta each one gets from a given seed.
        lock (random)
            delta = (random.Next(0, 7) - 2) * 0.5f;
        var answer = new JsonObject
        {
            ["IsSuccess"] = true,
            ["Message"] = "",
            ["Value"] = new JsonObject { ["reply"] = reply, ["socialScoreDelta"] = delta },
        };
        return (200, answer.ToJsonString());
    }

    private static string OldReply(string npcId, string category, string language) =>
        new JsonObject
        {
            ["dialogId"] = $"{npcId}-{category}",
            ["text"] = $"[{npcId}] A line of {category} in {language}.",
            ["options"] = new JsonArray(new JsonObject { ["text"] = "Tell me more", ["score"] = 1 }, new JsonObject { ["text"] = "Goodbye", ["score"] = 0 }),
        }.ToJsonString();

    /// <summary>
    /// Null stands for both unreadable text and valid JSON of another kind, such as "[1]"; callers
    /// turn it into a 400.
    /// </summary>
    private static JsonObject? ReadObject(string body)
    {
        try
        {
            return JsonNode.Parse(body) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A missing field, a null and a value that is not a string all read as empty, so {"topic": 5}
    /// gives an empty topic and no error.
    /// </summary>
    private static string Text(JsonObject json, string name) =>
        json[name] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    /// <summary>
    /// The first pair with the name wins, and only its value is unescaped: "?category=small%20talk"
    /// gives "small talk". A name that is absent or has no equals sign gives an empty string.
    /// </summary>
    private static string QueryValue(string query, string name)
    {
        foreach (string pair in query.TrimStart('?').Split('&'))
        {
            int equals = pair.IndexOf('=');
            if (equals > 0 && pair[..equals] == name)
                return Uri.UnescapeDataString(pair[(equals + 1)..]);
        }

        return "";
    }

    private static async Task Answer(HttpListenerResponse response, int status, string body)
    {
        // The length is counted in encoded bytes, since text outside ASCII takes more bytes than
        // characters, and it must be set before the body is written.
        byte[] bytes = Encoding.UTF8.GetBytes(body);
        response.StatusCode = status;
        response.ContentType = "application/json";
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }
}
