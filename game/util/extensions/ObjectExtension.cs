namespace Glimmerfold.Utilities;

/// <summary>Debug text for any object.</summary>
public static class ObjectExtension
{
    /// <summary>The class name, less the given part of it, and every public field with its value.</summary>
    public static string ToString2(this object source, string removeNameStr = "")
    {
        Type type = source.GetType();
        string name = removeNameStr.Length == 0 ? type.Name : type.Name.Replace(removeNameStr, "", StringComparison.Ordinal);
        string fields = type.GetFields().Select(field => "{0} : {1}".FormatWith(field.Name, field.GetValue(source))).Join(", ");
        return $"{name} ({fields})";
    }
}
