using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The shoots, the preview and the skits on location: nothing of theirs is drawn over a face or words, and their words stand out.</summary>
public sealed class ShootingSightTests
{
    /// <summary>The fit check, staged in the shape and language where each was seen, finds the element neither covering nor faint.</summary>
    [Theory]
    // The house's occupancy, told across the middle of the seats, hid two rows of the audience.
    [InlineData("SubFormShooting5Sub", "en", 1280, 720, FitKinds.PictureOver, "SubFormShooting5Sub.Box#")]
    [InlineData("SubFormShooting5Sub", "ja", 720, 1280, FitKinds.PictureOver, "SubFormShooting5Sub.Box#")]
    // The projector's light is added over the house and hides none of its faces.
    [InlineData("SubFormShooting5Sub", "ja", 700, 700, FitKinds.PictureOver, "SubFormShooting5Sub.Area#")]
    // The closed curtain lay over the worker's last words and the cast on the set.
    [InlineData("SubFormShootingSoundSub", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingSoundSub.Picture#")]
    [InlineData("SubFormShootingSoundSub", "ja", 1000, 900, FitKinds.PictureOver, "SubFormShootingSoundSub.Picture#")]
    // The slate thrown to the strip passed over a performer as it turned.
    [InlineData("SubFormShootingScenarioSub-take", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingScenarioSub.Picture#")]
    // The slate clapped over the list's digits and names.
    [InlineData("SubFormShootingScenarioSub-take", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingScenarioSub.Sprite#")]
    [InlineData("SubFormShootingScenarioSub-take", "ja", 720, 1280, FitKinds.PictureOver, "SubFormShootingScenarioSub.Sprite#")]
    // The director's line on location hung low enough for his hair to reach into it.
    [InlineData("SubFormShootingLocationSub-gains", "en", 1280, 720, FitKinds.PictureOver, "SubFormShootingLocationSub.Balloon#")]
    [InlineData("ActingActionSub", "ja", 720, 1280, FitKinds.PictureOver, "SubFormShootingLocationSub.Balloon#")]
    // A second lead's line lay over the first lead leaping beside, and the heart rose over his head.
    [InlineData("ActingLoveSub", "en", 1280, 720, FitKinds.PictureOver, "ActingLoveSub.Balloon#")]
    [InlineData("ActingLoveSub", "ja", 700, 700, FitKinds.PictureOver, "ActingLoveSub.Picture#")]
    // The welcome lay over a neighbour's leap, and a name read faintly on the dark grass.
    [InlineData("ActingFamilySub", "ja", 900, 900, FitKinds.PictureOver, "ActingFamilySub.Balloon#")]
    [InlineData("ActingFamilySub", "en", 1280, 720, FitKinds.LowContrast, "ActingFamilySub.Text#")]
    // A name risen over its performer's head met the head as the performer leapt.
    [InlineData("ActingActionSub", "ja", 853, 480, FitKinds.Overprint, "ActingActionSub.Text#")]
    [InlineData("ActingActionSub", "en", 1280, 720, FitKinds.PictureOver, "ActingActionSub.Text#")]
    // A name gone off the stage with its performer kept its last letter's cell on the stage's edge.
    [InlineData("ActingDocumentSub", "ja", 720, 1280, FitKinds.Cut, "ActingDocumentSub.Text#")]
    public void Shooting_screens_neither_cover_nor_fade(string shot, string language, int width, int height, string kind, string element)
    {
        var lines = Isolation.Run(() => FitShot.Look(shot, language, width, height)).Split('\n');
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(kind + "\t" + element, StringComparison.Ordinal));
    }

    /// <summary>
    /// What the slate clapping over the list stands over waits for it, and what it does not stays in sight: the left column's names,
    /// the longest Japanese ones too, stand whole beside it.
    /// </summary>
    [Theory]
    [InlineData("en", "Buzz|Story|Roles|Thrills|Acting|Music", "Take")]
    [InlineData("ja", "話題性|ストーリー|キャラクタ|ハラハラ|演技|音楽", "テイク")]
    public void The_slate_leaves_the_names_beside_it_in_sight(string language, string names, string slateWord)
    {
        var missing = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == "SubFormShootingScenarioSub-take");
            var resting = FitShot.Scenes(shot, language, 1280, 720).First(scene => scene.Items.Any(item => item.Text == slateWord && !item.IsSliding));
            return string.Join(",", names.Split('|').Where(name => !resting.Items.Any(item => item.Kind == ItemKind.Text && item.Text == name)));
        });
        Assert.Equal("", missing);
    }

    /// <summary>
    /// On location the gains stand beside the twelve names, and every name stays whole on one line: at the gains' written place
    /// "Thrills", "Acting" and "Laughs" were cut, and "サプライズ", "キャラクタ", "ハラハラ" and "ロマンス" broken in two.
    /// </summary>
    [Theory]
    [InlineData("en", "Buzz|Fame|Story|Twist|Roles|World|Thrills|Love|Acting|Laughs|Music|Craft")]
    [InlineData("ja", "話題性|人気|ストーリー|サプライズ|キャラクタ|世界観|ハラハラ|ロマンス|演技|笑い|音楽|技術")]
    public void The_gains_on_location_leave_every_name_whole(string language, string names)
    {
        var missing = Isolation.Run(() =>
        {
            var shot = Shot.All().Single(shot => shot.Name == "SubFormShootingLocationSub-gains");
            return MissingNames(shot, language, names);
        });
        Assert.Equal("", missing);
    }

    /// <summary>
    /// A later film's values run to three and four digits, which leave a name beside its gain less room: the name still stays
    /// whole, and the gain and the swelling digits give way. At 23 units beside a value of three digits the five-kana names broke.
    /// </summary>
    [Theory]
    [InlineData("ja", 100, "話題性|人気|ストーリー|サプライズ|キャラクタ|世界観|ハラハラ|ロマンス|演技|笑い|音楽|技術")]
    [InlineData("ja", 999, "話題性|人気|ストーリー|サプライズ|キャラクタ|世界観|ハラハラ|ロマンス|演技|笑い|音楽|技術")]
    [InlineData("ja", 1000, "話題性|人気|ストーリー|サプライズ|キャラクタ|世界観|ハラハラ|ロマンス|演技|笑い|音楽|技術")]
    [InlineData("en", 1000, "Buzz|Fame|Story|Twist|Roles|World|Thrills|Love|Acting|Laughs|Music|Craft")]
    public void The_gains_beside_wide_values_leave_every_name_whole(string language, int value, string names)
    {
        var missing = Isolation.Run(() =>
        {
            var gains = Shot.All().Single(shot => shot.Name == "SubFormShootingLocationSub-gains");
            var late = Shot.Of(_ => new SubFormShootingLocationSub(WithValues(value)), "-gains") with { Frames = gains.Frames, Interval = gains.Interval };
            return MissingNames(late with { Stage = late.Stage + (game => game.WaitUntil(() => ((SubFormEx)GameDriver.Top!).currentTimeLineFrameId_ == 200)) }, language, names);
        });
        Assert.Equal("", missing);
    }

    private static Film.MovieDataMine WithValues(int value)
    {
        var film = Fixtures.FilmBefore(Tables.EnumData.WorkingProcess.CAMERA);
        foreach (var param in Members<Tables.EnumData.MovieParam>.All)
        {
            film.AddParamBonus(param, value - film.GetParamValue(param));
        }

        return film;
    }

    /// <summary>The names not drawn whole on one line once the gains have landed, and what the fit check finds in the panel meanwhile.</summary>
    private static string MissingNames(Shot shot, string language, string names)
    {
        var scenes = FitShot.Scenes(shot, language, 1280, 720);
        var gained = scenes[^1];
        Assert.Contains(gained.Items, item => item.Text.StartsWith('+'));
        var found = scenes.SelectMany(Detectors.All).Where(finding => finding.Element.StartsWith("MovieParam", StringComparison.Ordinal)).Select(finding => $"{finding.Kind} {finding.Element}");
        return string.Join(",", names.Split('|').Where(name => !gained.Items.Any(item => item.Kind == ItemKind.Text && item.Text == name)).Concat(found.Distinct()));
    }

    /// <summary>The same, staged in one shape and judged after the window is dragged to another, where the shot plays a film of its own.</summary>
    [Theory]
    // The slate thrown to the worker was left half seen over the worker's face where it landed.
    [InlineData("SubFormShootingScenarioSub-take", "en", 1000, 900, 853, 480, FitKinds.PictureOver, "SubFormShootingScenarioSub.Picture#")]
    // The editor's cut frame rose over the feet of the lead who stood above it.
    [InlineData("SubFormShootingEditSub", "ja", 1000, 900, 853, 480, FitKinds.PictureOver, "SubFormShootingEditSub.FilmStrip#")]
    public void Shooting_screens_neither_cover_nor_fade_after_a_resize(string shot, string language, int width, int height, int toWidth, int toHeight, string kind, string element)
    {
        var lines = Isolation.Run(() => FitShot.Look(shot, language, width, height, resizedTo: (toWidth, toHeight))).Split('\n');
        Assert.DoesNotContain(lines, line => line.StartsWith('!'));
        Assert.DoesNotContain(lines, line => line.StartsWith(kind + "\t" + element, StringComparison.Ordinal));
    }
}
