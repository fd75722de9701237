using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

/// <summary>What a production step shows as its take is played, frame by frame as the player watches it.</summary>
public sealed class StepSightTests
{
    /// <summary>
    /// The slate slides in over the parameter list and rests there clapping: no value of the list shows through it in any frame of the
    /// take, where the values it passed over showed in pieces round its board as it came.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 700, 700)]
    [InlineData("en", 720, 1280)]
    public void No_value_shows_through_the_slate(string language, int width, int height) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            // The first take's slate comes in some forty frames after the step opens and is thrown sixteen later.
            var shot = Shot.Of(_ => new SubFormShootingEditSub(FilmBefore(WorkingProcess.EDIT)), after: 30);
            var found = Still.Watch(shot, language, width, height, frames: 40, Detectors.PicturesOverReading);
            return string.Join("\n", found.Where(finding => finding.Detail.Contains("SubFormShootingEditSub.Number#", StringComparison.Ordinal)).Select(finding => finding.ToString()));
        }));

    /// <summary>
    /// A whole take, from the slate to the curtain: the icons that come down on the lead burst on the top of their head, and the
    /// thrown slate fades out at the worker's feet, where each hid a face on its way.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720, WorkingProcess.EDIT)]
    [InlineData("ja", 700, 700, WorkingProcess.EDIT)]
    [InlineData("en", 720, 1280, WorkingProcess.EDIT)]
    [InlineData("en", 1280, 720, WorkingProcess.SCENARIO)]
    [InlineData("ja", 700, 700, WorkingProcess.SCENARIO)]
    public void No_face_is_hidden_in_a_take(string language, int width, int height, WorkingProcess step) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var shot = Shot.Of(_ => step == WorkingProcess.EDIT ? (SubFormShootingSub)new SubFormShootingEditSub(FilmBefore(step)) : new SubFormShootingScenarioSub(FilmBefore(step)), after: 1);
            var found = Still.Watch(shot, language, width, height, frames: 150, Detectors.PicturesOverReading);
            return string.Join("\n", found.Where(finding => finding.Detail.Contains("over the face", StringComparison.Ordinal)).Select(finding => finding.ToString()));
        }));
}
