using Pelko.App.Panels;
using TextBox = Pelko.App.Panels.TextBox;

namespace Pelko.App;

/// <summary>A label, a text box and two buttons, shown as the device's text field. One panel is open at a time.</summary>
public abstract class FepPanel
{
    public const int SOFT_KEY_1 = 0;
    public const int SOFT_KEY_2 = 1;
    public const int BUTTON_PRESSED = 1;
    public const int SELECTION_CHANGED = 2;
    public const int TEXT_CHANGED = 3;

    private Label label_ = new();
    private TextBox text_ = new("");
    private Button? btn1_;
    private Button? btn2_;

    /// <summary>Polls that the editor skips after a start, before its panel has opened.</summary>
    private int delay_;

    /// <summary>The panel that is waiting for the player. The form pass polls it in place of updating the top form.</summary>
    public static FepPanel? Current { get; internal set; }

    /// <summary>The length in half-width characters: a full-width one counts as two.</summary>
    public static int GetStringLength(string s) => s.Sum(character => IsSimpleChara(character) ? 1 : 2);

    public static bool IsSimpleChara(char ch) => ch is (>= ' ' and <= '~') or (>= '\uFF61' and <= '\uFF9F');

    /// <summary>The first button added is the positive one.</summary>
    public void Add(Component component)
    {
        switch (component)
        {
            case Label label:
                label_ = label;
                break;
            case TextBox text:
                text_ = text;
                break;
            case Button button when btn1_ is null:
                btn1_ = button;
                break;
            case Button button:
                btn2_ = button;
                break;
        }
    }

    /// <summary>Opens the panel and returns.</summary>
    public void Start() => Start_iOS(text_.MaxLength);

    /// <summary>Opens the panel with a limit of its own and returns.</summary>
    public void Start_iOS(int maxLen)
    {
        Current = this;
        delay_ = 2;
        PelkoPlugin.StartFepPanel(label_.Text, text_.GetText(), text_.InputMode, btn1_?.Caption ?? "", btn2_?.Caption ?? "", maxLen);
    }

    /// <summary>Acts on the player's answer if it has come, and says whether it had.</summary>
    public bool Update()
    {
        if (Config.ENGINE_EDITOR && --delay_ > 0)
        {
            return false;
        }

        if (!PelkoPlugin.IsFepPanelFinish())
        {
            return false;
        }

        Current = null;
        Deliver(PelkoPlugin.GetFepPanelResult());
        return true;
    }

    /// <summary>Opens the panel, blocks until it is closed and acts on the answer.</summary>
    public void Show()
    {
        // Blocking holds up the frames on some devices; a developer is pointed at the form that takes a call-back.
        Log.Print("入力パネルはiPhone対応に向けて処理をブロックさせず、pfw.paenl.MainPanel.Show() の第二引数にイベントハンドラを指定する方式に書き換えてください。");
        Deliver(PelkoPlugin.ShowFepPanel(label_.Text, text_.GetText(), text_.InputMode, btn1_?.Caption ?? "", btn2_?.Caption ?? "", text_.MaxLength));
    }

    public abstract void ComponentAction(Component? component, int type, int param);

    public int GetWidth() => 240;

    public int GetHeight() => 240;

    /// <summary>The device lays its field out itself.</summary>
    public void SetLayoutManager(object? manager)
    {
    }

    /// <summary>The answer comes to <see cref="ComponentAction"/> whoever listens.</summary>
    public void SetComponentListener(object? listener)
    {
    }

    /// <summary>The device's field has buttons of its own in place of soft keys.</summary>
    public void SetSoftLabel(int key, string? label)
    {
    }

    /// <summary>What is shown is the device's business, so making a panel or the canvas current changes nothing.</summary>
    public static class Display
    {
        public static void SetCurrent(FepPanel panel)
        {
        }

        public static void SetCurrent(Canvas canvas)
        {
        }
    }

    private void Deliver(string?[] answer)
    {
        text_.SetText(answer[1] ?? "");
        ComponentAction(answer[0] is null ? btn2_ : btn1_, BUTTON_PRESSED, 0);
    }
}
