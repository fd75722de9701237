namespace Glimmerfold.Screens;

public abstract partial class LayoutScreen
{
    /// <summary>In picture digits this letter picks the frame of the money unit.</summary>
    protected const string MoneyUnit = "p";

    /// <summary>A number with thousands separators and a unit. The text is made again only when the number changes, row by row.</summary>
    protected Func<string> Grouped(Func<long> value, string unit = "")
    {
        var byRow = new Dictionary<int, (long Value, string Text)>();
        return () =>
        {
            var now = value();
            if (!byRow.TryGetValue(Row, out var made) || made.Value != now)
            {
                byRow[Row] = made = (now, Comma(now) + unit);
            }

            return made.Text;
        };
    }

    /// <summary>An amount of money, written like <see cref="Grouped"/>.</summary>
    protected Func<string> Money(Func<long> value) => Grouped(value, "G");

    /// <summary>The same for picture digits.</summary>
    protected Func<string> Price(Func<long> value) => Grouped(value, MoneyUnit);
}
