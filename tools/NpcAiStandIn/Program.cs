/*
 * Reads the optional arguments, starts a StandInServer on the chosen port and seed, prints how to
 * point the game at it, and then holds the main thread until Ctrl+C. The server answers on its own
 * tasks, so Main does nothing but wait and dispose.
 */
using System.Globalization;

namespace NpcAiStandIn;

/// <summary>
/// Runs the stand-in until Ctrl+C: <c>dotnet run --project tools/NpcAiStandIn -- --port 5080 [--seed N] [--reply-file FILE]</c>;
/// with a reply file, every conversation is answered with that file's text as it stands.
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        int port = 5080, seed = 1;
        string? reply = null;
        for (int i = 0; i < args.Length; i++)
        {
            bool hasValue = i + 1 < args.Length;
            // A missing, unparsable or out-of-range value fails the condition and falls through to
            // the usage text and exit code 64. Port 0 is refused here too, although
            // StandInServer.Start accepts it as "any free port".
            if (args[i] == "--port" && hasValue && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out port) && port is > 0 and < 65536)
                i++;
            else if (args[i] == "--seed" && hasValue && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed))
                i++;
            else if (args[i] == "--reply-file" && hasValue && File.Exists(args[i + 1]))
                reply = File.ReadAllText(args[++i]);
            else
            {
                Console.Error.WriteLine("usage: NpcAiStandIn [--port N] [--seed N] [--reply-file FILE]");
                return 64;
            }
        }

        using var server = StandInServer.Start(port, seed);
        server.ScriptedReply = reply;
        Console.WriteLine($"NPC-AI stand-in on {server.BaseUrl} (loopback only). Point the game at it with:");
        Console.WriteLine($"  TOUCHLINE_NPCAI_URL={server.BaseUrl} TOUCHLINE_DIALOG_URL={server.BaseUrl}/ dotnet run --project src/App");
        Console.WriteLine($"Fail a request with the header {StandInServer.FailHeader}: 500|404|malformed|shape|close|delay, or a message \"{StandInServer.FailMessagePrefix}500\".");
        using var stop = new ManualResetEventSlim();
        Console.CancelKeyPress += (_, e) =>
        {
            // Cancelling the default handling keeps the process alive, so Main can return normally
            // and the using declaration disposes the server.
            e.Cancel = true;
            stop.Set();
        };
        stop.Wait();
        return 0;
    }
}
