namespace Glimmerfold.Screens;

/// <summary>The note that the game is being saved.</summary>
public class Saving : LayoutScreen
{
    protected string strPoints_ = " ";
    protected bool isVisible_ = true;

    /// <summary>Where the note's line stands in the screen, and the room that it is fitted to.</summary>
    public const int NoteTop = 21;
    public const int NoteWidth = 60;
    public const int NoteHeight = 12;

    /// <summary>The plate's margin around the note's line.</summary>
    public const int Inset = 2;

    /// <summary>The plate that the note stands on, its line with the margin on either side.</summary>
    public const int PlateWidth = NoteWidth + (2 * Inset);

    private static readonly int Plate = Rgb(26, 26, 26);

    /// <summary>Whether the note is up.</summary>
    public bool IsSaving => isVisible_;

    // On a plate of its own and in from the window's edge: bare, its first letter met the edge, and over the gate's sign or a
    // building's board its letters ran into theirs.
    protected override Layout Build() => new(
        Box(0, NoteTop - 1, PlateWidth, NoteHeight + 2, Plate).Faded(160).When(() => isVisible_),
        Text("セーブ中<0>", Inset, NoteTop, size: 10, Ink.White).With(() => strPoints_).Outlined(Rgb(26, 26, 26)).Anchored(Anchor.TopLeft).Fit(NoteWidth).When(() => isVisible_))
    {
        IsOverlay = true,
    };
}

/// <summary>Shows the note for two seconds, with dots that count up.</summary>
public sealed class SavingSub : Saving
{
    private const int ShownSteps = 60;
    private const int StepsPerDot = 4;

    private static readonly string[] Dots = [" ", ".", "..", "..."];

    private int counter_;

    public SavingSub() => isVisible_ = false;

    public void Start() => (counter_, isVisible_) = (0, true);

    public override bool Update()
    {
        if (isVisible_)
        {
            strPoints_ = Dots[counter_ / StepsPerDot % Dots.Length];
            isVisible_ = ++counter_ <= ShownSteps;
        }

        return base.Update();
    }
}
