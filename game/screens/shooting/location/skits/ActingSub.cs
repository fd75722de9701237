using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>A skit played by a film's cast. It tells its host whenever one of them has delivered.</summary>
public class ActingSub : Acting
{
    /// <summary>Which performers have delivered and not yet been taken up by the host, which clears the flag as it takes one.</summary>
    public Dictionary<ActorType, bool> IsDispGetParam { get; } = Members<ActorType>.MapTo(false);

    /// <summary>Where each performer with a person behind them was last drawn, at their feet; a slot never drawn so is absent.</summary>
    public Dictionary<ActorType, int> GetingParamX { get; } = [];

    public Dictionary<ActorType, int> GetingParamY { get; } = [];

    /// <summary>How far a performer's picture reaches up from the feet and to either side.</summary>
    private const int FigureTop = 30, FigureHalfWidth = 15;

    private MovieDataMine? movie_;

    /// <summary>Casts the skit. The president stands in for a missing lead, and a missing support is left out.</summary>
    public virtual void SetMovie(MovieDataMine movie)
    {
        movie_ = movie;
        foreach (var slot in Members<ActorType>.All)
        {
            // Katakana is written full-width, as in every text of the game.
            var extra = slot < ActorType.SUPPORT_ROLE1 ? new Part(Running.Town.charaPlayer.PicId, "エキストラ", null) : null;
            parts_[(int)slot] = movie.GetCharaInfo(slot) is { } actor ? new Part(movie.GetActorPicId(slot), actor.name, actor) : extra;
            isVisibleCharas_[(int)slot] = parts_[(int)slot] is not null;
        }
    }

    /// <summary>Asked of the film at every draw, so a performer whose person has left it gives no aura and delivers nothing.</summary>
    protected override CharaInfo? PersonOf(ActorType slot) => movie_?.GetCharaInfo(slot);

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        var slot = (int)eventId < MAX_CHARA_NUM ? (ActorType)eventId : ActorType.MAX;
        if (GetingParamX.ContainsKey(slot) && GetingParamY.ContainsKey(slot))
        {
            IsDispGetParam[slot] = true;
        }
    }

    protected override void OnDrawnAt(ActorType slot, int x, int y) => (GetingParamX[slot], GetingParamY[slot]) = (x, y);

    /// <summary>Whether a box of the screen lies on the figure of a performer as last drawn, the frame of their picture standing on their feet.</summary>
    public bool LiesOnAPerformer(ElementBox onScreen)
    {
        foreach (var slot in Members<ActorType>.All)
        {
            if (performers_[(int)slot] is { WasShownLately: true } && GetingParamX.TryGetValue(slot, out var x) && GetingParamY.TryGetValue(slot, out var y)
                && !onScreen.Within(new ElementBox(x - FigureHalfWidth, y - FigureTop, 2 * FigureHalfWidth, FigureTop)).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }
}
