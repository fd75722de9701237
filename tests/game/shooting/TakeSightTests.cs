using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

/// <summary>A production step's whole take, judged frame by frame as the watch judges what the player sees.</summary>
public sealed class TakeSightTests
{
    private static readonly string[] Kinds = ["piled-marks", "mark-over-words", "overprint", "picture-over", "covered", "too-small", "past-plate"];

    public static TheoryData<WorkingProcess, string, int, int> Takes => new()
    {
        { WorkingProcess.SCENARIO, "ja", 1280, 720 },
        { WorkingProcess.SPECIAL_EFFECT, "en", 1280, 720 },
        { WorkingProcess.SOUND, "ja", 700, 700 },
        { WorkingProcess.SOUND, "ja", 1280, 720 },
        { WorkingProcess.EDIT, "en", 700, 700 },
        { WorkingProcess.EDIT, "ja", 720, 1280 },
    };

    /// <summary>
    /// The icons that leap from the worker and come down on the lead, the burst where they land, the worker's values and the list's
    /// names: none lies on another in any frame of the take, in either language or any shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(Takes))]
    public void Nothing_of_the_set_or_the_list_lies_on_another(WorkingProcess step, string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => Step(step), after: 1);
            var found = Still.Watch(shot, language, width, height, frames: 900, scene => [.. Detectors.All(scene), .. Detectors.PiledMarks(scene)]);
            return string.Join("\n", found.Where(finding => Kinds.Contains(finding.Kind) && finding.Element.StartsWith("SubFormShooting", StringComparison.Ordinal) && !IsAtTheSpring(finding))
                .Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}").Distinct());
        }));

    /// <summary>
    /// The cutting room cuts the film's first frame, the only empty one: its scissors snip at its far edge and lie on neither the strip's
    /// leader nor the cast, in either language or any shape.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void The_scissors_cut_the_first_frame_clear_of_the_leader(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => new Screens.SubFormShootingEditSub(OnlyTheFirstFrameEmpty()), after: 1);
            var seen = Still.Watch(shot, language, width, height, frames: 300, scene => [.. Detectors.All(scene), .. Detectors.PiledMarks(scene)]);
            return string.Join("\n", seen.Where(finding => Kinds.Contains(finding.Kind) && finding.Element.StartsWith(nameof(Screens.SubFormShootingEditSub) + ".", StringComparison.Ordinal) && !IsAtTheSpring(finding))
                .Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}").Distinct());
        });
        Assert.True(found.Length == 0, found);
    }

    private static Film.MovieDataMine OnlyTheFirstFrameEmpty()
    {
        var film = FilmBefore(WorkingProcess.EDIT);
        for (var frame = 0; frame < film.GetTimeLineMaxFrame(); frame++)
        {
            film.SetTimeLineEmotion(frame, frame == 0 ? Film.MovieDataMine.Emotion.MAX : Film.MovieDataMine.Emotion.LAUGH);
        }

        return film;
    }

    /// <summary>
    /// On location the icons rise from the director's and the camera operator's feet and circle past their heads behind them: drawn
    /// only where they show round the crew, none lies under one of them in any frame up to the panel's coming, as the dark cover
    /// lifts or after.
    /// </summary>
    [Theory]
    [InlineData("en", 700, 700)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void On_location_no_icon_lies_under_the_crew(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => new Screens.SubFormShootingLocationSub(FilmBefore(WorkingProcess.CAMERA)), after: 1);
            var found = Still.Watch(shot, language, width, height, frames: 216, scene => Detectors.PiledMarks(scene));
            return string.Join("\n", found.Where(finding => Crew.Any(member => finding.Element == member || finding.Detail.Contains(member + " ", StringComparison.Ordinal)))
                .Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}").Distinct());
        }));

    /// <summary>
    /// On location the icons rise from a performer's feet and circle the stage behind the cast, and fly home in front of it: none lies
    /// under a performer's figure, and no homeward icon passes over one still circling, in any frame up to the end of the shoot.
    /// </summary>
    [Theory]
    [InlineData("ja", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("en", 720, 1280)]
    public void On_location_no_icon_lies_under_the_cast_or_a_homeward_icon(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => new Screens.SubFormShootingLocationSub(FilmBefore(WorkingProcess.CAMERA)), after: 1);
            var seen = Still.Watch(shot, language, width, height, frames: 300, scene => Detectors.PiledMarks(scene));
            return string.Join("\n", seen.Where(finding => finding.Detail.Contains(" piled on " + BehindTheCast + " ", StringComparison.Ordinal))
                .Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}").Distinct());
        });
        Assert.True(found.Length == 0, found);
    }

    /// <summary>
    /// On location the theme that the director comes across rises over his head as the icons rise from his feet and circle: none lies
    /// under it or crosses it on its way home, in any frame up to the panel's coming, in either language or any shape.
    /// </summary>
    [Theory]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void On_location_no_icon_lies_on_the_theme_the_director_finds(string language, int width, int height)
    {
        var found = Isolation.Run(() =>
        {
            var shot = Shot.Of(
                _ =>
                {
                    foreach (var site in Data.locationData)
                    {
                        typeof(LocationData).GetProperty(nameof(LocationData.contentGetRate_))!.SetValue(site, 100);
                    }

                    return new Screens.SubFormShootingLocationSub(FilmBefore(WorkingProcess.CAMERA));
                },
                after: 1);
            var shown = 0;
            var seen = Still.Watch(shot, language, width, height, frames: 216, scene =>
            {
                shown += scene.Items.Any(item => item.Element == TheFind) ? 1 : 0;
                return Detectors.PiledMarks(scene);
            });
            return shown == 0 ? "the director came across no theme" : string.Join("\n", seen.Where(finding => finding.Element == TheFind || finding.Detail.Contains(" piled on " + TheFind + " ", StringComparison.Ordinal))
                .Select(finding => $"{finding.Kind} {finding.Element} {finding.Detail}").Distinct());
        });
        Assert.True(found.Length == 0, found);
    }

    /// <summary>Where the theme that the director comes across is drawn, just before him.</summary>
    private const string TheFind = nameof(Screens.SubFormShootingLocationSub) + ".Area#14";

    /// <summary>Where the location's icons are drawn while they rise and circle, behind the cast.</summary>
    private const string BehindTheCast = nameof(Screens.SubFormShootingLocationSub) + ".Area#7";

    /// <summary>The director and the camera operator on location.</summary>
    private static readonly string[] Crew = [nameof(Screens.SubFormShootingLocationSub) + ".Sprite#15", nameof(Screens.SubFormShootingLocationSub) + ".Sprite#16"];

    /// <summary>
    /// The coins and the step's icons where they spring from the set, piled on a member of the cast: a player could see them
    /// cross a face there for a few frames. Over the list, its words and the strip they are judged, and so are the cutting room's
    /// scissors everywhere, which come in below the cast.
    /// </summary>
    private static bool IsAtTheSpring(Finding finding) =>
        finding.Kind == "piled-marks" && (finding.Element.EndsWith(".Area#39", StringComparison.Ordinal)
            || (finding.Element.EndsWith(".Area#49", StringComparison.Ordinal) && !finding.Element.StartsWith(nameof(Screens.SubFormShootingEditSub) + ".", StringComparison.Ordinal)))
        && (finding.Detail.Contains(".Sprite#9 ", StringComparison.Ordinal) || finding.Detail.Contains(".Sprite#13 ", StringComparison.Ordinal) || finding.Detail.Contains(".Sprite#28 ", StringComparison.Ordinal));

    private static Screens.SubFormShootingSub Step(WorkingProcess step) => step switch
    {
        WorkingProcess.SCENARIO => new Screens.SubFormShootingScenarioSub(FilmBefore(step)),
        WorkingProcess.SPECIAL_EFFECT => new Screens.SubFormShootingSpecialEffectSub(FilmBefore(step)),
        WorkingProcess.SOUND => new Screens.SubFormShootingSoundSub(FilmBefore(step)),
        _ => new Screens.SubFormShootingEditSub(FilmBefore(step)),
    };
}
