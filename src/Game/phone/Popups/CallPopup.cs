using Managers;
using UI.Audio;
using UI.Widgets;

namespace Quarn.PhoneSystem;

/// <summary>
/// The call screen over the phone: rings the dialled number, then either connects to a number of the phone directory
/// (its voice clip plays and the call ends with it) or reports it busy; the hang-up button ends the call, a second after
/// which the popup closes. While connected the status shows the call's length in scaled frame-clock time.
/// </summary>
public sealed class CallPopup : PhonePopup
{
    public const string Id = "CallPopup";
    public const string CallSound = "Phone Call";
    public const string BusySound = "Phone Busy";
    public const string CallingKey = "UI/Phone/PhoneApp/Calling";
    public const string BusyKey = "UI/Phone/PhoneApp/Busy";
    public const string CanceledKey = "UI/Phone/PhoneApp/Canceled";
    public const string IncomingKey = "UI/Phone/PhoneApp/Incoming Call";

    public static readonly Colour UnknownAvatar = new(128, 128, 128);

    private CancellationTokenSource? callCancellation;
    private float callStartTime = -1f;
    private bool inCall;
    private bool buttonsBound;
    private IAudioManager? audio;
    private GameAudioSource? source;
    private PhoneDirectory? directory;

    public UIText? NameText;
    public UIImage? Avatar;
    public UIText? InitialText;
    public UIText? StatusText;
    public UIButton? HangUpButton;
    public UIButton? AnswerButton;

    /// <summary>Sweeps round the picture while the call rings, out of sight otherwise.</summary>
    public RandomImagePulse? RingPulse;

    /// <summary>Draws the ring's length in whole seconds (1 to 3); tests may fix it.</summary>
    public Func<int> RingSeconds { get; set; } = static () => Random.Shared.Next(1, 4);

    public event Action? Closed;

    public event Action? CallEnded;

    public event Action? CallCanceled;

    public bool InCall => inCall;

    /// <summary>Whether the call has connected (its timer runs).</summary>
    public bool IsConnected => callStartTime >= 0f;

    /// <summary>The directory entry of the call, or null for a number it does not hold.</summary>
    public PhoneDirectoryEntry? Contact { get; private set; }

    public string Status => StatusText?.Text ?? "";

    /// <summary>Calls <paramref name="number"/>: rings, then connects when the directory knows it, else reports busy.</summary>
    public void StartOutgoingCall(string number) => RunOutgoingCall(number ?? "").Forget("a phone call");

    /// <summary>The incoming call screen for <paramref name="callerName"/>; answering goes through <see cref="Answer"/>.</summary>
    /// <remarks>The caller is looked up in the directory (by number, else by NPC id), so answering plays their voice.</remarks>
    public void ShowIncomingCall(string callerName)
    {
        PrepareCall();
        callStartTime = -1f;
        directory ??= ServiceLocator.Get<PhoneDirectory>();
        Contact = directory?.Find(callerName) ?? directory?.FindByNpc(callerName);
        HangUpButton?.SceneObject.SetActive(true);
        AnswerButton?.SceneObject.SetActive(true);
        PlaceHangUp(incoming: true);
        if (Contact is null)
            ShowCaller(callerName ?? "", UnknownAvatar);
        else
            ShowCaller(PartyNames.Of(Contact), Contact.AvatarColor);
        SetStatus(Localization.Translate(IncomingKey) + "...");
        ShowRinging(true);
        inCall = true;
        Play(CallSound);
    }

    /// <summary>Connects the call: the timer starts and the contact's voice plays; the call hangs up when it ends.</summary>
    public void Answer()
    {
        if (!inCall || IsConnected)
            return;
        RunAnswer().Forget("answering a phone call");
    }

    /// <summary>Ends the call; a second later the popup closes. Only acts during a call.</summary>
    public void HangUp()
    {
        if (!inCall)
            return;
        inCall = false;
        ShowRinging(false);
        if (IsConnected)
        {
            source?.Stop();
            Play(BusySound);
            CallEnded?.Invoke();
        }
        else
        {
            CallCanceled?.Invoke();
            SetStatus(Localization.Translate(CanceledKey));
        }

        callStartTime = -1f;
        CancelCall();
        CloseAfterDelay().Forget("closing the call screen");
    }

    /// <summary>Closes the popup at once, whatever the call's state.</summary>
    public void ClosePopup()
    {
        callStartTime = -1f;
        inCall = false;
        ShowRinging(false);
        CancelCall();
        SceneObject.SetActive(false);
        BindButtons(false);
        source?.Stop();
        Closed?.Invoke();
    }

    public override void Close() => ClosePopup();

