namespace Pelko.Engine;

/// <summary>A message box to show. Its texts are already translated; the message may be long and hold line feeds.</summary>
/// <param name="Labels">One label for each of <see cref="Buttons"/>.</param>
public sealed record DialogRequest(DialogKind Kind, string Title, string Message, IReadOnlyList<string> Labels)
{
    /// <summary>The buttons in the order shown. The first is the default, unless <see cref="DefaultsToDismissal"/>.</summary>
    public IReadOnlyList<DialogButton> Buttons => ButtonsOf(Kind);

    /// <summary>Whether Enter answers with the dismissal until the player moves the focus: for a question whose yes cannot be undone.</summary>
    public bool DefaultsToDismissal { get; init; }

    /// <summary>The answer of a player who backs out.</summary>
    public DialogButton Dismissal => Buttons[^1];

    public static IReadOnlyList<DialogButton> ButtonsOf(DialogKind kind) => kind switch
    {
        DialogKind.YesNo => [DialogButton.Yes, DialogButton.No],
        DialogKind.YesNoCancel => [DialogButton.Yes, DialogButton.No, DialogButton.Cancel],
        _ => [DialogButton.Ok],
    };
}

/// <summary>What a message box says or asks.</summary>
public enum DialogKind
{
    Info,
    Warning,
    Error,
    YesNo,
    YesNoCancel,
}

/// <summary>The answer to a message box.</summary>
public enum DialogButton
{
    Ok = 1,
    Cancel = 2,
    Yes = 4,
    No = 8,
}
