using Pelko.Engine;

namespace Glimmerfold.Desktop;

/// <summary>A notice or a question.</summary>
internal sealed class MessagePanel(DialogRequest request)
    : Panel(request.Title, request.Labels, request.DefaultsToDismissal ? request.Labels.Count - 1 : 0)
{
    private const int TextSize = 11;
    private const int LongMessage = 200;
    private const int LeastBodyHeight = 24;

    private readonly WrappedText message = new(request.Message);

    // The window's own questions, as the quit question that Escape asks, wear the look of the game's dialogs, as the menu's quit
    // question does: its size, its pale message box and its two red buttons.
    protected override int PreferredWidth => request.Message.Length > LongMessage ? int.MaxValue : GameDialogWidth;

    protected override int LeastHeight => GameDialogHeight;

    protected override (int Width, int Height, int Gap) ButtonShape => (GameButtonWidth, GameButtonHeight, GameButtonGap);

    protected override bool FacesAlike => true;

    protected override int ButtonDrop => 4;

    /// <summary>The game's dialog window, its buttons and the room between them.</summary>
    private const int GameDialogWidth = 236, GameDialogHeight = 146, GameButtonWidth = 94, GameButtonHeight = 24, GameButtonGap = 14;

    /// <summary>How far the message box stands in from the paper's sides, and its text in from the box's.</summary>
    private const int BoxInset = 4, TextInset = 4;

    protected override ColorF[] TitleRamp => request.Kind == DialogKind.Error ? Ramp.Red : Ramp.Plum;

    protected override int MeasureBody(PanelPainter painter, int width, int mostHeight)
    {
        message.Fit(painter, width - 2 * (BoxInset + TextInset), mostHeight - 2 * TextInset, TextSize);
        return Math.Max(message.Height, LeastBodyHeight);
    }

    protected override void DrawBody(PanelPainter painter, Box area)
    {
        Box box = area.Inset(BoxInset, 0);
        painter.MessageBox(box);
        message.Draw(painter, box.Inset(TextInset), Ramp.Ink[1]);
    }
}
