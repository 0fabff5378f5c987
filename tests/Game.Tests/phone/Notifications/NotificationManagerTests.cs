/*
 * Drives the notification manager directly, with no panel: the tests post records, ask GetNextDue
 * and call Deliver themselves. A record waits unseen until its game time, is delivered by id, and
 * then either joins the history or disappears, depending on KeepInHistory. CareerWorld supplies
 * the clock, saving, loading and changes of career; after a reload the manager is fetched from it
 * again and records are compared by id or value. The Post helper fills in the fields a test leaves
 * out.
 */
using Game.Tests.TimeSave;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Notifications;

public sealed class NotificationManagerTests
{
    [Fact]
    public void ANotificationFallsDueAtItsGameTimeAlsoAfterASaveAndLoad()
    {
        using var world = new CareerWorld();
        var start = world.Clock.GetCurrentTime();
        var notifications = world.Notifications;
        // The arguments mix text, an integer and a float to check that each kind comes through the
        // save.
        var later = Post(notifications, "Effect/Started", start.AddMinutes(2), keep: true, args: ["Hunger", 3, 2.5f]);
        var now = Post(notifications, "Purchase", default); // no time set: due at once
        // Posted second but returned first: the other record's time is still two game minutes
        // ahead.
        Assert.Same(now, notifications.GetNextDue());
        notifications.Deliver(now.Id!);

        world.SaveAndReload();
        notifications = world.Notifications;
        // The delivered purchase was posted without keep, so the one record left after the load is
        // the waiting one.
        Assert.Single(notifications.GetBySeen(false));
        Assert.Null(notifications.GetNextDue());
        // Compares for equality, so the clock has to be seen exactly on the minute; the five
        // seconds limit the wait if it is not.
        world.Host.RunUntil(() => world.Clock.GetCurrentTime() == start.AddMinutes(1), 5f, "a game minute");
        Assert.Null(notifications.GetNextDue());
        world.Host.RunUntil(() => world.Clock.GetCurrentTime() == start.AddMinutes(2), 5f, "the second game minute");

        var due = notifications.GetNextDue();
        Assert.NotNull(due);
        Assert.Equal((later.Id, "Effect/Started", start.AddMinutes(2)), (due.Id, due.Title, due.Time));
        // Compared as invariant text because the exact numeric type after a load is left open; the
        // lines below only require that text stays text and numbers do not become text.
        Assert.Equal(["Hunger", "3", "2.5"], due.TitleArgs!.Select(a => Convert.ToString(a, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.IsType<string>(due.TitleArgs![0]);
        Assert.IsNotType<string>(due.TitleArgs![1]); // a number stays a number
        notifications.Deliver(due.Id!);
        world.SaveAndReload();
        Assert.Equal([later.Id], world.Notifications.GetBySeen(true).Select(n => n.Id));
        Assert.Empty(world.Notifications.GetBySeen(false));
        // Effect is the tag Post gives by default, so the delivered, unread record counts under it
        // after a second load too.
        Assert.True(world.Notifications.HasUnread(NotificationTag.Effect));
    }

    [Fact]
    public void ReplacingTheSameTitleRemovesOnlyWaitingRecordsOfThatTitle()
    {
        using var world = new CareerWorld();
        var notifications = world.Notifications;
        // Three records share this title: one already delivered, one waiting, and the newest,
        // which replaces. Just the waiting one may go.
        var delivered = Post(notifications, "Effect/Hungry", default, keep: true);
        notifications.Deliver(delivered.Id!);
        var first = Post(notifications, "Effect/Hungry", default);
        var other = Post(notifications, "Effect/Tired", default);

        var newest = Post(notifications, "Effect/Hungry", default, replace: true);

        // With equal times, waiting records keep the order in which they were posted.
        Assert.Equal([other.Id, newest.Id], notifications.GetBySeen(false).Select(n => n.Id));
        Assert.Equal([delivered.Id], notifications.GetBySeen(true).Select(n => n.Id));
        Assert.DoesNotContain(first.Id, notifications.GetBySeen(false).Select(n => n.Id));
    }

    [Fact]
    public void RecordsPostedWhileTheCareerLoadsJoinItButThosePostedOutsideACareerReachNoOtherCareer()
    {
        using var world = new CareerWorld();
        var start = world.Clock.GetCurrentTime();
        world.ReturnToMenu();
        Post(world.Notifications, "Effect/Ended", start); // as a career closes: belongs to no career now
        Post(world.Notifications, "Menu", start);

        NotificationData? early = null, replaced = null, kept = null;
        // The callback posts while career 2 is being opened, and those records must join it,
        // unlike the two posted from the menu above.
        world.Open(2, create: true, beforeNotifications: () =>
        {
            replaced = Post(world.Notifications, "Effect/Started", start.AddHours(2), replace: true);
            // Replacement goes by title and ignores the time: this record, due after three hours,
            // removes the one due after two.
            kept = Post(world.Notifications, "Effect/Started", start.AddHours(3), replace: true);
            early = Post(world.Notifications, "Salary", start.AddHours(1));
        });

        // Waiting records are ordered by due time and not by posting: the salary was posted last
        // but is due after one hour, ahead of the one due after three.
        Assert.Equal([early!.Id, kept!.Id], world.Notifications.GetBySeen(false).Select(n => n.Id));
        Assert.True(world.Host.LogLines.Contains("dropped 2 notification(s) posted outside this career"));
        world.SaveAndReload();
        Assert.Equal([early.Id, kept.Id], world.Notifications.GetBySeen(false).Select(n => n.Id));
        // Shows that the two records have different ids, so finding the kept one above cannot be
        // mistaken for finding the replaced one.
        Assert.NotEqual(replaced!.Id, kept.Id);
    }

    [Fact]
    public void DeliveryKeepsAHistoryOfTheTenNewestAndReadingClearsTheUnreadMarks()
    {
        using var world = new CareerWorld();
        var notifications = world.Notifications;
        // All twelve share the default time, so they fall due in posting order, starting with
        // posted[0].
        var posted = Enumerable.Range(0, 12).Select(i => Post(notifications, $"Message/{i}", default, keep: true, tag: NotificationTag.Message)).ToList();
        var fleeting = Post(notifications, "Purchase", default, tag: NotificationTag.Finance);
        // 36 characters is the length of a GUID written with hyphens.
        Assert.Equal(36, posted[0].Id!.Length);
        Assert.NotEqual(posted[0].Id, posted[1].Id);

        // Suppressing holds back delivery without touching the queue; after Resume the same first
        // record is due.
        notifications.Suppress();
        Assert.Null(notifications.GetNextDue());
        notifications.Resume();
        Assert.Same(posted[0], notifications.GetNextDue());
        Assert.Same(posted[0], notifications.GetNextDue()); // the same until it is delivered
        notifications.MarkRead(posted[0].Id!); // only delivered records are marked
        Assert.False(posted[0].IsRead);
        // Ends because each delivery takes the record out of the waiting ones; GetNextDue by
        // itself would return the same record again.
        while (notifications.GetNextDue() is { } due)
            notifications.Deliver(due.Id!);
        notifications.GetBySeen(true).Clear(); // a copy

        // Twelve were delivered and ten are kept, so posted[0] and posted[1] drop out; the
        // clearing of the returned list above left the history untouched.
        Assert.Equal(posted.Skip(2).Reverse().Select(n => n.Id), notifications.GetBySeen(true).Select(n => n.Id));
        Assert.DoesNotContain(fleeting.Id, notifications.GetBySeen(true).Concat(notifications.GetBySeen(false)).Select(n => n.Id));
        Assert.True(notifications.HasUnread(NotificationTag.Message));
        // The purchase was delivered but not kept, so it leaves no unread mark behind.
        Assert.False(notifications.HasUnread(NotificationTag.Finance));
        notifications.MarkRead(posted[11].Id!);
        // Ten kept less the one just marked.
        Assert.Equal(9, notifications.GetByRead(false).Count);
        notifications.MarkReadByTag(NotificationTag.Message);
        Assert.False(notifications.HasUnread(NotificationTag.Message));
        Assert.Equal(10, notifications.GetByRead(true).Count);
    }

    [Fact]
    public void AHeldRecordOutlastsTheUnheldOnesInTheFullHistoryUntilItsSourceTakesItBackAlsoAfterALoad()
    {
        using var world = new CareerWorld();
        var notifications = world.Notifications;
        // Having a source is what holds a record; a second one from the same source waits until
        // tomorrow.
        var offer = Post(notifications, "Quests/Offered", default, keep: true, source: "Quest/7");
        var waiting = Post(notifications, "Quests/Offered", world.Clock.GetCurrentTime().AddDays(1), keep: true, source: "Quest/7");
        notifications.Deliver(offer.Id!);
        var messages = Enumerable.Range(0, 12).Select(i => Post(notifications, $"Message/{i}", default, keep: true)).ToList();
        foreach (var message in messages)
            notifications.Deliver(message.Id!);

        // Thirteen kept records meet a limit of ten. The offer stays although it is the oldest, so
        // three messages drop out instead, leaving nine messages and the offer at the end.
        Assert.Equal([.. messages.Skip(3).Reverse().Select(n => n.Id), offer.Id], notifications.GetBySeen(true).Select(n => n.Id));
        world.SaveAndReload();
        notifications = world.Notifications;
        notifications.RemoveBySource("Quest/8"); // another quest's: nothing
        Assert.Equal(10, notifications.GetBySeen(true).Count);
        // Takes back both the delivered offer and the one still waiting, so the history falls from
        // ten to nine.
        notifications.RemoveBySource("Quest/7");
        Assert.Equal(messages.Skip(3).Reverse().Select(n => n.Id), notifications.GetBySeen(true).Select(n => n.Id));
        Assert.DoesNotContain(waiting.Id, notifications.GetBySeen(false).Select(n => n.Id));
    }

    /// <summary>
    /// By default a record is neither kept nor replacing and carries the Effect tag, so each test
    /// names just what it depends on.
    /// </summary>
    private static NotificationData Post(
        INotificationManager notifications,
        string title,
        DateTime time,
        bool keep = false,
        bool replace = false,
        NotificationTag tag = NotificationTag.Effect,
        List<object>? args = null,
        string? source = null)
    {
        // The id is filled in beforehand to show that Add overwrites it. Add writes to this same
        // instance, so callers can use the returned record's Id at once.
        var data = new NotificationData
        {
            Id = "set by the poster",
            Title = title,
            TitleArgs = args,
            Time = time,
            Tag = tag,
            KeepInHistory = keep,
            ReplaceSameTitle = replace,
            Source = source,
        };
        notifications.Add(data);
        Assert.NotEqual("set by the poster", data.Id);
        return data;
    }
}
