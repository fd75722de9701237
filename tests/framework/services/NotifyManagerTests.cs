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
}
