namespace Glimmerfold.Screens;

/// <summary>The glow that a well-rested person carries into the next shoot, where it buys extra takes.</summary>
public sealed class Aura(CharaInfo charaInfo)
{
    private const int CellSize = 40;
    private const int Cells = 4;
    private const int FramesPerCell = 4;

    private int auraGuage_;
    private ID auraId_;

    public enum ID { NONE, BLUE, GREEN, READ, RAINBOW, MAX }

    public int AuraGuage => auraGuage_;

    public ID AuraId
    {
        get => auraId_ == ID.NONE && charaInfo.IsAlwaysAura() ? ID.BLUE : auraId_;
        set => auraId_ = value;
    }

    /// <summary>True when the gauge filled and the aura rose a level.</summary>
    public bool AddAuraGuage(int addValue)
    {
        if (auraId_ == ID.RAINBOW)
        {
            return false;
        }

        auraGuage_ += addValue * charaInfo.GetAuraUpRate() / 100;
        if (auraGuage_ < Define.AURA_GAUGE_MAX)
        {
            return false;
        }

        auraGuage_ = 0;
        AddAuraId();
        return true;
    }

    public void AddAuraId() => auraId_ = auraId_ < ID.RAINBOW ? auraId_ + 1 : ID.RAINBOW;

    public void SubAuraId() => auraId_ = auraId_ > ID.NONE ? auraId_ - 1 : ID.NONE;

    public void Reset() => (auraGuage_, auraId_) = (0, ID.NONE);

    /// <summary>Draws the glow with its bottom centre at a point.</summary>
    public void Draw(Graphics g, int x, int y, int loopCounter, float scale)
    {
        ID shown = AuraId;
        if (shown == ID.NONE)
        {
            return;
        }

        float size = CellSize * scale;
        int u = loopCounter / FramesPerCell % Cells * CellSize;
        g.DrawScaledImage(Res.GetImage(RESGAME_IMG.AURA), x - size / 2, y - size, size, size, u, (shown - ID.BLUE) * CellSize, CellSize, CellSize);
    }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref auraGuage_);
        stream.Set(ref auraId_);
    }
}
