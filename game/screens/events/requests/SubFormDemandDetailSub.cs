namespace Glimmerfold.Screens;

/// <summary>Shows a request and plays its talk.</summary>
public class SubFormDemandDetailSub : SubFormDemandDetail
{
    public SubFormDemandDetailSub(int demandId) => request_ = Data.demandData[demandId];

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == MessageKey)
        {
            var talk = Data.talkData[request_.talk];
            var text = SubFormTalkSub.FillReference(string.Join('\t', talk.text), talk);
            Push(new SubFormTalkSub(text, talk.charaIndex_, talk.sheetId, talk.charaName == SubFormTalkSub.Unused ? null : talk.charaName));
        }

        return keyId == CloseKey;
    }
}

/// <summary>A request with nothing left to say: only the close button.</summary>
public class SubFormDemandDetailComplete : SubFormDemandDetailSub
{
    public SubFormDemandDetailComplete(int demandId)
        : base(demandId)
    {
        messageButton_.IsVisible = false;
        closeButton_.PlaceX = Centre();
        closeButton_.Reach(ButtonReach, ButtonReachDown, ButtonReach, ButtonReachDown);
    }
}

/// <summary>A request that was just handed in. The first press stamps it done and the second closes.</summary>
public sealed class SubFormDemandDetailCompleteSub(int demandId) : SubFormDemandDetailComplete(demandId)
{
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != CloseKey)
        {
            // A device key can still ask for the request's talk, though its button is gone.
            if (keyId is not (Key.ID.USER1 or Key.ID.USER2))
            {
                base.OnTouch(keyId);
            }

            return false;
        }

        var wasStamped = isVisibleComplete_;
        isVisibleComplete_ = true;
        return wasStamped;
    }
}
