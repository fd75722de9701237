/*
 * Writes values as XML attributes in the invariant culture, so a decimal point is the same on
 * every system.
 */
using System.Globalization;
using System.Xml;

namespace Glimmerfold.Utilities;

/// <summary>Attributes from values that are not yet text.</summary>
public static class XmlElementExtension
{
    /// <summary>
    /// With text as the value, XmlElement's own method runs, not this one.
    /// </summary>
    public static void SetAttribute(this XmlElement source, string name, object value) =>
        source.SetAttribute(name, Convert.ToString(value, CultureInfo.InvariantCulture));

    public static void SetAttribute(this XmlElement source, string name, float value, string format) =>
        source.SetAttribute(name, value.ToString(format, CultureInfo.InvariantCulture));
}