    protected override void FixedUpdate()
    {
        if (IsConnected)
            SetStatus(TimeSpan.FromSeconds(Time.SinceStart - callStartTime).ToString(@"mm\:ss", Localization.Culture));
    }

    protected override void OnDestroy()
    {
        CancelCall();
        source?.ReturnIfInUse();
    }

    private async Task RunOutgoingCall(string number)
    {
        PrepareCall();
        AnswerButton?.SceneObject.SetActive(false);
        HangUpButton?.SceneObject.SetActive(true);
        PlaceHangUp(incoming: false);
        var cancel = new CancellationTokenSource();
        callCancellation = cancel;
        inCall = true;
        callStartTime = -1f;
        directory ??= ServiceLocator.Get<PhoneDirectory>();
        Contact = directory?.Find(number);
        if (Contact is null)
            ShowCaller(number, UnknownAvatar);
        else
            ShowCaller(PartyNames.Of(Contact), Contact.AvatarColor);
        try
        {
            await Ring(cancel.Token);
            if (Contact is null)
                await ShowBusy(cancel.Token);
            else
                await RunAnswer();
        }
        catch (OperationCanceledException)
        {
            // Hung up or closed during a wait: nothing more to do.
        }
    }

    private void PrepareCall()
    {
        CancelCall();
        SceneObject.SetActive(true);
        audio ??= ServiceLocator.Get<IAudioManager>();
        source ??= audio?.TakeSource(Transform, null);
        BindButtons(true);
    }

    private async Task Ring(CancellationToken cancel)
    {
        SetStatus(Localization.Translate(CallingKey) + "...");
        Play(CallSound);
        ShowRinging(true);
        try
        {
            await Wait.Seconds(RingSeconds(), cancel);
        }
        finally
        {
            source?.Stop();
            ShowRinging(false);
        }
    }

    private async Task RunAnswer()
    {
        source?.Stop(); // an incoming call's ring
        ShowRinging(false);
        callCancellation ??= new CancellationTokenSource();
        var cancel = callCancellation.Token;
        SetStatus("00:00");
        callStartTime = (float)Time.SinceStart;
        AnswerButton?.SceneObject.SetActive(false);
        Play(Contact?.VoiceClipId);
        float length = source?.Source?.Clip?.Length ?? 0f;
        try
        {
            await Wait.Seconds(length, cancel);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        HangUp();
    }

    private async Task ShowBusy(CancellationToken cancel)
    {
        SetStatus(Localization.Translate(BusyKey));
        Play(BusySound);
        await Wait.Seconds(2f, cancel);
        HangUp();
    }

    private async Task CloseAfterDelay()
    {
        await Wait.Seconds(1f);
        // A new call may have started meanwhile.
        if (!inCall && !SceneObject.IsDestroyed)
            ClosePopup();
    }

    private void ShowCaller(string name, Colour avatar)
    {
        if (NameText != null)
            NameText.Text = name;
        if (Avatar != null)
            Avatar.Colour = avatar;
        if (InitialText != null)
            InitialText.Text = name.Length > 0 ? name[..1] : "";
    }

    // Alone in the middle; beside the answer button while a call comes in.
    private void PlaceHangUp(bool incoming)
    {
        if (HangUpButton?.GetComponent<UIRect>() is not { } rect)
            return;
        float x = incoming && AnswerButton?.GetComponent<UIRect>() is { } answer ? -answer.AnchoredPosition.X : 0f;
        rect.AnchoredPosition = new System.Numerics.Vector2(x, rect.AnchoredPosition.Y);
    }

    private void ShowRinging(bool ringing)
    {
        if (RingPulse is null)
            return;
        RingPulse.Progress = 0f;
        RingPulse.Running = ringing;
        RingPulse.SceneObject.SetActive(ringing);
    }

    private void SetStatus(string text)
    {
        if (StatusText != null)
            StatusText.Text = text;
    }

    private void Play(string? clip)
    {
        if (string.IsNullOrEmpty(clip) || source is null || audio?.GetSound(clip) is null)
            return;
        source.PlayClip(clip);
    }

    private void CancelCall()
    {
        callCancellation?.Cancel();
        callCancellation?.Dispose();
        callCancellation = null;
    }

    private void BindButtons(bool on)
    {
        if (on == buttonsBound)
            return;
        buttonsBound = on;
        if (on)
        {
            if (AnswerButton != null)
                AnswerButton.Clicked += Answer;
            if (HangUpButton != null)
                HangUpButton.Clicked += HangUp;
        }
        else
        {
            if (AnswerButton != null)
                AnswerButton.Clicked -= Answer;
            if (HangUpButton != null)
                HangUpButton.Clicked -= HangUp;
        }
    }

}
