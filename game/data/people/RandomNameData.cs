namespace Glimmerfold.Tables;

/// <summary>A whole film title or half of one, from which random titles are put together.</summary>
public sealed class RandomNameData : BaseData
{
    private const int FlagFirstPiece = 1;
    private const int FlagSecondPiece = 2;
    private const int MaxTitleBytes = 19;
    private const int MaxDraws = 1000;

    public string name { get; private set; } = "";

    public override void Load(StringArrayStream columns)
    {
        name = columns.GetString();
        flag = columns.GetInt();
    }

    /// <summary>Draws a title that fits the title boxes. A table that cannot give one yields the last title drawn.</summary>
    public static string GetRandomName()
    {
        string title = "";
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            RandomNameData first = DrawRow(Config.DEBUG ? DebugForm.DebugRandoNameIdFirst : -1);
            bool needsSecond = first.Check(FlagFirstPiece);
            title = needsSecond ? first.JoinSecondPiece() : first.name;
            bool isWhole = needsSecond || !first.Check(FlagSecondPiece);
            if (isWhole && System.Text.Encoding.UTF8.GetByteCount(title) <= MaxTitleBytes)
            {
                break;
            }
        }

        return title;
    }

    private static RandomNameData DrawRow(int forcedId) =>
        Data.randomNameData[forcedId >= 0 ? forcedId : AppData.Random(Data.randomNameData.Length)];

    private string JoinSecondPiece()
    {
        for (int draw = 0; draw < MaxDraws; draw++)
        {
            RandomNameData second = DrawRow(Config.DEBUG ? DebugForm.DebugRandoNameIdSecond : -1);
            if (second.Check(FlagSecondPiece) && second.name != name)
            {
                return Language.English() ? $"{name} {second.name}" : name + second.name;
            }
        }

        return name;
    }
}
