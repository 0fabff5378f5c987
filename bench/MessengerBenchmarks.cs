using System.Diagnostics;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Quarn.PhoneSystem;

namespace Bench;

/// <summary>
/// A conversation of 2000 messages opened in the pooled component list of a chat-sized scroll view and scrolled from
/// the newest line to the oldest and back, one step a frame: the open, the mean and the worst frame (goal: none over 2 ms).
/// </summary>
internal static class MessengerBenchmarks
{
    private const int Messages = 2000;
    private const float Step = 45f; // reference pixels a frame: a brisk fling
    private const double GoalMs = 2.0;

    public static IEnumerable<string> Run()
    {
        Log.Current.Enabled = false;
        using var host = HeadlessHost.Create(rethrow: false);
        var sms = new SmsConversation(MessageManager.PlayerParty); // no career: its record lives in memory only
        for (int i = 0; i < Messages; i++)
        {
            bool mine = i % 3 == 0;
            var message = new MediaMessage(new string('x', 12 + (i * 37 % 160)));
            sms.AddMessage(mine ? MessageManager.PlayerParty : "coach_brenner", mine ? "coach_brenner" : MessageManager.PlayerParty, message);
        }

        var thread = sms.GetMessages("coach_brenner", 0, -1); // newest first; the chat shows it oldest at the top
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var view = UIWidgets.ScrollView(canvas, "Chat");
        view.SceneObject.Rect().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(480, 760));
        var list = view.SceneObject.AddComponent(new PooledComponentList<UIText>
        {
            Spacing = 8f,
            ScrollView = view,
            MeasureItem = i => 28f + (22f * MathF.Ceiling(Entry(thread, i).Message!.Text.Length / 34f)),
            CreateRow = Bubble,
            BindRow = (text, i) =>
            {
                var entry = Entry(thread, i);
                text.Text = entry.Message!.GetDisplayText();
                text.Align = entry.IsMine ? TextAlign.Right : TextAlign.Left;
            },
        });

        // A first pass so the timings leave out the first compile of each path.
        list.Reset(thread.Count);
        Scroll(host, list, out _, out _);
        list.Clear();
        host.Step();
        // In play the thread was read with the career long before: its objects are no longer young.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var open = Stopwatch.StartNew();
        list.Reset(thread.Count);
        list.ScrollToEnd();
        host.Step();
        open.Stop();
        long before = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        Scroll(host, list, out var frames, out int steps);
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames.Count;
        collections = GC.CollectionCount(0) - collections;
        double worst = frames.Max(), mean = frames.Average();
        double p99 = frames.Order().ElementAt((int)(frames.Count * 0.99));
        yield return $"messenger: open a thread of {thread.Count} messages in the pooled list and jump to its end {open.Elapsed.TotalMilliseconds:F2} ms";
        yield return $"messenger: scroll it end to end and back ({steps} frames, {Step} px a frame, {list.Pool.ActiveObjects.Count} rows in view, {list.Pool.ActiveObjects.Count + list.Pool.StoredCount} made): mean {mean:F3} ms, 99th percentile {p99:F3} ms, worst {worst:F3} ms (goal: none over {GoalMs} ms{(worst > GoalMs ? ", MISSED" : "")}); {bytes} bytes a frame, {collections} collection(s)";
    }

    private static IChatEntry Entry(IReadOnlyList<IChatEntry> newestFirst, int index) => newestFirst[newestFirst.Count - 1 - index];

    private static UIText Bubble(ObjectParent parent)
    {
        var row = new SceneObject("Bubble", parent);
        row.AddComponent(new UIRect());
        row.AddComponent(new UIImage { Colour = new Colour(40, 44, 52), Roundness = 0.4f });
        var label = new SceneObject("Text", row);
        label.AddComponent(new UIRect()).SetOffsets(new Vector2(12f, 6f), new Vector2(-12f, -6f));
        return label.AddComponent(new UIText { FontSize = 20f, Wrap = true, Colour = Colour.White });
    }

    private static void Scroll(HeadlessHost host, PooledComponentList<UIText> list, out List<double> frames, out int steps)
    {
        frames = [];
        var view = list.ScrollView!;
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
