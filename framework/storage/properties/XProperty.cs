/*
 * Keeps a record's numbers and texts as XInt, XLong and XString. Loading, writing and copying run
 * in PropertyRecord, which calls the small overrides here to mask or unmask an element. Converting
 * from Property builds masked copies down through the children, and converting back goes through
 * Get.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pelko.Persistence;

/// <summary>A record of masked values that converts freely to and from the plain one.</summary>
public class XProperty : PropertyRecord<XProperty, XInt, XLong, XString>
{
    public XProperty()
    {
    }

    public XProperty(XProperty? property) => CopyFrom(property);

    public XProperty(Property? property)
        : this(property?.pros, property?.ints, property?.lngs, property?.strs, property?.bins)
    {
    }

    public XProperty(Property?[]? pros, int[]? ints, long[]? lngs, string[]? strs, byte[]?[]? bins)
    {
        SetPlain(ints, lngs, strs, bins);
        SetData(pros);
    }

    /// <summary>
    /// The arrays are copied, but the XString objects in them stay shared with the caller, so
    /// setting Value on one shows in both. The copy constructor makes new ones instead.
    /// </summary>
    public XProperty(XProperty?[]? pros, XInt[]? ints, XLong[]? lngs, XString[]? strs, byte[]?[]? bins)
    {
        (this.ints, this.lngs, this.strs) = (ints?.ToArray(), lngs?.ToArray(), strs?.ToArray());
        SetData(bins);
        SetData(pros);
    }

    [return: NotNullIfNotNull(nameof(property))]
    public static implicit operator Property?(XProperty? property) => property?.Get();

    [return: NotNullIfNotNull(nameof(property))]
    public static implicit operator XProperty?(Property? property) => property is null ? null : new XProperty(property);

    public void SetData(XInt[]? data) => ints = data?.ToArray();

    public void SetData(XLong[]? data) => lngs = data?.ToArray();

    public void SetData(XString[]? data) => strs = data?.ToArray();

    /// <summary>
    /// A null child becomes an empty record, since the Property constructor then passes null for
    /// each section.
    /// </summary>
    public void SetData(Property?[]? data) => pros = Map(data, child => new XProperty(child));

    private protected override XProperty Copy(XProperty? source) => new(source);

    private protected override XInt Store(XInt old, int value) => value;

    private protected override XLong Store(XLong old, long value) => value;

    private protected override XString Hold(string value) => new(value);

    private protected override int PlainInt(XInt value) => value;

    private protected override long PlainLong(XLong value) => value;
}
