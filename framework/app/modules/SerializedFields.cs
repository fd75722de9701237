/*
 * Copies settings from text into an object by reflection. Fill goes through the lines, FillOne
 * finds the field, and Parse turns the text into the field's type. Parse returns null for a type
 * that is passed over in silence, while an exception that Fill catches sends the line to the log;
 * either way the field keeps its value.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Pelko.App;

/// <summary>Fills an object's private fields from name=value lines. A bad line is logged and passed over.</summary>
internal static partial class SerializedFields
{
    public static void Fill(object target, string text)
    {
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            try
            {
                FillOne(target, line);
            }
            catch (Exception e) when (e is FormatException or OverflowException or MissingFieldException or NotSupportedException)
            {
                Log.Info(line, e);
            }
        }
    }

    private static void FillOne(object target, string line)
    {
        // Splits at the first '=' only: title=a=b gives title and a=b.
        if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var name, var text])
        {
            throw new FormatException("A line must hold a name, '=' and a value.");
        }

        // A public field counts as missing here.
        var field = target.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new MissingFieldException(target.GetType().Name, name);
        if (Parse(text, field.FieldType) is { } value)
        {
            field.SetValue(target, value);
        }
    }

    private static object? Parse(string text, Type type)
    {
        if (Type.GetTypeCode(type) is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double or TypeCode.Boolean or TypeCode.String)
        {
            // An enum has the type code of its underlying number, so it gets this far and is then
            // passed over.
            return type.IsEnum ? null : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }

        if (type == typeof(RectF))
        {
            // The text x:1, y:2.5, width:30, height:40 gives RectF(1, 2.5, 30, 40). Without a
            // match the groups are empty, and float.Parse throws the FormatException that Fill
            // logs.
            var groups = Rectangle().Match(text).Groups;
            return new RectF(Number(1), Number(2), Number(3), Number(4));

            float Number(int group) => float.Parse(groups[group].Value, CultureInfo.InvariantCulture);
        }

        if (type == typeof(ColorF))
        {
            // The number is a signed decimal, so 0xFF000000 is written -16777216; 4278190080 would
            // overflow and be logged.
            return Graphics.ArgbToColor(int.Parse(text, CultureInfo.InvariantCulture));
        }

        var isRefused = type.Namespace == "System.Numerics" || type == typeof(Vector3D) || type.IsAssignableTo(typeof(SceneObject));
        return isRefused ? throw new NotSupportedException("un suppoerted type") : null;
    }

    [GeneratedRegex(@"x\s*:\s*([0-9.]+).*y\s*:\s*([0-9.]+).*width\s*:\s*([0-9.]+).*height\s*:\s*([0-9.]+)")]
    private static partial Regex Rectangle();
}
