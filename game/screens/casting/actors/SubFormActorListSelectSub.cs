/*
 * Lists the actors who could take one cast slot and writes the chosen one into the film's data.
 * Constructor filters through IsSelectEnable, sorts, and calls UpdatePage, which builds the rows
 * through Describe. A row's button changes the slot at once; choosing the row itself opens a card,
 * whose decision Update picks up to end the list.
 */
using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>Picks the actor for one cast slot, by a row's button or through the actor's card.</summary>
public sealed class SubFormActorListSelectSub : SubFormActorListSelect
{
    private const int PeriodsPerYear = CElapsedTime.TicksPerYear / CElapsedTime.TicksPerPeriod;

    private readonly MovieDataMine movieData_;
    private readonly ActorType selectingActorType_;

    /// <summary>The card that is open over the list.</summary>
    private SubFormEx? subFormEx_;

    public SubFormActorListSelectSub(MovieDataMine movieData, ActorType selectingActorType)
    {
        (movieData_, selectingActorType_) = (movieData, selectingActorType);
        // Comes after the fields are set, because the filter and the rows it builds read the film
        // and the slot.
        Constructor(CharaInfo.Type.ACTOR, Any, Any);
    }

    private CharaInfo? Occupant => movieData_.GetCharaInfo(selectingActorType_);

    /// <summary>The actors who could join a film today.</summary>
    public static List<CharaInfo> AvailableActors() => [.. People(CharaInfo.Type.ACTOR).Where(IsAvailable)];

    /// <param name="isContainSelecting">Whoever holds the slot being cast qualifies too.</param>
    public override bool IsSelectEnable(CharaInfo chara, bool isContainSelecting) =>
        IsAvailable(chara) && (!movieData_.IsExistChara(chara) || (isContainSelecting && chara == Occupant));

    public override bool Update()
    {
        if (Personnel.TakeDecision(ref subFormEx_))
        {
            RequestEnd();
        }

        return base.Update();
    }

    public override void UpdatePage()
    {
        base.UpdatePage();
        var left = Running.Root.GetMoney() - movieData_.GetTotalCost();
        remainingMoney_ = left < 0 ? LT("<0>オーバーしています", YEN(-left)) : LT("あと<0>使えます", YEN(left));
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        if (listCharaInfo_.ElementAtOrDefault(keyId - CUSTOM_KEY_ID.SCROLL_LIST_IDS) is not { } actor)
        {
            return false;
        }

        // Touching whoever holds the slot empties it; anyone else replaces the holder.
        movieData_.charaIdActor_[selectingActorType_] = actor == Occupant ? Personnel.Nobody : actor.Id;
        return true;
    }

    public override bool OnSelectedScrollList(int id)
    {
        Push(subFormEx_ = new SubFormPersonalInfoPerformerSelectSub(id, listCharaInfo_, movieData_, selectingActorType_));
        return false;
    }

    protected override PersonRow Describe(CharaInfo person)
    {
        var isCast = person == Occupant;
        // The film's cost if this row's button were pressed: the holder's cost goes out, and the
        // person's comes in unless they are the holder. With a total of 300, a holder at 50 and a
        // person at 80 it is 330; on the holder's own row it is 250.
        var totalAfter = movieData_.GetTotalCost() - (Occupant?.cost ?? 0) + (isCast ? 0 : person.cost);
        return base.Describe(person) with
        {
            ButtonText = isCast ? "はずす" : "選択",
            IsOverBudget = totalAfter > Running.Root.GetMoney(),
            Emotion = SelectForm.GetFrameIdEmotion(person, movieData_),
        };
    }

    /// <summary>A freelancer is free for one stretch of each year, which never runs into the next.</summary>
    private static bool IsAvailable(CharaInfo actor)
    {
        // Here endPeriod is a length, not the last period: a start of 3 and a length of 2 give
        // periods 3 and 4. Members skip this window, but a film in the making rules them out too.
        var data = actor.GetCharaData();
        var period = Running.Clock.GetValue() / CElapsedTime.TicksPerPeriod % PeriodsPerYear;
        return actor.GetMakingMovieForStudio() is null && (actor.IsMember || (period >= data.startPeriod && period < data.startPeriod + data.endPeriod));
    }
}
