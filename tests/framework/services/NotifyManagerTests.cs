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

    private sealed class Inbox(string[] values) : INotifications
    {
        public bool Cleared { get; private set; }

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

        public void Schedule(DateTimeOffset time, string text, string option)
        {
        }

        public void Cancel(bool shown, bool scheduled)
        {
        }

        public void ClearReceived() => Cleared = true;
    }
}
