using System.Globalization;

namespace Pelko.Services;

/// <summary>The texts that label whatever is sent to support.</summary>
public static class SupportReport
{
    /// <summary>Now in the framework's calendar (the device's zone at its standard offset), as "yyyy.MM.dd_HH.mm.ss".</summary>
    public static string Date()
    {
        JCalendar now = JCalendar.GetInstance();
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:D4}.{1:D2}.{2:D2}_{3:D2}.{4:D2}.{5:D2}",
            now.Get(JCalendar.YEAR),
            now.Get(JCalendar.MONTH) + 1,
            now.Get(JCalendar.DATE),
            now.Get(JCalendar.HOUR_OF_DAY),
            now.Get(JCalendar.MINUTE),
            now.Get(JCalendar.SECOND));
    }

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
