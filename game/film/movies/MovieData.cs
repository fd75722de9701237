namespace Glimmerfold.Film;

/// <summary>A film as the box-office ranking sees it. Rival films are nothing more than this.</summary>
public partial class MovieData
{
    private string titleName_ = "なし";
    private long audienceNum_;
    private long oldAudienceNum_;
    private int rank_ = -1;
    private int passageMonth_;
    private int otherCompanyId_;

    /// <summary>Given a title, by the ranking or a save; until then the film is untitled, whatever row it points at.</summary>
    private bool isTitled_;

    /// <summary>A rival's own title is read from its row, so that it follows a change of language; a made-up one stays as made.</summary>
    public string TitleName
    {
        get => isTitled_ && GetOtherCompanyData() is { } rival && !rival.Check(OtherCompanyData.FlagRandomTitle) ? rival.titleName : titleName_;
        set => (titleName_, isTitled_) = (value, true);
    }

    public long AudienceNum { get => audienceNum_; set => audienceNum_ = value; }

    /// <summary>The total before the last addition.</summary>
    public long OldAudienceNum { get => oldAudienceNum_; set => oldAudienceNum_ = value; }

    /// <summary>The total as the ranking board shows it while it counts up.</summary>
    public long DispAudienceNum { get; set; }

    /// <summary>The place in the ranking, counted from 0; -1 when unranked.</summary>
    public virtual int Rank { get => rank_; set => rank_ = value; }

    public int RankOld { get; set; } = -1;

    /// <summary>The periods that the film has been shown.</summary>
    public int PassagePeriod { get => passageMonth_; set => passageMonth_ = value; }

    /// <summary>The rival's table row; -1 for a film of the player's company.</summary>
    public int OtherCompanyId { get => otherCompanyId_; set => otherCompanyId_ = value; }

    public virtual void AddAudienceNum(long addNum)
    {
        oldAudienceNum_ = audienceNum_;
        audienceNum_ += addNum;
    }

    public OtherCompanyData? GetOtherCompanyData() => otherCompanyId_ == -1 ? null : Data.otherCompanyData[otherCompanyId_];

    public virtual bool IsScreening() => passageMonth_ < GetOtherCompanyData()?.screeningPeriod;

    public virtual void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref titleName_);
        isTitled_ |= stream.IsReading();
        // Older slots hold the made-up title in half-width kana; a title that the player typed stays as typed.
        // The last letter is looked at first: the pattern allocates at every call, and a save passes every rival's film.
        if (titleName_.EndsWith('\uFF99') && OldDefaultTitle().IsMatch(titleName_))
        {
            titleName_ = titleName_.Normalize(System.Text.NormalizationForm.FormKC);
        }

        stream.Set(ref audienceNum_);
        stream.Set(ref oldAudienceNum_);
        stream.Set(ref rank_);
        stream.Set(ref otherCompanyId_);
        stream.Set(ref passageMonth_);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"^[0-9]+作目映画\uFF80\uFF72\uFF84\uFF99$")]
    private static partial System.Text.RegularExpressions.Regex OldDefaultTitle();
}
