namespace Pelko.Utilities;

/// <summary>The rules for empty values that all geometry types share.</summary>
internal static class Geometry
{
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
