namespace Glimmerfold.Screens;

/// <summary>Every walker on the lot. It steps them, and draws them in four passes between the buildings and the traffic.</summary>
public sealed class CharaManager
{
    /// <summary>Anyone higher up than this is indoors or in a doorway.</summary>
    public const int FRONT_Y = -107;

    private readonly List<Chara> listCharaData = [];
    private readonly CharaInfo[] charaInfos;
    private int charaUniqueId;

    public CharaManager(CharaInfo[] charaInfos, CharaPlayer player, CharaMerchant merchant)
    {
        this.charaInfos = charaInfos;
        Reset(player, merchant);
    }

    private enum Pass { BehindInteriors, Indoors, UpperPavement, LowerPavement }

    /// <summary>Keeps only those who never leave the lot.</summary>
    public void Reset(CharaPlayer player, CharaMerchant merchant)
    {
        listCharaData.Clear();
        charaUniqueId = 0;
        Array.ForEach<Chara>([.. charaInfos, player, merchant], AddChara);
    }

    public List<Chara> GetListChara() => listCharaData;

    public void AddChara(Chara chara)
    {
        chara.uniqueId = charaUniqueId++;
        listCharaData.Add(chara);
    }

    /// <summary>Adds a walker that already has its id from a save, which no later walker may then be given.</summary>
    public void AddLoadedChara(Chara chara)
    {
        charaUniqueId = Math.Max(charaUniqueId, chara.uniqueId + 1);
        listCharaData.Add(chara);
    }

    /// <summary>Removes a visitor. The company's people and the player stay for good.</summary>
    public void DeleteChara(Chara chara)
    {
        if (chara.CharaType != Chara.CHARA_TYPE.NORMAL)
        {
            listCharaData.Remove(chara);
        }
    }

    public void Update()
    {
        foreach (Chara chara in listCharaData)
        {
            chara.Update();
        }
    }

    public CharaInfo? GetChara(int charaId) => charaId == -1 ? null : charaInfos[charaId];

    public bool IsMember(int charaId) => charaInfos[charaId].IsMember;

    public int GetTotalStaffNum() => CountMembers(CharaInfo.Type.STAFF);

    public int GetTotalActorNum() => CountMembers(CharaInfo.Type.ACTOR);

    public int GetTotalMemberNum() => charaInfos.Count(person => person.IsMember);

    /// <summary>Whether anyone is passing out of this building's door or, for -1, in through any.</summary>
    public bool IsIntoBuilding(int buildingNumber) =>
        listCharaData.FirstWith(buildingNumber, static (chara, slot) => chara.IsIntoBuilding && chara.BuildingNumber == slot) is not null;

    /// <summary>Whether anyone is crossing this stretch of the road.</summary>
    public bool IsPassingChara(int x, int width) =>
        listCharaData.FirstWith((Left: x, Right: x + width), static (chara, span) =>
            chara.IsPassingCrossWalk() && span.Left < chara.charaX && chara.charaX < span.Right) is not null;

    public bool IsTouristFull() => listCharaData.Count(chara => chara.CharaType == Chara.CHARA_TYPE.TOURIST) >= Define.MAX_TOURIST_NUM;

    /// <summary>Brings the founders, and everyone whom the company's rank attracts, into the game.</summary>
    public void UpdateDiscovery()
    {
        foreach (CharaInfo person in charaInfos.Where(person => !person.IsDiscovery && person.Id != Running.Town.charaPlayer.Id))
        {
            CharaData row = person.GetCharaData();
            if (row.firstMember_ || (row.discoveryCompanyRank_ != -1 && Running.CompanyRank >= row.discoveryCompanyRank_))
            {
                person.IsDiscovery = true;
            }
        }
    }

    public void StopIfNearPlayer() => Array.ForEach(charaInfos, person => person.StopIfNearPlayer());

    public void SetAllCharaLevel(int level) => Array.ForEach(charaInfos, person => person.level = level);

    public void SetAllCharaUseageNum(int num) => Array.ForEach(charaInfos, person => person.ActorUseageNum = num);

    public void DrawBuildingBack(Graphics g, int ofsX, int ofsY, int loopCounter) => Draw(Pass.BehindInteriors, g, ofsX, ofsY, loopCounter);

    public void DrawBack(Graphics g, int ofsX, int ofsY, int loopCounter)
    {
        listCharaData.SortSettled(static (a, b) => a.charaY != b.charaY ? a.charaY - b.charaY : b.Id - a.Id);
        Draw(Pass.Indoors, g, ofsX, ofsY, loopCounter);
    }

    public void DrawRoadBack(Graphics g, int ofsX, int ofsY, int loopCounter) => Draw(Pass.UpperPavement, g, ofsX, ofsY, loopCounter);

    public void DrawRoadFront(Graphics g, int ofsX, int ofsY, int loopCounter) => Draw(Pass.LowerPavement, g, ofsX, ofsY, loopCounter);

    /// <summary>
    /// The walkers on the pavement behind the road, or before it, as figures alone, where a pass beside the view draws the lot
    /// on past its edge: one who walks out of the view walks on into the margin there.
    /// </summary>
    public void DrawRoadBeside(Graphics g, int ofsX, int ofsY, int loopCounter, bool isFront)
    {
        Pass pass = isFront ? Pass.LowerPavement : Pass.UpperPavement;
        foreach (Chara chara in listCharaData)
        {
            if (PassOf(chara) == pass && chara.IsDrawEnable(ofsX))
            {
                chara.DrawFigure(g, loopCounter, ofsX, ofsY);
            }
        }
    }

    /// <summary>Stores nothing: the walkers' owners save them.</summary>
    public void SaveOrLoad(IDisposable stream)
    {
        if (stream.IsReading())
        {
            Reset(Running.Town.charaPlayer, Running.Town.charaMerchant);
        }
    }

    private static Pass PassOf(Chara chara) => chara switch
    {
        { IsDrawBuildingBack: true } => Pass.BehindInteriors,
        { charaY: < FRONT_Y } => Pass.Indoors,
        { isWalkRoadLower: true } => Pass.LowerPavement,
        _ => Pass.UpperPavement,
    };

    private int CountMembers(CharaInfo.Type trade) => charaInfos.Count(person => person.IsMember && person.GetCharaData().firstType_ == (int)trade);

    private void Draw(Pass pass, Graphics g, int ofsX, int ofsY, int loopCounter)
    {
        foreach (Chara chara in listCharaData)
        {
            if (PassOf(chara) == pass)
            {
                chara.Draw(g, loopCounter, ofsX, ofsY);
            }
        }
    }
}
