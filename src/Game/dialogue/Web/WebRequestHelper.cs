using System.Net;

namespace DialogNetwork;

/// <summary>
/// GET and JSON POST exchanges that never raise for HTTP or network failures. An answer with a success status gives
/// (status, answer text); an HTTP error status gives <see cref="WebRequestResult.ProtocolError"/>; no answer gives
/// <see cref="WebRequestResult.ConnectionError"/>. Bodies never reach the log: only paths, sizes and statuses.
/// </summary>
public static class WebRequestHelper
{
    /// <summary>The largest answer read; a larger one is a data processing error.</summary>
    public const int MaxAnswerBytes = 1 << 20;

    internal const string Owner = "DialogNetworkServiceOld";

    // One client for the process: a client per request would exhaust sockets under the pollers.
    private static readonly HttpClient client = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) })
    {
        Timeout = Timeout.InfiniteTimeSpan, // each request carries its own time-out
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    /// <summary>GETs <paramref name="baseUrl"/>/<paramref name="path"/>[?<paramref name="query"/>]; <paramref name="timeout"/> in seconds.</summary>
    public static Task<WebResult> Get(string baseUrl, string path, IReadOnlyDictionary<string, string>? headers, string? query, int timeout) =>
        Get(baseUrl, path, headers, query, timeout, quiet: false);

    /// <summary>As <see cref="Get(string, string, IReadOnlyDictionary{string, string}?, string?, int)"/>; <paramref name="quiet"/> leaves failures unlogged, for pollers that log a change once.</summary>
    internal static Task<WebResult> Get(string baseUrl, string path, IReadOnlyDictionary<string, string>? headers, string? query, int timeout, bool quiet)
    {
        string url = baseUrl + "/" + path;
        if (!string.IsNullOrEmpty(query))
            url += "?" + query;
        return Send(HttpMethod.Get, url, path, headers, null, timeout, quiet ? null : "GetRequest");
    }

    /// <summary>POSTs the UTF-8 bytes of the JSON text <paramref name="body"/> to <paramref name="baseUrl"/>/<paramref name="path"/>.</summary>
    public static Task<WebResult> PostJson(string baseUrl, string path, IReadOnlyDictionary<string, string>? headers, string body, int timeout) =>
        Send(HttpMethod.Post, baseUrl + "/" + path, path, headers, body, timeout, "PostRequest");

    /// <summary>The exchange behind both helpers, to a full <paramref name="url"/>; <paramref name="path"/> and <paramref name="kind"/> name it in the log (no kind: failures are not logged).</summary>
    internal static async Task<WebResult> Send(HttpMethod method, string url, string path, IReadOnlyDictionary<string, string>? headers, string? body, int timeout, string? kind)
    {
        using var cancel = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(1, timeout)));
        HttpRequestMessage request;
        try
        {
            request = new HttpRequestMessage(method, url);
        }
        catch (Exception e) when (e is UriFormatException or InvalidOperationException)
        {
            return Failed(kind, path, 0, WebRequestResult.ConnectionError, $"the address is not valid ({e.GetType().Name})");
        }

        using (request)
        {
            if (headers is not null)
            {
                foreach (var (name, value) in headers)
                    request.Headers.TryAddWithoutValidation(name, value);
            }

            if (body is not null)
                request.Content = new StringContent(body, Encoding.UTF8, "application/json");

            HttpResponseMessage response;
            try
            {
                // Not ConfigureAwait(false): the answer is handed on on the engine loop, which the caller awaits on.
                response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
            {
                string why = e is OperationCanceledException ? $"no answer within {timeout} s" : OneLine(e.Message);
                return Failed(kind, path, 0, WebRequestResult.ConnectionError, why);
            }

            using (response)
            {
                int code = (int)response.StatusCode;
                string text;
                try
                {
                    text = await ReadText(response, cancel.Token);
                }
                catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException or InvalidDataException)
                {
                    long result = e is InvalidDataException ? WebRequestResult.DataProcessingError : WebRequestResult.ConnectionError;
                    string why = e is OperationCanceledException ? $"the answer did not arrive within {timeout} s" : OneLine(e.Message);
                    return Failed(kind, path, code, result, why);
                }

                if (!response.IsSuccessStatusCode)
                    return Failed(kind, path, code, WebRequestResult.ProtocolError, $"HTTP/{response.Version} {code} {ReasonOf(response)}");
                return new WebResult(code, text);
            }
        }
    }

    private static async Task<string> ReadText(HttpResponseMessage response, CancellationToken cancel)
    {
        if (response.Content.Headers.ContentLength > MaxAnswerBytes)
            throw new InvalidDataException($"the answer of {response.Content.Headers.ContentLength} bytes is over {MaxAnswerBytes}");
        await using var stream = await response.Content.ReadAsStreamAsync(cancel);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel)) > 0)
        {
            if (buffer.Length + read > MaxAnswerBytes)
                throw new InvalidDataException($"the answer is over {MaxAnswerBytes} bytes");
            buffer.Write(chunk, 0, read);
        }

        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("the answer is not UTF-8 text");
        }
    }

    private static string ReasonOf(HttpResponseMessage response) =>
        response.ReasonPhrase is { Length: > 0 } reason ? reason : response.StatusCode.ToString();

    private static WebResult Failed(string? kind, string path, int code, long result, string why)
    {
        if (kind is not null)
            LogChannel.Warning("AI Dialogue", $"{Owner}[{kind}] Code: {code} Error: {why} ({PathOnly(path)})");
        return new WebResult(result, "Request Error: " + why);
    }

    // The path names the operation; a query could carry what the player typed, so it stays out of the log.
    internal static string PathOnly(string path) => path.Split('?')[0];

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    internal static bool IsSuccess(HttpStatusCode code) => (int)code is >= 200 and < 300;
}
