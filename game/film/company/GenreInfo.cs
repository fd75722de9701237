/*
 * Keeps how often one genre or content was used and works out its present figures from that count.
 * Each figure takes a first and a max value from the table row at id and passes them through
 * ByUse, so none is stored and a changed count shows at once.
 */
namespace Glimmerfold.Film;

/// <summary>The company's standing with one genre or content. Its cost, length and values grow with use.</summary>
public sealed class GenreInfo(int id)
{
    private int useTimes_;
    private int genrePossessionNum_ = 1;

    public int id { get; set; } = id;

    public bool IsGenreSelectenable { get; set; }

    /// <summary>How many more films a content can serve.</summary>
    public int GenrePossessionNum { get => genrePossessionNum_; set => genrePossessionNum_ = value; }

    public GenreData GetData() => Data.genreData[id];

    public int GetUseTimes() => useTimes_;

    public void SetUseTimes(int times) => useTimes_ = times;

    public void AddUseTimes(int addNum) => useTimes_ += addNum;

    public int GetCost() => ByUse(GetData().firstCost, GetData().maxCost);

    public int GetPeriod() => ByUse(GetData().firstPeriod, GetData().maxPeriod);

    public int GetTopiclity() => ByUse(GetData().firstTopicality, GetData().maxTopicality);

    public int GetPopularity() => ByUse(GetData().firstPopularity, GetData().maxPopularity);

    public int GetParamStory() => ByUse(GetData().firstStory, GetData().maxStory);

    /// <summary>
    /// The order of these calls is the save layout. The id is not saved, so the object must already
    /// have the right one before loading.
    /// </summary>
    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref useTimes_);
        IsGenreSelectenable = stream.Set(IsGenreSelectenable);
        stream.Set(ref genrePossessionNum_);
    }

    private int ByUse(int first, int max) => MyLib.MyMath.GetParameter(first, max, useTimes_, Define.MAX_GENRE_USE_TIMES);
}
