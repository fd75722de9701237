namespace Glimmerfold.Playtest;

/// <summary>A screen that carries the services' buttons and the transfer's notice, which none of the game's own does.</summary>
public sealed class ServiceHost : MyFormBase
{
    public const int ButtonX = 20;
    public const int TransferY = 20;
    public const int AccountY = 55;
    public const int RankingY = 90;

    /// <param name="state">The transfer's state to begin in.</param>
    public ServiceHost(int state = PelkoBase.MIGRATION_NONE)
        : base(AppData.FORMID_SUB) =>
        Migration.GetInstance().Load(new SecureProperty([], [AppData.APPLI_VERSION, state, 0], Array.Empty<long>(), ["R33L7AKE"], []).ToByteArray());

    public override bool Update()
    {
        Migration.GetInstance().Update(this);
        return base.Update();
    }

    public override void Draw(Graphics g)
    {
        Migration.DrawButton(g, ButtonX, TransferY);
        LoginForm.DrawButton(g, ButtonX, AccountY);
        RankingForm.DrawButton(g, ButtonX, RankingY, type: 3, "1,200", RankingForm.PROC_TYPE_SET_OPEN);
        Migration.GetInstance().Draw(g);
    }

    public override bool OnTouchEvent(TouchEvent e) => Migration.OnTouchEvent(e) && LoginForm.OnTouchEvent(e) && RankingForm.OnTouchEvent(e);

    public override bool CheckMainWindow() => false;
}
