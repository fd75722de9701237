using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The shoots, the preview and the skits on location: nothing of theirs is drawn over a face or words, and their words stand out.</summary>
public sealed class ShootingSightTests
{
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

}
