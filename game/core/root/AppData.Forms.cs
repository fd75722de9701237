/*
 * Gathers the game's helpers around the form stack, soft keys, picture animations and screen
 * shape. The removal methods share RemoveForms and differ only in the test they pass to it. The
 * key checks read the labels of the canvas or of a form before they trust a key. EnableLandSpace
 * both answers and records the unlock in the system save values.
 */
namespace Glimmerfold.Core;

public partial class AppData
{
    private const int LowAspectPercent = 134;
    private const int BlurredFrames = 3;
    private const int LandscapeEvent = 6;
    private const int GenreIconWidth = 38;
    private const int GenreIconHeight = 28;
    private const int ImageAnimationFrame = 1;

    /// <summary>Opens a form above the current one.</summary>
    public static bool Push(FormBase form)
    {
        FormManager forms = FormManager.GetInstance();
        return forms.Push(forms.GetCurrentForm(), form);
    }

    /// <summary>Where a genre's icon lies on its sheet.</summary>
    public static void GetGenreIconUV(int genreId, out int u, out int v)
    {
        // Id -1 stands for no genre and gives 0, 0. Otherwise the sheet cell is scaled to units:
        // cell 2, 1 lies at 76, 28.
        GenreData? genre = genreId == -1 ? null : Data.genreData[genreId];
        u = (genre?.picU ?? 0) * GenreIconWidth;
        v = (genre?.picV ?? 0) * GenreIconHeight;
    }

    /// <summary>Whether the soft key that shows this label, or the extra key, was pressed. The press is used up.</summary>
    public bool IsPushSoftLabel(SoftLabel.SOFT softlabel, int key = 0)
    {
        string label = SoftLabel.softLabels_[softlabel];
        // The label is compared before the key is checked, so a press on a soft key that shows
        // another label is not used up by this call.
        return (canvas_.GetSoftLabelL() == label && canvas_.CheckKeyPulse(Canvas.KEY_SOFT1))
            || canvas_.CheckKeyPulse(key)
            || (canvas_.GetSoftLabelR() == label && canvas_.CheckKeyPulse(Canvas.KEY_SOFT2));
    }

    public bool IsPushSoftLabel(int softlabel) => IsPushSoftLabel((SoftLabel.SOFT)softlabel);

    /// <summary>Compares form ids, so every sub-screen counts as on top while any of them is.</summary>
    public bool IsTopForm(FormBase? formBase) =>
        formBase is not null && FormManager.GetInstance().GetTopForm()?.GetId() == formBase.GetId();

    public bool RemoveAllSubForms() => RemoveForms(form => form.GetId() == FORMID_SUB);

    public bool RemoveAllMenuForms() => RemoveForms(form => form is SubForm window && window.IsMenu());

    /// <summary>Whether the back key is held, for a form that shows no soft keys.</summary>
    public bool CheckBackKey()
    {
        FormManager forms = FormManager.GetInstance();
        if (forms.GetFormsNum() == 0)
        {
            return false;
        }

        FormBase form = forms.GetForm(0);
        if (form.CheckMainWindow())
        {
            Lib.Log(Language.LT("[ CheckBackKey() を使用する場合はFormにCheckMainWindowをオーバーライドし、falseを返すようにしましょう ]"));
            return false;
        }

        // Any visible soft label makes the answer false, even while the key is held. With all four
        // empty, the result stays true for as long as Escape is down, so it is no single pulse.
        string?[] labels = [form.GetLeftSoftLabel(), form.GetRightSoftLabel(), form.GetSoftLabel3(), form.GetSoftLabel4()];
        if (!labels.All(string.IsNullOrEmpty))
        {
            Lib.Log(Language.LT("[ CheckBackKey() は全てのソフトラベルが空の場合に使用できます ]"));
            return false;
        }

        return Host.Current.Input.IsKeyHeld(KeyCode.Escape);
    }

    public void UpdateImageAnimations()
    {
        foreach (int[][] pictures in imageAnimationInfos_.Values)
        {
            foreach (int[] animation in pictures)
            {
                // The counter only grows here, and ResetImageAnimation sets it back to 0.
                animation[ImageAnimationFrame]++;
            }
        }
    }

    public void ResetImageAnimation()
    {
        foreach (int[] animation in imageAnimationInfos_.Values.SelectMany(pictures => pictures))
        {
            animation[ImageAnimationFrame] = 0;
        }
    }

    /// <summary>Whether the game area is about 4:3 or squarer.</summary>
    public bool IsLowAspect()
    {
        int width = view_.GetGameWidth();
        int height = view_.GetGameHeight();
        // Longer side over shorter, in whole percent, so turning the screen changes nothing: 320
        // by 240 gives 133 and passes, 480 by 320 gives 150 and does not. Neither side may be 0.
        return Math.Max(width, height) * 100 / Math.Min(width, height) < LowAspectPercent;
    }

    /// <summary>
    /// True for blur frames 0, 1 and 2, and false when there is no blur control.
    /// </summary>
    public bool CheckMainBlurDraw() => BlurControl.GetInstance() is { BlurFrame: >= 0 and < BlurredFrames };

    /// <summary>Whether the player has unlocked the landscape view.</summary>
    public bool EnableLandSpace()
    {
        if (!IApplication.GetCurrentApp().IsAutoOrientation())
        {
            return false;
        }

        // Once the event has run, the flag is stored, so later calls answer true even with no game
        // loaded. The settings window reads the same flag to grey out its automatic choice.
        if (save_ is not null && Data.eventData.ElementAtOrDefault(LandscapeEvent)?.isExecuted == true)
        {
            SetSaveValue(SYSSAVEI.LANDSPACE, 1);
        }

        return GetSaveValue(SYSSAVEI.LANDSPACE) == 1;
    }

    private static bool RemoveForms(Func<FormBase, bool> unwanted)
    {
        FormManager forms = FormManager.GetInstance();
        // Going from the last index down means that a form taken out shifts none of those still to
        // be visited.
        for (int index = forms.GetFormsNum() - 1; index >= 0; index--)
        {
            FormBase form = forms.GetForm(index);
            if (unwanted(form))
            {
                forms.Pop(form);
            }
        }

        return true;
    }
}
