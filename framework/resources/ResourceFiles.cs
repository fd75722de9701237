namespace Pelko.Resources;

/// <summary>Reads the packaged resources, looking in the current language's folders first.</summary>
internal static class ResourceFiles
{
    public static byte[]? Find(string name) => Storage.Read(Storage.MEDIA_RESOURCE, false, name);

    public static byte[] Require(string name) => Find(name) ?? throw new FileNotFoundException($"The resource \"{name}\" is missing.", name);

    /// <summary>Works with an archive and closes it, whatever happens.</summary>
    public static void Closing(JarInflater jar, Action<JarInflater> use)
    {
        try
        {
            use(jar);
        }
        finally
        {
            jar.Close();
        }
    }
}
