using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pelko.Persistence;

/// <summary>A holder of a masked text. Compare two with <c>Equals</c>: == compares the holders.</summary>
public class SecureString(string value) : MaskedString<SecureString>(value)
{
    public SecureString()
        : this("")
    {
    }

    public SecureString(SecureString value)
        : this(value.Get())
    {
    }

    public SecureString(StringBuilder value)
        : this(value.ToString())
    {
    }

    public SecureString(char[] value)
        : this(new string(value))
    {
    }

    public SecureString(char[] value, int offset, int count)
        : this(new string(value, offset, count))
    {
    }

    public SecureString(byte[] bytes, string enc = JString.Utf8Name)
        : this(JString.New(bytes, enc))
    {
    }

    public SecureString(byte[] bytes, int offset, int count, string enc = JString.Utf8Name)
        : this(JString.New(bytes, offset, count, enc))
    {
    }

    [return: NotNullIfNotNull(nameof(s))]
    public static implicit operator SecureString?(string? s) => ValueOf(s);

    [return: NotNullIfNotNull(nameof(s))]
    public static implicit operator string?(SecureString? s) => s?.Get();

    public static SecureString operator +(SecureString? z, SecureString? w) => z?.Get() + w?.Get();

    public static SecureString operator +(SecureString? z, string? w) => z?.Get() + w;

    public static SecureString operator +(string? z, SecureString? w) => z + w?.Get();

    [return: NotNullIfNotNull(nameof(value))]
    public static string? ToString(SecureString? value) => value;

    public static SecureString[] Array(int n) => ArrayUtil.Create(n, () => new SecureString());

    public static SecureString[][] Array(int n1, int n2) => ArrayUtil.Create(n1, () => Array(n2));

    /// <summary>Puts a new holder of each text into the destination.</summary>
    public static void Arraycopy(SecureString?[] srcArray, int srcIndex, SecureString?[] dstArray, int dstIndex, int length)
    {
        for (int i = 0; i < length; i++)
        {
            dstArray[dstIndex + i] = srcArray[srcIndex + i]?.Get();
        }
    }

    public SecureString Concat(string? str) => this + str;

    public void GetChars(int srcBegin, int srcEnd, char[] dst, int dstBegin) => Get().CopyTo(srcBegin, dst, dstBegin, srcEnd - srcBegin);

    public bool RegionMatches(bool ignoreCase, int toffset, string other, int ooffset, int len) =>
        Get().AsSpan(toffset, len).Equals(other.AsSpan(ooffset, len), ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
