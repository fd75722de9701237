using System.Reflection;

namespace Glimmerfold.Tests;

/// <summary>Fills a table with rows that state only the columns a test cares about. The rest are 0, false or empty.</summary>
internal static class TestTables
{
    private static readonly string BlankColumns = string.Concat(Enumerable.Repeat("\t0", 60));

    public static void Fill(DataTypes table, params object[] rows)
    {
        Data.Load(table, [.. rows.Select((_, id) => id + BlankColumns)]);
        foreach ((object columns, BaseData? row) in rows.Zip(Data.GetData((int)table)!))
        {
            // A cell of 0 reads as true.
            foreach (PropertyInfo flag in row!.GetType().GetProperties().Where(column => column.PropertyType == typeof(bool) && column.CanWrite))
            {
                flag.SetValue(row, false);
            }

            Change(row, columns);
        }
    }

    public static void Change(BaseData row, object columns)
    {
        foreach (PropertyInfo column in columns.GetType().GetProperties())
        {
            row.GetType().GetProperty(column.Name)!.SetValue(row, column.GetValue(columns));
        }
    }
}
