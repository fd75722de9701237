using System.Globalization;

namespace Pelko.Drawing;

/// <summary>The digits of recently drawn numbers, so that a figure that stays on screen is not formatted every frame.</summary>
internal static class NumberText
{
    private static readonly (long Value, string? Text)[] recent = new (long, string?)[1021];

    public static string Of(long value)
    {
        ref var slot = ref recent[(ulong)value % (ulong)recent.Length];
        if (slot.Text is null || slot.Value != value)
        {
            slot = (value, value.ToString(CultureInfo.InvariantCulture));
        }

        return slot.Text;
    }
}
