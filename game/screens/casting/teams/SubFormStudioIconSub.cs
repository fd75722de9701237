using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Marks what a studio lacks and records the button pushed. The town view owns it and acts on the record.</summary>
public sealed class SubFormStudioIconSub : SubFormStudioIcon
{
    private BuildingInfoStudio? studioInfo_;
    private int frameCounter_;

    public enum BUTTON_ID
    {
        DIRECTOR,
        STAFF,
        MAKE_MOVIE,
        MAX,
    }

    public enum BUTTON_FRAME
    {
        NORMAL0, NORMAL1, NORMAL2,
        PUSH0, PUSH1, PUSH2,
        CANT_SELECT0, CANT_SELECT1, CANT_SELECT2,
    }

    /// <summary>The button pushed and not yet acted on, or <see cref="CUSTOM_KEY_ID.MAX"/>.</summary>
    public CUSTOM_KEY_ID pushedCustomKeyId { get; set; } = CUSTOM_KEY_ID.MAX;

    private bool CanMakeMovie => studioInfo_?.IsMakeEnableMovie() == true;

    public void SetBuildingInfo(BuildingInfoStudio? studioInfo)
    {
        studioInfo_ = studioInfo;
        UpdateButtons();
    }

    /// <summary>A row that takes no touch shows its greyed frames, drawn whole: see-through, a passer-by behind it stood over its words.</summary>
    public void SetTouchEnable(bool isTouchEnable) => isTouchEnable_ = isTouchEnable;

    public void SetAlpha(int alpha) => alpha_ = alpha;

    public void UpdateButtons()
    {
        if (studioInfo_ is not { } studio)
        {
            return;
        }

        Show(BUTTON_ID.DIRECTOR, isUsable: true, studio.GetDirectorCharaInfo() is null || SelectForm.IsVisibleTutorialTarget(TutorialTarget.STUDIO_DIRECTOR));
        Show(BUTTON_ID.STAFF, isUsable: true, !studio.IsExistAllStaff(isWithDirector: false) || SelectForm.IsVisibleTutorialTarget(TutorialTarget.STUDIO_STAFF));
        Show(BUTTON_ID.MAKE_MOVIE, CanMakeMovie, isMarked: CanMakeMovie);
    }

    public override bool Update()
    {
        cautionMarkY_ = cautionStartY_ + Personnel.CautionBob(frameCounter_);
        frameCounter_ = NextCount(frameCounter_);
        UpdateButtons();
        return base.Update();
    }

    public override void Draw(Graphics g)
    {
        if (studioInfo_ is not null)
        {
            base.Draw(g);
        }
    }

    public override void PlaySe(CUSTOM_KEY_ID keyId)
    {
        if (IsOwn(keyId))
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
        }
    }

    /// <summary>Records the key for the town view, which acts only on the three buttons'. The make button waits until a film can start.</summary>
    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        if (keyId == CUSTOM_KEY_ID.STUDIO_MOVIE && !CanMakeMovie)
        {
            return false;
        }

        if (IsOwn(keyId))
        {
            var button = keyId - CUSTOM_KEY_ID.STUDIO_DIRECTOR;
            buttonFrames_[button] = (int)BUTTON_FRAME.PUSH0 + button;
        }

        pushedCustomKeyId = keyId;
        return false;
    }

    public override bool OnTouch(Key.ID keyId) => false;

    private static bool IsOwn(CUSTOM_KEY_ID keyId) => keyId is >= CUSTOM_KEY_ID.STUDIO_DIRECTOR and <= CUSTOM_KEY_ID.STUDIO_MOVIE;

    private void Show(BUTTON_ID button, bool isUsable, bool isMarked)
    {
        buttonFrames_[(int)button] = (int)(isUsable && isTouchEnable_ ? BUTTON_FRAME.NORMAL0 : BUTTON_FRAME.CANT_SELECT0) + (int)button;
        isNotExist_[(int)button] = isMarked && isTouchEnable_;
    }
}
