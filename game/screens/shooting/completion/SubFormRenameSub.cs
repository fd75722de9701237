namespace Glimmerfold.Screens;

/// <summary>Has the player settle a film's title. The film changes only once the title is confirmed, and there is no other way out.</summary>
public sealed class SubFormRenameSub : SubFormRename
{
    private const int WaitAfterTyping = 5;

    private readonly MovieDataMine movieData_;
    private SubFormDialogSub? subformDialog_;

    public SubFormRenameSub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        titleName_ = movieData.TitleName;
        plan_ = PlanSlot.AllOf(movieData);
    }

    public override bool Update()
    {
        if (subformDialog_?.GetResultId() == SubFormDialogSub.RESULT_ID.YES)
        {
            movieData_.TitleName = titleName_;
            RequestEnd();
        }

        subformDialog_ = null;
        return base.Update();
    }

    public override void OnTouchTextInput(Key.ID keyId)
    {
        if (keyId == TitleKey)
        {
            // A title typed after Enter leaves the focus on the decide button below, or Enter would only open the field again.
            bool isByKey = KeyFocus_.IsVisible;
            new Surfaces.Panels.MainPanel(LT("映画のタイトル名を入れてください"), LT(titleName_), Define.TITLE_NAME_CHARA_MAX).Show(canvas_, typed =>
            {
                titleName_ = typed ?? titleName_;
                if (isByKey && typed is not null)
                {
                    KeyFocus_.OnTouch(Key.ID.DOWN);
                }
            });
            waitSelectCounter_ = WaitAfterTyping;
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT1)
        {
            titleName_ = RandomNameData.GetRandomName();
        }
        else if (keyId == DecideKey)
        {
            Push(subformDialog_ = new SubFormDialogSub(LT("タイトル名は「<0>」で\nよろしいですか？", titleName_)));
        }

        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;
}
