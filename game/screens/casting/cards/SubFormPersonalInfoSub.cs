using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Glimmerfold.Screens;

/// <summary>Loads people into the card and pages through them.</summary>
public class SubFormPersonalInfoSub : SubFormPersonalInfo
{
    public const int MAX_GENRE = 6;

    protected const int NoSkill = -1;

    private const int ChartRadius = 28;

    /// <summary>How far the chart's centre stands right of the edge of the podium beside it on the panel's art, and a unit of air.</summary>
    private const int ChartFromPodium = 149 - 96 - 1;

    /// <summary>From the chart's centre to a unit inside the panel's right frame, which a label right of the chart keeps off.</summary>
    private const int ChartToFrame = 213 - 149 - 3;

    private const int ChartGround = unchecked((int)0x80FF8052);
    private const int ChartValues = unchecked((int)0x80FF0000);
    private const float FullAptitude = 100;

    /// <summary>The person on the current page; a bare layout has none.</summary>
    [AllowNull] protected CharaInfo charaInfo_;

    private readonly MyLib.RadarChart radarChart_ = new();
    private IReadOnlyList<CharaInfo> listCharaInfo_ = [];

    public SubFormPersonalInfoSub()
    {
        radarChart_.Init(Vector2.Zero, ChartRadius, MAX_GENRE, firstValue: 1, ChartGround, ChartValues);
        radarChart_.SetTexts([LT("ロードムービー"), LT("アクション"), LT("恋愛"), "SF", LT("ファミリー"), LT("ドキュメンタリー")]);
    }

    /// <summary>The person on the current page.</summary>
    public CharaInfo Shown => charaInfo_;

    public void Init(int startPage, IReadOnlyList<CharaInfo> listCharaInfo)
    {
        (listCharaInfo_, pageNum_, maxPage_) = (listCharaInfo, startPage, listCharaInfo.Count);
        UpdatePage();
    }

    public void Init(CharaInfo charaInfo) => Init(0, [charaInfo]);

    /// <summary>Whether a person does not belong among the pages of a card that starts with another.</summary>
    public virtual bool IsExclusionChara(CharaInfo charaInfo, CharaInfo startCharaInfo) => charaInfo.type != startCharaInfo.type;

    public override bool Update()
    {
        radarChart_.Update();
        return base.Update();
    }

    public sealed override void UpdatePage()
    {
        if (listCharaInfo_.ElementAtOrDefault(pageNum_) is { } person)
        {
            charaInfo_ = person;
            Load(person);
        }
    }

    /// <summary>The chart key flips between the values and the chart; a card that shows neither takes it as any other key.</summary>
    public sealed override bool OnTouch(Key.ID keyId)
    {
        if (keyId == ChartKey && parameterPanel_.IsVisible)
        {
            isDispRadarChart_ = !isDispRadarChart_;
            return false;
        }

        return charaInfo_ is not null && Act(keyId);
    }

    /// <summary>Acts on any key but the chart's. True closes the card.</summary>
    protected virtual bool Act(Key.ID keyId) => keyId is DecisionKey or Key.ID.USER1 or Key.ID.USER2;

    protected virtual void Load(CharaInfo person)
    {
        var isActor = person.type == CharaInfo.Type.ACTOR;
        (name_, level_, explain_, imageIdChara_) = (person.name, person.level, person.explain, person.PicId);
        // One person's own word, an actor or an actress in English, where the cast's word read as many ("Actors").
        personalType_ = isActor ? person.RoleWord : "監督";
        skillNames_ = [.. person.skillIds_.Take(person.GetCharaData().maxSkill_).Select(id => id == NoSkill ? "覚えていません" : Data.skillData[id].name_)];
        SetParameterRow(0, "コスト", person.cost, SelectForm.GetCharaCostRankId(person.cost));
        foreach (var (index, param) in (isActor ? Personnel.ActorParams : Personnel.StaffParams).Index())
        {
            var value = person.GetParameter(param, isRoleEffect: false);
            SetParameterRow(index + 1, Personnel.NameOf(param), value, SelectForm.GetCharaRankId(value));
        }

        for (var genre = 0; genre < MAX_GENRE; genre++)
        {
            radarChart_.SetElementValue(genre, person.GetGenrePoint(genre) / FullAptitude);
        }
    }

    protected override void OnDrawBackChara(OnDrawData at) => charaInfo_?.DrawBack(at.G, loopCounterEx_, at.X, at.Y, scale: 2);

    protected override void OnDrawChart(OnDrawData at)
    {
        radarChart_.SetCenterPos(new Vector2(at.X, at.Y));
        radarChart_.LeftEdge = at.X - ChartFromPodium;
        radarChart_.RightEdge = at.X + ChartToFrame;
        radarChart_.Draw(at.G);
    }

    private void SetParameterRow(int row, string name, int value, int grade) => (paramNames_[row], paramNums_[row], frameRanks_[row]) = (name, Comma(value), grade);
}
