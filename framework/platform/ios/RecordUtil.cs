namespace Pelko.Platform.Ios;

/// <summary>Saves of an older build for the other phone system, which never exist here.</summary>
public static class RecordUtil
{
    public static byte[]? GetOldSave(string path) => null;
}
