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

    /// <summary>Whether the note is up.</summary>
    public bool IsSaving => isVisible_;

    protected override Layout Build() => new(
        Text("セーブ中<0>", 0, NoteTop, size: 10, Ink.White).With(() => strPoints_).Outlined(Rgb(26, 26, 26)).Anchored(Anchor.TopLeft).Fit(NoteWidth).When(() => isVisible_))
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
