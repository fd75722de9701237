namespace Pelko.Utilities;

/// <summary>The rules for empty values that all geometry types share.</summary>
internal static class Geometry
{
    // Written alike on every machine: the player's culture would otherwise turn 0.5 into "0,5" in logs and reports.
    public static string Describe(bool isEmpty, FormattableString text) => isEmpty ? "null" : FormattableString.Invariant(text);

    public static void Serialize<T>(OutputStream stream, bool isEmpty, params ReadOnlySpan<T> coordinates)
        where T : unmanaged
    {
        if (isEmpty)
        {
            throw new NullReferenceException("An empty value has no stored form.");
        }

        StreamUtil.WriteNumbers(stream, coordinates);
    }
}
