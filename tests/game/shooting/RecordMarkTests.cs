using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The experience screen's record marks gather over the film's panel without crossing any of its names, digits or pictures.</summary>
public sealed class RecordMarkTests
{
    private const int Frames = 40;

    [Theory]
    [MemberData(nameof(FrameCrossings.Shapes), MemberType = typeof(FrameCrossings))]
    public void The_marks_keep_off_the_panel_s_names_every_frame_of_their_gathering(string language, int width, int height)
    {
        var found = Isolation.Run(() => FrameCrossings.Of(nameof(SubFormExpGetSub), Frames, language, width, height,
            scene => [.. scene.Items.Where(item => item is { Kind: ItemKind.Text, Text: "Best" or "最高" } && item.Owner.StartsWith(nameof(SubFormExpGetSub), StringComparison.Ordinal))],
            (scene, mark) => from under in Read(scene)
                             where (mark.Letters ?? mark.Area).Overlaps(under.Letters ?? under.Area)
                             select $"{mark.Text} at {mark.Letters} crosses {under.Element} \"{under.Text}\" at {under.Letters ?? under.Area}",
            "no marks seen"));
        Assert.True(found.Length == 0, found);
    }

    [Theory]
    [MemberData(nameof(FrameCrossings.Shapes), MemberType = typeof(FrameCrossings))]
    public void The_records_bonus_keeps_off_the_panel_s_names_and_digits_while_the_panel_shows(string language, int width, int height)
    {
        var found = Isolation.Run(() => FrameCrossings.Of(nameof(SubFormExpGetSub), 120, language, width, height,
            scene => [.. scene.Items.Where(item => item.Element.StartsWith(nameof(SubFormExpGetSub) + ".Number#", StringComparison.Ordinal) && !item.Element.Contains('[', StringComparison.Ordinal))],
            (scene, digits) => from under in Read(scene)
                               where digits.Area.Overlaps(under.Letters ?? under.Area)
                               select $"{digits.Owner} {digits.Element} at {digits.Area} crosses {under.Element} \"{under.Text}\" at {under.Letters ?? under.Area}",
            "no bonus seen"));
        Assert.True(found.Length == 0, found);
    }

    /// <summary>The film panel's names, digits and pictures, which the player reads while the marks gather.</summary>
    private static List<Item> Read(Scene scene) =>
        [.. scene.Items.Where(item => item.Owner.StartsWith(nameof(Screens.Modules.MovieParam) + "Sub", StringComparison.Ordinal) && (item.Kind == ItemKind.Text || item.Element.Contains(".Sprite#", StringComparison.Ordinal)))];
}

/// <summary>What the twelve-parameter panel shows, and in what order it draws it.</summary>
public sealed class ParameterPanelTests
{
    /// <summary>The music row is drawn first and technology's last, the others in their order between; the names are full-width.</summary>
    [Fact]
    public void The_panel_draws_music_first_and_technology_last()
    {
        var names = Isolation.Run(() => string.Join(' ', FitCheck.ScenesOf(nameof(SubFormExpGetSub), "ja", 1280, 720).SelectMany(scene => scene.Items)
            .Where(item => item.Kind == ItemKind.Text && item.Owner.StartsWith(nameof(Screens.Modules.MovieParam) + "Sub", StringComparison.Ordinal))
            .Select(item => item.Text).Where(EnumData.MOVIE_PARAM_NAME.Values.Contains).Distinct()));
        Assert.Equal("音楽 話題性 人気 ストーリー サプライズ キャラクタ 世界観 ハラハラ ロマンス 演技 笑い 技術", names);
    }
}
