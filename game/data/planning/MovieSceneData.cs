namespace Glimmerfold.Tables;

/// <summary>The colour of one emotion on a film's time line.</summary>
public sealed class MovieSceneData : BaseData
{
    public int red { get; private set; }
    public int green { get; private set; }
    public int blue { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        columns.skip();
        red = columns.GetInt();
        green = columns.GetInt();
        blue = columns.GetInt();
    }
}
