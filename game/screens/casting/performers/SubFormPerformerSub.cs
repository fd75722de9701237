/*
 * Keeps the sheet in step with the cast stored in movieData_, which Init must supply before
 * anything else here runs. OnTouch opens a candidate list for a slot, draws a random cast or pays.
 * After the cast may have changed, UpdatePage copies actors, scores and the start button's state
 * into the fields that the layout reads.
 */
using static Glimmerfold.Film.CompanyRank;
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Casts a film, by hand or by lot. Its start button is where the film's whole cost is paid.</summary>
public class SubFormPerformerSub : SubFormPerformer
{
    private const int AutomaticTries = 100;

    /// <summary>The candidate list that is open over the sheet.</summary>
    private SubFormEx? subFormEx_;

    /// <summary>The slot whose candidates were opened last.</summary>
    private ActorType selectingActorType_ = ActorType.LEAD_ACTOR1;

    /// <summary>
    /// Worked out afresh at each read, so the loop in OnPushOmakase tests the cast just drawn.
    /// Money equal to the cost is enough.
    /// </summary>
    private bool IsAffordable => Running.Root.GetMoney() >= movieData_.GetTotalCost();

    public bool Init(MovieDataMine movieData)
    {
        movieData_ = movieData;
        UpdatePage();
        return Init();
    }

    public override bool Update()
    {
        // The field serves as a one-time flag: the first Update after a list was opened rereads
        // the film, then forgets the list.
        if (subFormEx_ is not null)
        {
            subFormEx_ = null;
            UpdatePage();
        }

        return base.Update();
    }

    public override void UpdatePage()
    {
        foreach (var slot in Members<ActorType>.All)
        {
            cast_[(int)slot] = movieData_.GetCharaInfo(slot) is { } actor
                ? new CastSlot(actor, actor.GetRank(CharaParam.ACTOR_TOPICALITY), actor.GetRank(CharaParam.ACTOR_POPULARITY), SelectForm.GetFrameIdEmotion(actor, movieData_))
                : CastSlot.Empty;
        }

        topicality_ = movieData_.GetParamValue(MovieParam.TOPICALITY);
        popularity_ = movieData_.GetParamValue(MovieParam.POPULARITY);
        // One lead and one supporting actor suffice, in either slot of their pair: a film with
        // only LEAD_ACTOR2 and SUPPORT_ROLE1 filled can start.
        isDispStartButton_ = HasEither(ActorType.LEAD_ACTOR1) && HasEither(ActorType.SUPPORT_ROLE1);
        RollBudget();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case StartKey:
                // True only when the cost has been paid; the other keys end in false.
                return Pay();
            case >= FirstSlotKey and < FirstSlotKey + (int)ActorType.MAX:
                selectingActorType_ = (ActorType)(keyId - FirstSlotKey);
                Push(subFormEx_ = new SubFormActorListAllSub(movieData_, selectingActorType_));
                break;
            case Key.ID.SOFT1:
                OnPushOmakase();
                break;
        }

        return false;
    }

    /// <summary>Draws casts until one is affordable. The last one stays even if it is not.</summary>
    public void OnPushOmakase()
    {
        // The cast on the sheet before the draw decides the limit: if it is affordable, up to 100
        // draws follow; if not, the count drops from 1 to 0 after a single draw.
        var triesLeft = IsAffordable ? AutomaticTries : 1;
        do
        {
            DrawCast();
        }
        while (--triesLeft > 0 && !IsAffordable);

        UpdatePage();
    }

    /// <summary>
    /// Opening SUPPORT_ROLE2 opens LEAD_ACTOR2 as well, whatever the two-lead rank says. The call
    /// to itself goes one step deep.
    /// </summary>
    private static bool IsOpen(ActorType slot) => slot switch
    {
        ActorType.LEAD_ACTOR2 => IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_TWO_MAIN_ACTOR) || IsOpen(ActorType.SUPPORT_ROLE2),
        ActorType.SUPPORT_ROLE2 => IsSelecteEnable(COMPANY_RANK_POINT.SELECTENABLE_ALL_ACTOR),
        _ => true,
    };

    private void DrawCast()
    {
        // Empties all slots first, so those that are closed or left without a candidate stay at
        // Nobody.
        movieData_.charaIdActor_ = Members<ActorType>.MapTo(Personnel.Nobody);
        var candidates = new SubFormActorListSelectSub(movieData_, selectingActorType_).GetCharaList();
        // Take reads the count once, before the removals below. Three candidates for four open
        // slots fill the first three; no candidates fill none.
        foreach (var slot in Members<ActorType>.All.Where(IsOpen).Take(candidates.Count))
        {
            var drawn = MyFormEditor.Random.Get(0, candidates.Count - 1);
            movieData_.charaIdActor_[slot] = candidates[drawn].Id;
            // Keeps the same entry from being drawn for a second slot.
            candidates.RemoveAt(drawn);
        }
    }

    private bool HasEither(ActorType first) => (movieData_.GetCharaInfo(first) ?? movieData_.GetCharaInfo(first + 1)) is not null;

    private bool Pay()
    {
        if (!IsAffordable)
        {
            Push(new SubFormDialogOKSub(LT("予算が足りません")), isHideWhenNotTopForm: false);
            return false;
        }

        Running.Root.AddMoney(-movieData_.GetTotalCost());
        return true;
    }
}
