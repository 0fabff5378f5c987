using System.Diagnostics;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Quarn.PhoneSystem;

namespace Bench;

/// <summary>
/// A thread of 2000 messages opened in the phone's chat view, built by its template on a phone-sized screen, and
/// scrolled from the newest line to the oldest and back, one step a frame: the open, the mean and the worst frame
/// (goal: none over 2 ms).
/// </summary>
internal static class MessengerBenchmarks
{
    private const int Messages = 2000;
    private const string Partner = "coach_brenner";
    private const float Step = 45f; // reference pixels a frame: a brisk fling
    private const double GoalMs = 2.0;
    private static readonly Vector2 screenSize = new(412, 852); // the phone's screen inside its card

    public static IEnumerable<string> Run()
    {
        Log.Current.Enabled = false;
        using var host = HeadlessHost.Create(rethrow: false);
        var sms = new SmsConversation(MessageManager.PlayerParty); // no career: its record lives in memory only
        for (int i = 0; i < Messages; i++)
        {
            bool mine = i % 3 == 0;
            string text = string.Join(' ', Enumerable.Repeat("word", 2 + (i * 37 % 40)));
            sms.AddMessage(mine ? MessageManager.PlayerParty : Partner, mine ? Partner : MessageManager.PlayerParty, new MediaMessage(text));
        }

        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var screen = new SceneObject("Screen", canvas.Transform);
        screen.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, screenSize);
        var chat = ChatViewTemplate.Build(screen);
        chat.Bind(sms, Partner);

        // A first pass so the timings leave out the first compile of each path.
        Open(host, chat);
        Scroll(host, chat, out _, out _);
        chat.Close();
        host.Step();
        // In play the thread was read with the career long before: its objects are no longer young.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var open = Stopwatch.StartNew();
        chat.Open();
        host.Step();
        open.Stop();
        host.RunFor(0.5f); // past the newest bubble's slide-in
        var rows = chat.List!.Rows!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        Scroll(host, chat, out var frames, out int steps);
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames.Count;
        collections = GC.CollectionCount(0) - collections;
        double worst = frames.Max(), mean = frames.Average();
        double p99 = frames.Order().ElementAt((int)(frames.Count * 0.99));
        yield return $"messenger: open a thread of {chat.List.Count} messages in the chat view at its end {open.Elapsed.TotalMilliseconds:F2} ms";
        yield return $"messenger: scroll it end to end and back ({steps} frames, {Step} px a frame, {rows.Pool.ActiveObjects.Count} bubbles in view, {rows.Pool.ActiveObjects.Count + rows.Pool.StoredCount} made): mean {mean:F3} ms, 99th percentile {p99:F3} ms, worst {worst:F3} ms (goal: none over {GoalMs} ms{(worst > GoalMs ? ", MISSED" : "")}); {bytes} bytes a frame, {collections} collection(s)";
    }

    private static void Open(HeadlessHost host, ChatScrollView chat)
    {
        chat.Open();
        host.RunFor(0.5f); // past the newest bubble's slide-in
    }

    private static void Scroll(HeadlessHost host, ChatScrollView chat, out List<double> frames, out int steps)
    {
        frames = [];
        var view = chat.List!.Rows!.ScrollView!;
        float end = view.MaxOffset.Y;
        var clock = new Stopwatch();
        foreach (float direction in new[] { -1f, 1f })
        {
            float from = direction < 0f ? end : 0f;
            for (float offset = from; offset >= 0f && offset <= end; offset += direction * Step)
            {
                clock.Restart();
                view.SetOffset(new Vector2(0f, offset));
                host.Step();
                frames.Add(clock.Elapsed.TotalMilliseconds);
            }
        }

        steps = frames.Count;
    }
}
