/*
 * Runs one phone message from delay to optional reply. OnExecute computes sendAt and subscribes to
 * minute ticks, OnTimeChanged sets due once that time is reached, and the next OnUpdate sends the
 * message. Without reply options the action ends there; with them it stays open until OnMessage
 * receives the answer or Fallback picks the first option. The due, sent and listening flags keep
 * each step from running twice, and OnStop releases both subscriptions.
 */
using Managers;
using Quarn.PhoneSystem;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Sends a message to the phone after a delay of game time, the contact typing meanwhile; with reply options it waits
/// for the player's reply and writes the chosen option's index. The graph's "lastMessage" variable names the last
/// message this quest has *sent*, so a quest restored from a save neither sends a delivered message twice nor drops one
/// whose delay was still running.
/// </summary>
public sealed class TimedPhoneMessageTask : ActionTask, ITimeChangeListener
{
    public const string LastMessageVariable = "lastMessage";
    private const string Channel = "QuestSystem";

    public BBParameter<string> text = new("");
    public BBParameter<string> sender = new("Player");
    public BBParameter<string> receiver = new("Player");
    public BBParameter<MessengerChannel> channel = new(MessengerChannel.SMS);
    public BBParameter<List<string>?> replyOptions = new();
    public BBParameter<int> chosenReply = new(-1);
    public BBParameter<QuestTimeSpec?> delay = new();
    public int minDelay = 3;
    public int maxDelay = 6;
    public DateTime sendAt;
    /// <summary>
    /// Both flags false means the delay is running; due alone means the message leaves on the next
    /// update; sent means it has left, or was found already delivered.
    /// </summary>
    public bool due;
    public bool sent;
    [GraphIgnore]
    public IMessage? message;
    public bool typingShown;

    private IMessageManager? messenger;
    private readonly ClockSubscription clock;

    public TimedPhoneMessageTask() => clock = new ClockSubscription(this);
    private bool listening;

    /// <summary>The message as the quest log shows it; also the value "lastMessage" holds once it is sent.</summary>
    public string Info => sender.Value + " : <i>" + Localization.Translate(text.Value ?? "") + "</i>";

    private IReadOnlyList<string> Options => replyOptions.Value ?? [];

    private bool HasOptions => Options.Count > 0;

    public void OnTimeChanged(DateTime now)
    {
        // A clock that jumps past sendAt counts too: with sendAt 12:05, a tick at 12:04 waits,
        // while 12:05 or 12:30 makes the message due.
        if (now >= sendAt)
        {
            clock.Unsubscribe();
            due = true;
        }

        if (typingShown || now - sendAt >= TimeSpan.FromMinutes(10))
            return;
        typingShown = true;
        messenger?.SetTyping(sender.Value ?? "", receiver.Value ?? "", channel.Value, true);
    }

    protected override string? OnValidate()
    {
        delay ??= new BBParameter<QuestTimeSpec?>();
        replyOptions ??= new BBParameter<List<string>?>();
        // A bound delay is not checked here; OnExecute validates the spec it actually uses.
        return delay.IsBound ? null : delay.Value?.Validate(BoundGraph).FirstOrDefault();
    }

    protected override void OnExecute()
    {
        // Resets what an earlier run left behind; -1 means no reply was chosen.
        chosenReply.Value = -1;
        due = false;
        sent = false;
        typingShown = false;
        messenger = ServiceLocator.Get<IMessageManager>();
        message = BuildMessage();
        // A missing variable, or one that holds no string, does not match, so the message is
        // scheduled as new.
        if (BoundGraph.Blackboard.TryGetVariable(LastMessageVariable, out var last) && last.Value as string == Info)
        {
            // Sent before this quest was saved: never again. A question still waits for its reply.
            sent = true;
            if (!HasOptions)
                EndAction(true);
            else
                Listen();
            return;
        }

        // A null spec or one without entries falls back to the random delay between minDelay and
        // maxDelay.
        var steps = delay.Value is { entries.Length: > 0 } given ? given.Copy() : DefaultDelay();
        // Problems are only logged; the message is still scheduled with what Compute returns.
        foreach (string problem in steps.Validate(BoundGraph))
            Log.Warning($"{Kind} in {BoundGraph.Describe()}: the delay's {problem}; that date reads as unset.");
        sendAt = steps.Compute();
        clock.Subscribe(TimeChangeTypes.Minute);
    }

