using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>A skit played by a film's cast. It tells its host whenever one of them has delivered.</summary>
public class ActingSub : Acting
{
    /// <summary>Who has delivered and where they stood on the screen, until the host takes it.</summary>
    public Queue<(ActorType Slot, Pos Feet)> Deliveries { get; } = new();

    /// <summary>Casts the skit. The president stands in for a missing lead, and a missing support is left out.</summary>
    public virtual void SetMovie(MovieDataMine movie)
    {
        foreach (var slot in Members<ActorType>.All)
        {
            var extra = slot < ActorType.SUPPORT_ROLE1 ? new Part(Running.Town.charaPlayer.PicId, "ｴｷｽﾄﾗ", null) : null;
            parts_[(int)slot] = movie.GetCharaInfo(slot) is { } actor ? new Part(movie.GetActorPicId(slot), actor.name, actor) : extra;
        }
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        var slot = (int)eventId;
        if (slot < MAX_CHARA_NUM && parts_[slot]?.Person is not null)
        {
            Deliveries.Enqueue(((ActorType)slot, new Pos(performers_[slot].Box.X, performers_[slot].Box.Y)));
        }
    }
}
