namespace Glimmerfold.Screens;

/// <summary>A storyboard of the way from the title into a game, for the developer menu.</summary>
public class SubFormTitleFlow : LayoutScreen
{
    protected override Layout Build() => new(
        Module(() => new SubFormSaveDataSub(), 0, 0).Driven().Hidden().Keys(Hold(1, 3)),
        Module(() => new SubFormGameStartSub(0, null), 0, 0).Driven().Hidden().Keys(Hold(6, 7)),
        Module(() => new SubFormCurtainSub(), 0, -2).OnEvent<SubFormCurtain.TimeLineEventId>(OnCurtain).Keys(Hide(2), Hide(5, 6)))
    {
        Frames = 9,
    };

    private void OnCurtain(SubFormCurtain.TimeLineEventId eventId)
    {
        if (eventId != SubFormCurtain.TimeLineEventId.MAX_ID)
        {
            AddCurrentTimeLineFrame(1, isPlay: false);
        }
    }
}

/// <summary>The storyboard, which no key closes.</summary>
public sealed class SubFormTitleFlowSub : SubFormTitleFlow
{
    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }
}
