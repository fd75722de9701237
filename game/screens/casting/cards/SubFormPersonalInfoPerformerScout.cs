/*
 * Sets up an actor's scouting card and has the newly signed person named. Signing pushes a name
 * dialog and keeps it in a field; the card's next update finds it there, copies the name to the
 * person and requests the end.
 */
namespace Glimmerfold.Screens;

/// <summary>The scouting card of an actor.</summary>
public class SubFormPersonalInfoPerformerScout : ScoutingCard
{
    public SubFormPersonalInfoPerformerScout()
        : base("出演者にスカウト")
    {
        charaFukidashiComment_ = "がんばります！";
        skillPanel_.IsVisible = false;
        contractNotice_.IsVisible = true;
        explanation_.Y = -50;
    }
}

/// <summary>Signs an actor and then offers to give them a stage name.</summary>
public sealed class SubFormPersonalInfoPerformerScoutSub : SubFormPersonalInfoPerformerScout
{
    private SubFormDialogInputNameSub? subFormDialogInputNameSub_;

    public SubFormPersonalInfoPerformerScoutSub(CharaInfo charaInfo) => Init(charaInfo);

    public override bool Update()
    {
        if (subFormDialogInputNameSub_ is { } entry)
        {
            charaInfo_.name = entry.CharaName;
            RequestEnd();
        }

        return base.Update();
    }

    /// <summary>
    /// Doesn't call the base handler; Update requests the end once it has the name.
    /// </summary>
    protected override void OnSigned() =>
        Push(subFormDialogInputNameSub_ = new SubFormDialogInputNameSub(LT("<0>を\n出演者として契約しました！", name_), name_));
}
