using System.Numerics;
using Engine.Backend;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using UI;

namespace Game.Tests.UI.ScreenLayout;

/// <summary>
/// Reads the texts of every running canvas as the UI drawer draws them (same elements, same runs, the given font) and
/// names each text that leaves its box, its mask or the screen, or lies over another panel's text.
/// </summary>
internal static class TextRectangles
{
    // A drawn text: its name, its panel, the part of it on the screen and its place in the drawing order.
    private readonly record struct Shown(string Path, object Panel, ScreenRect Bounds, int Order, bool Toast);

    // An opaque box drawn over what came before it.
    private readonly record struct Cover(string Path, object Panel, ScreenRect Area, int Order, bool Toast);

    /// <summary>The faults of what <paramref name="loop"/> shows now, each a line naming the texts and what is wrong.</summary>
    public static List<string> Faults(EngineLoop loop, ITextMeasurer measurer)
    {
        var screen = loop.Backend.Window.Size;
        var faults = new List<string>();
        var shown = new List<Shown>();
        var covers = new List<Cover>();
        int order = 0;
        // World texts stand in the world, under every panel.
        foreach (var canvas in loop.UI.Canvases.Active.Where(c => c.SceneObject.Name != WorldText.CanvasName).ToList())
        {
            foreach (var e in loop.UI.Canvases.Elements(canvas, screen))
            {
                order++;
                if (e.Rect is { IsActiveAndEnabled: true } && e.Image is { IsActiveAndEnabled: true, ShownSprite: null } image && e.Alpha * image.Colour.A >= 0.8f * 255f)
                    covers.Add(new Cover(PathOf(e.Node), PanelOf(e.Node, canvas), e.Clipped ? e.Area.Intersect(e.Clip) : e.Area, order, IsToast(e.Node)));
                if (e.Alpha <= 0.05f || e.Rect is not { IsActiveAndEnabled: true } || e.Text is not { IsActiveAndEnabled: true } text
                    || text.Text.Trim().Length == 0 || text.MaxVisibleCharacters == 0 || text.Colour.A < 13)
                    continue;
                var runs = text.Runs(e.Area, e.Scale, measurer).Where(r => r.Text.Trim().Length > 0 || r.Sprite != null).ToList();
                if (runs.Count == 0)
                    continue;
                var bounds = Union(runs.Select(r => new ScreenRect(r.Position, new Vector2(r.Width, r.Size))));
                var seen = e.Clipped ? bounds.Intersect(e.Clip) : bounds;
                var onScreen = seen.Intersect(new ScreenRect(Vector2.Zero, screen));
                if (Empty(onScreen))
                    continue; // parked beyond an edge or scrolled out of its mask: nothing of it shows
                string name = $"'{Short(text.PlainText)}' ({PathOf(e.Node)})";
                float slack = 2f * e.Scale, slackY = 0.2f * runs.Max(r => r.Size);
                if (Spills(bounds, e.Area, slack, slackY))
                    faults.Add($"{name} needs {Size(bounds)} in its box of {Size(e.Area)}");
                // A scrolled list shows its edge rows in part.
                if (e.Clipped && Spills(bounds, e.Clip, slack, slackY) && e.Node.GetComponentInParent<UIScrollView>() is null)
                    faults.Add($"{name} is cut by a mask");
                if (Spills(bounds, new ScreenRect(Vector2.Zero, screen), slack, slackY))
                    faults.Add($"{name} is cut by the screen's edge at {Size(bounds)} from ({bounds.Position.X:0},{bounds.Position.Y:0})");
                shown.Add(new Shown(name, PanelOf(e.Node, canvas), onScreen, order, IsToast(e.Node)));
            }
        }

        // A text wholly under another panel's opaque box is hidden; a toast must not be covered even in part.
        var visible = new List<Shown>();
        foreach (var text in shown)
        {
            var over = covers.Where(c => c.Order > text.Order && !ReferenceEquals(c.Panel, text.Panel) && Meets(c.Area, text.Bounds)).ToList();
            if (text.Toast)
            {
                // A backdrop over the whole screen hides everything beneath it on purpose.
                foreach (var cover in over.Where(c => !Within(new ScreenRect(Vector2.Zero, screen), c.Area)))
                    faults.Add($"{text.Path} is a toast under {cover.Path}");
            }
            else if (covers.Where(c => c.Toast && !ReferenceEquals(c.Panel, text.Panel) && Meets(c.Area, text.Bounds)).Select(c => c.Path).FirstOrDefault() is { } toast)
            {
                faults.Add($"{text.Path} is under the toast {toast}");
            }
            else if (over.Any(c => Within(text.Bounds, c.Area)))
            {
                continue;
            }

            visible.Add(text);
        }

        shown = visible;

        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i], shown[j]);
                if (ReferenceEquals(a.Panel, b.Panel) || (a.Toast && b.Toast))
                    continue;
                // Where a box drawn after the lower text hides the meeting, only the upper text shows there.
                var meet = a.Bounds.Intersect(b.Bounds);
                if (Meets(a.Bounds, b.Bounds) && !covers.Any(c => c.Order > a.Order && c.Order < b.Order && !ReferenceEquals(c.Panel, a.Panel) && Within(meet, c.Area)))
                    faults.Add($"{a.Path} and {b.Path} overlap");
            }
        }

        return faults;
    }

    // A panel of the UI service, or else the group right under the canvas: texts of one panel are laid out together.
    private static object PanelOf(SceneObject node, Canvas canvas)
    {
        for (var t = node.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.Components.OfType<IUIPanel>().FirstOrDefault() is { } panel)
                return panel;
            if (t.Parent?.SceneObject == canvas.SceneObject)
                return t.SceneObject;
        }

        return canvas;
    }

    // Toasts stack one over another as they come.
    private static bool IsToast(SceneObject node) =>
        node.GetComponentInParent<MessageToast>() != null || node.GetComponentInParent<Quarn.PhoneSystem.NotificationCentre.NotificationToast>() != null;

    private static bool Spills(ScreenRect inner, ScreenRect outer, float slackX, float slackY) =>
        inner.Position.X < outer.Position.X - slackX || inner.Position.X + inner.Size.X > outer.Position.X + outer.Size.X + slackX
        || inner.Position.Y < outer.Position.Y - slackY || inner.Position.Y + inner.Size.Y > outer.Position.Y + outer.Size.Y + slackY;

    private static bool Meets(ScreenRect a, ScreenRect b) => a.Intersect(b) is { Size: var s } && s.X > 2f && s.Y > 2f;

    private static bool Within(ScreenRect inner, ScreenRect outer) =>
        inner.Position.X >= outer.Position.X && inner.Position.Y >= outer.Position.Y
        && inner.Position.X + inner.Size.X <= outer.Position.X + outer.Size.X && inner.Position.Y + inner.Size.Y <= outer.Position.Y + outer.Size.Y;

    private static bool Empty(ScreenRect r) => r.Size.X <= 0f || r.Size.Y <= 0f;

    private static ScreenRect Union(IEnumerable<ScreenRect> rects)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var r in rects)
        {
            min = Vector2.Min(min, r.Position);
            max = Vector2.Max(max, r.Position + r.Size);
        }

        return new ScreenRect(min, max - min);
    }

    private static string Size(ScreenRect r) => $"{r.Size.X:0}x{r.Size.Y:0}";

    private static string Short(string text)
    {
        string line = text.ReplaceLineEndings(" ").Trim();
        return line.Length > 40 ? line[..40] + "…" : line;
    }

    private static string PathOf(SceneObject node)
    {
        var names = new List<string>();
        for (var t = node.Transform; t != null && names.Count < 3; t = t.Parent)
            names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }
}
