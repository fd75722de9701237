namespace Glimmerfold.Playtest;

// What the lot paints of itself, heard only as its own words and plates: names set small on roomy boards, and rows drawn see-through.
public static partial class Detectors
{
    /// <summary>Letters lower than this share of their board's height are small on it...</summary>
    private const float SpeckHeight = 0.4f;

    /// <summary>...where they leave more than this share of its width beside them too, so that larger letters would still fit.</summary>
    private const float SpeckWidth = 0.6f;

    /// <summary>
    /// A name that stands alone on one of the lot's boards in letters far smaller than the board holds, in height and in width
    /// alike: a commissary's short name set at the size that a long company name needs reads as a speck on a roomy plate. A name
    /// that fills the board's width, or takes two lines, is as large as it can be.
    /// </summary>
    public static IEnumerable<Finding> SpecksOnBoards(Scene scene)
    {
        var names = Shown(scene, ItemKind.Text).Where(text => text.IsWorld && text.Letters is not null).ToList();
        foreach (var name in names)
        {
            var letters = name.Letters!.Value;
            // Only the slots' name boards: a plate over an empty plot, heard as the lot's under a screen drawn over it, sets its words as its own layout does.
            if (scene.LotBoards.Where(at => at < scene.LotPlates.Count).Select(at => scene.LotPlates[at]).Where(plate => Inside(name.Area, plate)).Select(plate => (DrawnArea?)plate).FirstOrDefault() is { } board
                && names.Count(other => Inside(other.Area, board)) == 1
                && letters.Height < board.Height * SpeckHeight && letters.Width < board.Width * SpeckWidth)
            {
                yield return Found(FitKinds.TooSmall, scene, name, FormattableString.Invariant($"\"{Short(name.Text)}\" {letters.Height:0} px high on a board {board.Height:0} px high, with room beside it"));
            }
        }
    }

    /// <summary>What someone at work inside a building, seen through its cutaway, is recorded as.</summary>
    public const string Worker = "Worker";

    /// <summary>Someone out in the street, whose balloon is known by its speaker's key.</summary>
    public const string PasserBy = "PasserBy";

    /// <summary>
    /// A passer-by's balloon laid over the face of someone at work in the room behind it, hung at the height of the heads on a ground
    /// floor: the worker reads as hidden by the street. Over their feet or the room's floor it hides nothing read. The lines spoken
    /// indoors, as a clerk's over the counter, are placed by the room's own plan.
    /// </summary>
    public static IEnumerable<Finding> BalloonsOverWorkers(Scene scene)
    {
        var touch = Touch(scene.UnitPixels);
        var shown = scene.Items.Where(item => item.Kind == ItemKind.Picture && Visible(item)).ToList();
        var workers = shown.Where(item => item.Element == Worker).ToList();
        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var balloon in shown.Where(item => item.Element == Balloon && item.ZoomsWithLot && !item.IsSliding && item.Speaker?.StartsWith(PasserBy + "@", StringComparison.Ordinal) == true))
        {
            if (workers.FirstOrDefault(worker => worker.Order < balloon.Order && InkOf(balloon).Any(ink => Meets(ink, HeadOf(worker), touch))) is { } hidden
                && reported.Add(balloon.Owner))
            {
                yield return Found(FitKinds.Covered, scene, balloon, $"balloon over the head of someone at work behind it, at ({hidden.Area.Left:0},{hidden.Area.Top:0})");
            }
        }
    }

    /// <summary>A figure's head: the upper half of its ink, and the middle half of its width, which its arms and its tools reach past.</summary>
    private static Item HeadOf(Item person)
    {
        var ink = Inked(person);
        return person with { Ink = new DrawnArea(ink.Left + (ink.Width / 4), ink.Top, ink.Right - (ink.Width / 4), ink.Top + (ink.Height / 2)) };
    }

    /// <summary>The screens of the rows of buttons under the lot's slots, which the street's walkers and cars pass behind.</summary>
    private static readonly string[] StreetRows = [nameof(SubFormStudioIconSub), nameof(SubFormMainBuildingIconSub), nameof(SubFormBuildingButtonSub)];

    /// <summary>
    /// The words of a row of buttons under a slot on a button drawn see-through, as a row dimmed while another slot is chosen: the
    /// walkers and cars of the street pass behind the row, and through its words a passer-by reads as standing over them.
    /// </summary>
    public static IEnumerable<Finding> SeeThroughRows(Scene scene)
    {
        var faint = scene.Items.Where(item => item.Kind == ItemKind.Picture && item.ZoomsWithLot && item.IsSeeThrough && Visible(item) && item.Screen is { } screen
            && StreetRows.Any(row => screen.StartsWith(row + "@", StringComparison.Ordinal))).Select(item => item.Owner).ToHashSet(StringComparer.Ordinal);
        var reported = new HashSet<string>(StringComparer.Ordinal);
        foreach (var words in Shown(scene, ItemKind.Text).Where(text => text.ZoomsWithLot && text.Backgrounds.Any(faint.Contains)))
        {
            if (reported.Add(words.Screen ?? words.Owner))
            {
                yield return Found(FitKinds.PictureOver, scene, words, $"\"{Short(words.Text)}\" on a see-through button, over the street that people pass along behind it");
            }
        }
    }
}
