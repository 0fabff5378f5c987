/*
 * Shows the chats left, the countdown to the next one and whether the service is reachable.
 * Binding a conversation calls StartRefillTimer, which starts a loop that ticks every quarter
 * second until hiding or destroying the panel cancels it. While the allowance is below its
 * maximum, a tick refills it, then writes the countdown and the count. Once it is full, ticks only
 * refresh the connection and watch for a chat being spent.
 */
using Managers;
using NetworkChecker;
using SaveLoadSystem;
using util.NPCSystem;

namespace util.DialogSystem.UI;

public sealed partial class DialogPanel
{
    private const float RefillTickSeconds = 0.25f;

    private bool refilling;
    /// <summary>
    /// Owned by the panel and linked to its destruction; null while no loop is meant to run.
    /// </summary>
    private CancellationTokenSource? refillRoutine;
    private Tween pulseTween;
    /// <summary>
    /// The last count written, so that the text pulses only when the number changes, not on every
    /// tick.
    /// </summary>
    private int shownRemainingChats;

    public UIText? RemainingChatsText { get; set; }

    public UIText? MaxChatsText { get; set; }

    /// <summary>The time to the next chat of the allowance, "mm:ss".</summary>
    public UIText? RefillTimerText { get; set; }

    public Colour CountColor { get; set; } = Colour.White;

    public Colour CountEmptyColor { get; set; } = new(255, 0, 0);

    /// <summary>Tinted by whether the chat service answers its health probe.</summary>
    public UIImage? ConnectionStatusImage { get; set; }

    /// <summary>Says in words what <see cref="ConnectionStatusImage"/> shows.</summary>
    public UIText? ConnectionStatusText { get; set; }

    public Colour OnlineColor { get; set; } = Colour.White;

    public Colour OfflineColor { get; set; } = Colour.White;

    /// <summary>Whether the indicator last showed the service reachable.</summary>
    public bool IsShownOnline { get; private set; }

    public bool IsRefilling => refilling;

    public void ShowRemainingChats(int remainingCount, bool animate)
    {
        if (RemainingChatsText is null)
            return;
        if (animate && remainingCount != shownRemainingChats)
        {
            // A pulse still running is ended and the scale put back to one first; otherwise the
            // new pulse would start from a half-grown text.
            StopPulse();
            pulseTween = RemainingChatsText.Transform.ScaleTo(1.1f, 0.3f).WithLoops(2, LoopKind.Yoyo).LinkTo(RemainingChatsText.SceneObject);
        }

        shownRemainingChats = remainingCount;
        RemainingChatsText.Text = remainingCount.ToString(Localization.Culture);
        RemainingChatsText.Colour = remainingCount < 1 ? CountEmptyColor : CountColor;
    }

    private void StartRefillTimer()
    {
        ShowConnection();
        if (RefillTimerText is null)
            return;
        // Binding again without hiding would otherwise leave two loops ticking at once.
        StopRefillTimer();
        LlmChatAllowance.Refill();
        RefillTimerText.Text = Countdown(LlmChatAllowance.RefillPeriod);
        // Missing data also differs from the maximum, so refilling starts as true and the ticks
        // keep asking for the data.
        refilling = LlmChatAllowance.GetData()?.remainingChats != LlmChatAllowance.MaxChats;
        refillRoutine = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        RefillRoutine(refillRoutine.Token).Forget("the chat allowance's countdown");
    }

    private void StopRefillTimer()
    {
        refillRoutine?.Cancel();
        refillRoutine?.Dispose();
        refillRoutine = null;
    }

    private async Task RefillRoutine(CancellationToken cancel)
    {
        try
        {
            // Cancelling during the wait throws, and the empty catch below turns that into a quiet
            // end of the loop.
            while (!cancel.IsCancellationRequested)
            {
                TickRefill();
                await Wait.Seconds(RefillTickSeconds, cancel);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private void TickRefill()
    {
        ShowConnection();
        if (!refilling)
        {
            // A chat spent from a full allowance is noticed here; the countdown itself starts with
            // the next tick.
            refilling = LlmChatAllowance.GetData()?.remainingChats != LlmChatAllowance.MaxChats;
            return;
        }

        LlmChatAllowance.Refill();
        if (LlmChatAllowance.GetData() is not { } data)
            return;
        // Read after Refill, so lastRefill is up to date. With a period of 10 minutes and a last
        // refill 4 minutes ago, 6 minutes are left and "06:00" is shown.
        var left = LlmChatAllowance.RefillPeriod - (GameDateStamp.GetDateTime() - data.lastRefill);
        if (RefillTimerText != null)
            RefillTimerText.Text = Countdown(left);
        ShowRemainingChats(data.remainingChats, animate: true);
        if (data.remainingChats != LlmChatAllowance.MaxChats)
            return;
        refilling = false;
        ShowRemainingChats(data.remainingChats, animate: false);
        if (RefillTimerText != null)
            RefillTimerText.Text = Countdown(LlmChatAllowance.RefillPeriod);
    }

    // Shown on every tick, not only while refilling: the player should see the service go away at any time.
    private void ShowConnection()
    {
        // A missing reachability service counts as offline.
        bool online = ServiceLocator.TryGet<IInternetReachability>(out var reachability) && reachability.IsReachable();
        IsShownOnline = online;
        if (ConnectionStatusImage != null)
            ConnectionStatusImage.Colour = online ? OnlineColor : OfflineColor;
        if (ConnectionStatusText != null)
            ConnectionStatusText.Text = Localization.Translate(online ? DialogTexts.Online : DialogTexts.Offline);
    }

    private void StopPulse()
    {
        if (!pulseTween.IsActive)
            return;
        pulseTween.Complete();
        pulseTween.Kill();
        if (RemainingChatsText != null)
            RemainingChatsText.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Clamped because the format writes no minus sign: 5 seconds overdue would read "00:05". Hours
    /// are not shown either, so 75 minutes would read "15:00".
    /// </summary>
    private static string Countdown(TimeSpan left) =>
        (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToString(@"mm\:ss", Localization.Culture);
}
