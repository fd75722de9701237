namespace Pelko.Persistence;

/// <summary>The scrambling key as shipped. The content builder links this file, because it scrambles the archives with it.</summary>
public static class DefaultKeys
{
    /// <summary>The 44 bytes that scramble saves and packaged archives.</summary>
    public static byte[] Record => "Lights, camera, action! And cut; print that."u8.ToArray();
}
