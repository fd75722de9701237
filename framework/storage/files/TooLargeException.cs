using System.Globalization;

namespace Pelko.Persistence;

/// <summary>A file or a reply is longer than anything of its kind could be, and was not read.</summary>
public class TooLargeException(string name, long length, long limit) : IOException(Describe(name, length, limit))
{
    public string Name { get; } = name;

    /// <summary>The length in bytes, or -1 when it is only known to pass the limit.</summary>
    public long Length { get; } = length;

    public long Limit { get; } = limit;

    private static string Describe(string name, long length, long limit) => length >= 0
        ? string.Create(CultureInfo.InvariantCulture, $"{name} holds {length} bytes, more than the {limit} that it may hold.")
        : string.Create(CultureInfo.InvariantCulture, $"{name} holds more than the {limit} bytes that it may hold.");
}