    protected override void OnUpdate()
    {
        if (!due || sent)
            return;
        // Set before sending, so later updates return early while a question waits for its reply.
        sent = true;
        MarkSent();
        if (messenger is null)
        {
            LogChannel.Error(Channel, "TimedPhoneMessageTask: IMessageManager not registered in ServiceLocator; the message '" + text.Value + "' is not delivered.");
            Fallback("no messenger to ask the player");
            return;
        }

        // Listening starts before Send, so a reply raised during the call is not missed.
        if (HasOptions)
            Listen();
        messenger.Send(sender.Value ?? "", receiver.Value ?? "", channel.Value, message ?? BuildMessage());
        if (!HasOptions)
            EndAction(true);
    }

    protected override void OnStop(bool interrupted)
    {
        // Runs whether or not the task was interrupted; otherwise the messenger and the clock
        // could still call a stopped task.
        StopListening();
        clock.Unsubscribe();
    }

    protected override void OnPause() => clock.Unsubscribe();

    protected override void OnResume()
    {
        // Since sendAt is a fixed date, time that passed during the pause counts towards the
        // delay.
        if (!due && !sent)
            clock.Subscribe(TimeChangeTypes.Minute);
    }

    private QuestTimeSpec DefaultDelay()
    {
        // Next excludes its upper bound, so 3 and 6 give 3, 4 or 5 minutes. When maxDelay is not
        // above minDelay, minDelay is used as it is.
        int minutes = maxDelay > minDelay ? Random.Shared.Next(minDelay, maxDelay) : minDelay;
        var steps = new QuestTimeSpec();
        steps.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, mode = TimeSpecMode.Add, addMinutes = minutes });
        return steps;
    }

    /// <summary>
    /// Each option becomes one attached message in the same order, a null option becoming an empty
    /// text.
    /// </summary>
    private IMessage BuildMessage() => HasOptions
        ? new TextMessage(text.Value ?? "", [.. Options.Select(o => (IMessage)new MediaMessage(o ?? ""))])
        : new MediaMessage(text.Value ?? "");

    private void MarkSent()
    {
        var blackboard = BoundGraph.Blackboard;
        if (blackboard.TryGetVariable(LastMessageVariable, out var last))
            last.Value = Info;
        else
            blackboard.AddVariable(LastMessageVariable, typeof(string), Info);
    }

    private void OnMessage(string from, string to, MessengerChannel on, IMessage reply)
    {
        // A reply travels the other way, from this message's receiver to its sender, on the same
        // channel; other messages are ignored.
        if (on != channel.Value || from != receiver.Value || to != sender.Value)
            return;
        StopListening();
        // With options Yes and No, the reply No gives index 1. Of two equal options the first one
        // wins.
        int index = Options.ToList().FindIndex(o => o == reply?.Text);
        if (index < 0)
        {
            Fallback("the reply '" + reply?.Text + "' matches no option");
            return;
        }

        chosenReply.Value = index;
        EndAction(true);
    }

    // A question the player cannot answer would hold the quest for ever: it goes on as if the first option was chosen.
    private void Fallback(string why)
    {
        // Without options there is nothing to choose, so chosenReply stays -1.
        if (HasOptions)
        {
            LogChannel.Warning(Channel, $"TimedPhoneMessageTask in {BoundGraph.Describe()}: {why}; taking the first option.");
            chosenReply.Value = 0;
        }

        EndAction(true);
    }

    private void Listen()
    {
        // Subscribing twice would run OnMessage twice for a single reply.
        if (listening)
            return;
        if (messenger is null)
        {
            LogChannel.Error(Channel, "TimedPhoneMessageTask: IMessageManager not registered in ServiceLocator; no reply can come.");
            Fallback("no messenger to hear the reply");
            return;
        }

        messenger.MessageReceived += OnMessage;
        listening = true;
    }

    private void StopListening()
    {
        if (!listening)
            return;
        listening = false;
        if (messenger != null)
            messenger.MessageReceived -= OnMessage;
    }

}
