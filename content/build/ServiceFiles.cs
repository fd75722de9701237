namespace Glimmerfold.Content;

/// <summary>The packaged files of the online services.</summary>
public static class ServiceFiles
{
    // The list is ignored unless its date is above zero.
    private const int AppListDate = 1;
    private const string AppListColumns = "0,1,2,10,11,12,20,21,22,23";

    /// <summary>Adds the list of companion games, which is empty until a server supplies one.</summary>
    public static void AddTo(Package package)
    {
        var list = new BigEndianWriter();
        list.Int32(AppListDate);
        list.Text(AppListColumns);
        package.Add("applist.txt", list.ToBytes());
    }
}
