using System.Globalization;

namespace Pelko.Services;

/// <summary>The texts that label whatever is sent to support.</summary>
public static class SupportReport
{
    public static string Date() =>
        DateTimeOffset.FromUnixTimeMilliseconds(JSystem.CurrentTimeMillis()).ToLocalTime().ToString("yyyy.MM.dd_HH.mm.ss", CultureInfo.InvariantCulture);

    /// <summary>The script and the code of the last failed request, then the error from its short type name on.</summary>
    public static string Describe(Exception error)
    {
        string script = Path.GetFileNameWithoutExtension(Http.GetErrorUrl());
        string text = error.ToString();
        string status = error switch
        {
            ConnectionException connection => $",{connection.GetStatus()}",
            UIException ui => $",{ui.GetStatus()}",
            _ => "",
        };
        return $"{script},{Http.GetErrorCode()}\n{text[Math.Max(text.IndexOf(error.GetType().Name, StringComparison.Ordinal), 0)..]}{status}";
    }
}
