namespace Glimmerfold.Screens;

/// <summary>The pop-up in which the members sulk.</summary>
public class SubFormEventSad : SubFormEventVariant
{
    public SubFormEventSad()
    {
        Say("残念…", "うーん");
        Strike(sides: RESCHARA_SEB.CH_TURN, centre: RESCHARA_SEB.CH_WAIT_UP);
        scene_.Image = RESEVENT_IMG.BG01;
        bgmId_ = RES_SND.JINGLE_GAMEOVER;
    }
}

/// <summary>Announces bad news.</summary>
public sealed class SubFormEventSadSub : SubFormEventSad;
