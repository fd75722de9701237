using System.Globalization;

namespace Pelko.Text;

/// <summary>
/// Nudges or resizes a text in languages other than Japanese, written as "font,x,y,anchor" with any item left empty.
/// A position that starts with + - * or / is relative: ",-20" moves the text 20 pixels to the left.
/// </summary>
public sealed class TextFormat
{
    /// <summary>As a font or an anchor, it leaves the caller's in force.</summary>
    public const int Keep = -1;

    private static readonly TextFormat textFormat_ = new();

    private int font_ = Keep;
    private int anchor_ = Keep;
    private Rule? x_;
    private Rule? y_;

    public TextFormat(string? format = null) => Init(format);

    /// <summary>The one shared format, valid until the next call.</summary>
    public static TextFormat Create(string? format)
    {
        textFormat_.Init(format);
        return textFormat_;
    }

    public void Init(string? format)
    {
        var rest = format.AsSpan();
        font_ = ParseNumber(TakeItem(ref rest));
        x_ = Rule.Parse(TakeItem(ref rest));
        y_ = Rule.Parse(TakeItem(ref rest));
        anchor_ = ParseNumber(TakeItem(ref rest));
    }

    public int GetFont() => font_;

    public float GetX(float x) => x_?.Apply(x) ?? x;

    public float GetY(float y) => y_?.Apply(y) ?? y;

    /// <summary>The caller's anchor, with each axis that the format names replaced.</summary>
    public int GetAnchor(int anchor)
    {
        int Replaced(int axis) => (anchor_ & axis) == 0 ? 0 : axis;

        return anchor_ == Keep ? anchor : (anchor & ~(Replaced(Anchors.Horizontal) | Replaced(Anchors.Vertical))) | anchor_;
    }

    private static int ParseNumber(ReadOnlySpan<char> item) => item.IsEmpty ? Keep : int.Parse(item, CultureInfo.InvariantCulture);

    private static ReadOnlySpan<char> TakeItem(scoped ref ReadOnlySpan<char> rest)
    {
        int comma = rest.IndexOf(',');
        var item = comma < 0 ? rest : rest[..comma];
        rest = comma < 0 ? [] : rest[(comma + 1)..];
        return item.Trim(StringUtil.Blanks);
    }

    private readonly record struct Rule(char Operation, int Tenths)
    {
        public static Rule? Parse(ReadOnlySpan<char> item) => item switch
        {
            [] => null,
            ['+' or '-' or '*' or '/', .. var value] => new Rule(item[0], ToTenths(value)),
            _ => new Rule('=', ToTenths(item)),
        };

        public float Apply(float basis)
        {
            float value = Tenths / 10f;
            return Operation switch
            {
                '+' => basis + value,
                '-' => basis - value,
                '*' => basis * value,
                '/' => basis / value,
                _ => value,
            };
        }

        private static int ToTenths(ReadOnlySpan<char> value) => (int)(float.Parse(value, CultureInfo.InvariantCulture) * 10);
    }
}
