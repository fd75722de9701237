namespace Glimmerfold.Screens;

/// <summary>The first step of casting a slot: choosing a class. It closes with the list of that class once someone is chosen there.</summary>
public sealed class SubFormActorListAllSub : SubFormActorListAll
{
    private readonly MovieDataMine movieData_;
    private readonly MovieDataMine.ActorType selectingActorType_;

    /// <summary>The latest list, whose order the next one takes over.</summary>
    private SubFormActorListSelectSub subFormActorList_;

    public SubFormActorListAllSub(MovieDataMine movieData, MovieDataMine.ActorType selectingActorType)
    {
        (movieData_, selectingActorType_) = (movieData, selectingActorType);
        subFormActorList_ = new SubFormActorListSelectSub(movieData, selectingActorType);
        foreach (var data in subFormActorList_.GetCharaList().Select(actor => actor.GetCharaData()))
        {
            listCharaPicIds_[data.rank_].Add(data.picId_);
        }
    }

    public override bool Update()
    {
        if (subFormActorList_ is { IsFinished: true, IsSelectBack: false } && !IsSelectBack)
        {
            IsSelectBack = true;
            RequestEnd();
        }

        return base.Update();
    }

    public override bool OnSelectedScrollList(int id)
    {
        var list = new SubFormActorListSelectSub(movieData_, selectingActorType_);
        list.SortLike(subFormActorList_);
        list.Constructor(CharaInfo.Type.ACTOR, SubFormActorListSub.Any, rank: id);
        Push(subFormActorList_ = list);
        return false;
    }

    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;
}
