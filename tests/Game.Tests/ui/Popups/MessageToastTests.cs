/*
 * Checks how long a message toast stays and how often it raises Hidden, stepping the headless host
 * through simulated time. A toast shown again must start its time afresh, and an early close must
 * not be followed by a second one.
 */
using UI;

namespace Game.Tests.UI.Popups;

public sealed class MessageToastTests
{
    [Fact]
    public void ASecondToastReplacesTheFirstAndStaysItsFullTimeWithOneHiddenAtTheEnd()
    {
        using var bed = new PanelsBed();
        var toast = bed.Manager.OpenUI<MessageToast>(UIIds.MessageToast);
        int hidden = 0;
        toast.Hidden += _ => hidden++;
        toast.ApplyData("Saved");

        bed.Host.RunFor(2f);
        toast.ApplyData("Bought a ball");
        toast.Show();
        Assert.Equal("Bought a ball", toast.Message);

        bed.Host.RunFor(2.3f); // the first would have gone at 2.5 s; the second runs 2.5 s from its own show
        Assert.True(toast.IsOpen);
        Assert.Equal(0, hidden);

        // 2.3 s and 0.4 s make 2.7 s since the second show, past its 2.5 s, so the toast has gone
        // by itself.
        bed.Host.RunFor(0.4f);
        Assert.False(toast.IsOpen);
        Assert.Equal(1, hidden);
        Assert.False(bed.Manager.IsCountedOpen(toast));
    }

    [Fact]
    public void HideOnAClosedToastRaisesNothingAndHideOnAnOpenOneClosesAtOnce()
    {
        using var bed = new PanelsBed();
        // Panel only looks the toast up, so the first CloseUI meets one that was never opened.
        var toast = bed.Panel<MessageToast>(UIIds.MessageToast);
        int hidden = 0;
        toast.Hidden += _ => hidden++;

        bed.Manager.CloseUI(UIIds.MessageToast);
        Assert.Equal(0, hidden);

        bed.Manager.OpenUI(UIIds.MessageToast);
        bed.Host.RunFor(0.5f);
        bed.Manager.CloseUI(UIIds.MessageToast);
        bed.Host.RunFor(3f); // the killed sequences close nothing again

        Assert.Equal(1, hidden);
        Assert.False(toast.IsOpen);
    }
}
