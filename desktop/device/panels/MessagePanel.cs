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

    protected override int PreferredWidth => request.Message.Length > LongMessage ? int.MaxValue : base.PreferredWidth;

    protected override ColorF[] TitleRamp => request.Kind == DialogKind.Error ? Ramp.Red : Ramp.Plum;

    protected override int MeasureBody(PanelPainter painter, int width, int mostHeight)
    {
        message.Fit(painter, width, mostHeight, TextSize);
        return Math.Max(message.Height, LeastBodyHeight);
    }

    protected override void DrawBody(PanelPainter painter, Box area) => message.Draw(painter, area, Ramp.Ink[1]);
}
