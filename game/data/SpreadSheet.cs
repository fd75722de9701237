/*
 * Parses comma-separated cells into integers and can draw one of them at random.
 */
namespace Glimmerfold.Tables;

/// <summary>Reads cells that hold several numbers separated by commas.</summary>
public static class SpreadSheet
{
    public static int[]? GetIntArrayByString(string? src) =>
        string.IsNullOrEmpty(src) ? null : Array.ConvertAll(src.Split(','), piece => JInteger.ParseInt(piece));

    public static int GetRandomIntByString(string src)
    {
        int[] numbers = GetIntArrayByString(src) ?? throw new FormatException("The cell holds no numbers.");
        // Split yields at least one piece, so the divisor is not 0; with "3,5,9" a draw of 7 gives
        // index 1, the 5.
        return numbers[Lib.Random() % numbers.Length];
    }
}
