namespace Pelko.Tests;

public sealed class NotifyManagerTests : HostedTest
{
    [Fact]
    public void Stored_values_come_back_without_empty_ones_and_go_by_index()
    {
        PlayerPrefs.SetString(NotifyManager.NOTIFY_DATA_PREFS, "a\n\nb\nc\nd\ne");
        var manager = new NotifyManager();

        Assert.Equal((5, null, null), (manager.GetValuesNum(), manager.GetValue(-1), manager.GetValue(5)));
        manager.RemoveValues([2, 0, 2, 7]);

        Assert.Equal("b\nd\ne", PlayerPrefs.GetString(NotifyManager.NOTIFY_DATA_PREFS));
        Assert.Equal(["b", "d", "e"], Enumerable.Range(0, manager.GetValuesNum()).Select(manager.GetValue));
    }

    [Theory]
    [InlineData(new[] { "", "", "b" }, "b")]
    [InlineData(new[] { "a", "", "b", "" }, "a\n\nb\n")]
    public void Values_are_stored_with_a_line_feed_only_after_text(string[] values, string stored)
    {
        var manager = new NotifyManager();
        var inbox = new Inbox(values);
        Machine.Device.Notifications = inbox;
        manager.UpdateValues();

        Assert.Equal((stored, true), (PlayerPrefs.GetString(NotifyManager.NOTIFY_DATA_PREFS), inbox.Cleared));
    }

    [Theory]
    [InlineData(7, "", "@id 0 @level 0 @id 7 @multiline on ")]
    [InlineData(-1, "", "@id 0 @level 0 @id -1 @multiline on ")]
    [InlineData(null, "@level 2 x", "@id 0 @level 2 x")]
    [InlineData(null, "x @level\t2", "@id 0 x @level\t2")]
    [InlineData(null, "x@level 2", "@id 0 @level 0 x@level 2")]
    public void A_notification_carries_its_id_and_keeps_a_level_of_its_own(int? textId, string custom, string option)
    {
        var manager = new NotifyManager();
        var inbox = new Inbox([]);
        Machine.Device.Notifications = inbox;

        if (textId is int id)
        {
            manager.SendText(id, 60000, "t", custom);
        }
        else
        {
            manager.SendString(60000, "t", custom);
        }

        Assert.Equal([("t", option)], inbox.Scheduled);
    }

    [Fact]
    public void Away_from_a_game_leaving_cancels_nothing_and_coming_back_clears_only_what_was_shown()
    {
        var manager = new NotifyManager();
        var inbox = new Inbox([]);
        Machine.Device.Notifications = inbox;

        manager.DoNotify();
        manager.DoCancel();

        Assert.Equal([(true, false)], inbox.Cancelled);
        Assert.Empty(inbox.Scheduled);
    }

    private sealed class Inbox(string[] values) : INotifications
    {
        public bool Cleared { get; private set; }

        public List<(string Text, string Option)> Scheduled { get; } = [];

        public List<(bool Shown, bool Scheduled)> Cancelled { get; } = [];

        public bool CanReceivePush => false;

        public string? PushRegistrationId => null;

        public IReadOnlyList<string> Received => values;

        public int FilterLevel => 3;

        public void SetFilterLevel(int level)
        {
        }

        public void SetInBackground(bool inBackground)
        {
        }

        public void Schedule(DateTimeOffset time, string text, string option) => Scheduled.Add((text, option));

        public void Cancel(bool shown, bool scheduled) => Cancelled.Add((shown, scheduled));

        public void ClearReceived() => Cleared = true;
    }
}
