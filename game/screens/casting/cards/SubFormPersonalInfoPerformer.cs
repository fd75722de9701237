namespace Glimmerfold.Screens;

/// <summary>An actor's card, which is only looked at.</summary>
public class SubFormPersonalInfoPerformer : SubFormPersonalInfoSub
{
    public SubFormPersonalInfoPerformer()
    {
        SetTitle("出演者情報");
        decisionButton_.IsVisible = false;
        fee_.IsVisible = false;
        skillPanel_.IsVisible = false;
        explanation_.Y = -31;
    }
}

/// <summary>Pages through a list of actors.</summary>
public sealed class SubFormPersonalInfoPerformerSub : SubFormPersonalInfoPerformer
{
    /// <param name="role">Actors have none; it is taken so that all cards of members open alike.</param>
    public SubFormPersonalInfoPerformerSub(EnumData.StaffRole role, int startPage, IReadOnlyList<CharaInfo> listCharaInfo) => Init(startPage, listCharaInfo);
}
