using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pelko.Utilities;

/// <summary>
/// An entry written as an interpolated string, formatted only while the log prints: the lot logs as it plays, and an
/// entry built for a log that is off is garbage every period. It reads the same on every machine, whatever its culture.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private DefaultInterpolatedStringHandler inner;
    private readonly bool isOn;

    public LogText(int literalLength, int formattedCount, out bool shouldAppend)
    {
        isOn = shouldAppend = Config.PRINT;
        inner = isOn ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => inner.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => inner.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => inner.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => inner.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) => inner.AppendFormatted(value, alignment, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => inner.AppendFormatted(value);

    public void AppendFormatted(string? value) => inner.AppendFormatted(value);

    /// <summary>The entry, or null when the log was off as it began.</summary>
    internal string? Finish() => isOn ? inner.ToStringAndClear() : null;
}
