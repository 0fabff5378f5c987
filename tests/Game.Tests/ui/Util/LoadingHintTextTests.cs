/*
 * Takes a LoadingHintText through enabling, running and disabling, and watches its current key,
 * its label and the log.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI.Util;

namespace Game.Tests.UI.Util;

public sealed class LoadingHintTextTests
{
    [Fact]
    public void HintsMoveOnEveryIntervalAndDisablingAdvancesOnce()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Hint", host.Scene);
        var label = obj.AddComponent(new UIText());
        obj.SetActive(false);
        var hints = obj.AddComponent(new LoadingHintText { HintKeys = ["A", "B", "C"], HintLabel = label });
        obj.SetActive(true);
        string first = hints.CurrentKey!;
        // The first hint is not assumed: later ones are expected relative to it, modulo 3. From
        // "C" at index 2 the next is (2 + 1) % 3 = 0, "A".
        int start = Array.IndexOf(new[] { "A", "B", "C" }, first);

        host.RunFor(3.1f);
        Assert.Equal(new[] { "A", "B", "C" }[(start + 1) % 3], hints.CurrentKey);

        obj.SetActive(false);
        Assert.Equal(new[] { "A", "B", "C" }[(start + 2) % 3], hints.CurrentKey);
    }

    [Fact]
    public void NoHintsWarnOncePerEnableAndLeaveTheTextAsAuthored()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Hint", host.Scene);
        var label = obj.AddComponent(new UIText { Text = "authored" });
        obj.SetActive(false);
        obj.AddComponent(new LoadingHintText { HintLabel = label });

        obj.SetActive(true);
        // Longer than the 3.1 seconds that move a hint on, so a warning repeated at each interval
        // would raise the count above one.
        host.RunFor(4f);

        Assert.Equal("authored", label.Text);
        Assert.Equal(1, host.LogLines.Count("No hints available."));
    }
}
