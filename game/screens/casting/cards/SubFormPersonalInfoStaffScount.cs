namespace Glimmerfold.Screens;

/// <summary>The scouting card of a would-be member of staff.</summary>
public class SubFormPersonalInfoStaffScount() : ScoutingCard("スタッフにスカウト");

/// <summary>Signs a member of staff.</summary>
public sealed class SubFormPersonalInfoStaffScountSub : SubFormPersonalInfoStaffScount
{
    public SubFormPersonalInfoStaffScountSub(CharaInfo charaInfo)
    {
        Init(charaInfo);
        charaFukidashiComment_ = Personnel.Boast(charaInfo);
    }

    protected override void OnSigned()
    {
        Push(LT("<0>を\nスタッフとして契約しました！", name_));
        base.OnSigned();
    }
}
