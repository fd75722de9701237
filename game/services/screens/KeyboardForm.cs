namespace Glimmerfold.Services;

/// <summary>Opens the text field, closes at once, and keeps what was typed for whoever holds it.</summary>
public class KeyboardForm() : MyFormBase(FORMID_KEYBOARD)
{
    public const int FORMID_KEYBOARD = 910;

    private string title_ = "";
    private string text_ = "";
    private int maxLength_;
    private int frame_;

    public int inputID_ { get; private init; } = -1;

    /// <summary>Null until the field has closed; the default text if it was cancelled.</summary>
    public string? resultText_ { get; private set; }

    /// <summary>The player confirmed a text, even if it is the default one.</summary>
    public bool isChange_ { get; private set; }

    public static KeyboardForm MakeKeyboardForm(int inputID, string title, string text, int maxLength) =>
        new() { inputID_ = inputID, title_ = title, text_ = text, maxLength_ = maxLength };

    public override bool Init()
    {
        base.Init();
        frame_ = 0;
        SetSoftLabel("", "");
        return true;
    }

    public override bool Update()
    {
        base.Update();
        frame_ = NextCount(frame_);
        new Surfaces.Panels.MainPanel(title_, text_, maxLength_).Show(canvas_, typed => (isChange_, resultText_) = (typed is not null, typed ?? text_));
        Pop();
        return true;
    }

    public override string ToString() => "KeyboardForm";
}
