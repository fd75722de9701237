namespace Glimmerfold.Screens;

/// <summary>A bus stop at one end of the lot. Visitors alight at the lower, left one and queue to leave at the upper, right one.</summary>
public sealed class BusStop
{
    private const int SignWidth = 30;

    private readonly POS_KIND posKind_;
    private readonly ListReference<Chara> listChara_;

    public BusStop(POS_KIND posKind, List<Chara> listChara, List<CarInfo> listBus)
    {
        posKind_ = posKind;
        listChara_ = new ListReference<Chara>(listChara);
        busStoping = new ListReference<CarInfo>(listBus);
        UpdatePos();
    }

    public enum POS_KIND { RIGHT_UPPER, LEFT_LOWER, MAX }

    public int x { get; private set; }

    public ListReference<CarInfo> busStoping { get; }

    public CarInfo? StandingBus => busStoping.GetData(0);

    private bool IsUpper => posKind_ == POS_KIND.RIGHT_UPPER;

    /// <summary>Follows the end of the lot as it grows.</summary>
    public void UpdatePos() => x = IsUpper ? Running.Town.GetTownRightX() - 90 : Running.Town.GetLocationLeftX() - 50;

    /// <summary>Answers the walker's place in the line, counted from 1.</summary>
    public int AddWaitingChara(Chara addChara)
    {
        listChara_.Add(addChara);
        return listChara_.Count();
    }

    public void RemoveWaitingChara(Chara deleteChara) => listChara_.Remove(deleteChara);

    public void ClearWaitingChara() => listChara_.Clear();

    public bool IsWaitingChara() => listChara_.GetData().Exists(static chara => chara.GetState() == Chara.STATE.WAIT_IN_BUS_STOP);

    public void Draw(Graphics g, int ofsX, int ofsY)
    {
        if (Running.Town.CheckViewAreaX(ofsX + x, SignWidth))
        {
            int top = GameView.GetInstance().GetGameHeight() - (IsUpper ? 152 : 118);
            g.DrawImage(Res.GetImage(RESSELECT_IMG.BUS_STOP), ofsX + x, ofsY + top);
        }
    }

    public void SaveOrLoad(IDisposable stream)
    {
        busStoping.SaveOrLoad(stream);
        listChara_.SaveOrLoad(stream);
    }
}
