using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>The preview's cheers rise from the seats into the two panels above the house without hiding a name or a digit of either.</summary>
public sealed class PreviewCheersTests
{
    private const int Frames = 240;

    [Theory]
    [MemberData(nameof(FrameCrossings.Shapes), MemberType = typeof(FrameCrossings))]
    public void No_cheer_or_balloon_hides_the_panels_names_or_digits(string language, int width, int height)
    {
        var found = Isolation.Run(() => FrameCrossings.Of(nameof(SubFormShooting5Sub), Frames, language, width, height,
            scene => [.. Screen(scene).Where(item => item.IsOverHead || (item.IsDrawnByHook && item.Pieces.Count > 0))],
            (scene, cheer) => from under in Screen(scene)
                              where under.Order < cheer.Order && (under.Kind == ItemKind.Text || under.Element.Contains(".Number#", StringComparison.Ordinal))
                              from piece in cheer.Pieces.Count > 0 ? cheer.Pieces : [cheer.Ink ?? cheer.Area]
                              where piece.Overlaps(under.Letters ?? under.Ink ?? under.Area)
                              select $"{cheer.Element} at {piece} over {under.Element} \"{under.Text}\"",
            "no cheer seen"));
        Assert.True(found.Length == 0, found);
    }

    /// <summary>A cheer rising from a guest stood on the face of the guest seated right behind them.</summary>
    [Theory]
    [MemberData(nameof(FrameCrossings.Shapes), MemberType = typeof(FrameCrossings))]
    public void No_cheer_hides_the_face_of_another_guest(string language, int width, int height)
    {
        var found = Isolation.Run(() => FrameCrossings.Of(nameof(SubFormShooting5Sub), Frames, language, width, height,
            scene => [.. Screen(scene).Where(item => item.IsOverHead)],
            (scene, cheer) => Detectors.PicturesOverReading(scene).Where(finding => finding.Element == cheer.Element).Select(finding => finding.ToString()),
            "no cheer seen"));
        Assert.True(found.Length == 0, found);
    }

    /// <summary>A sleeper's snore beside the head reached into the hair of whoever sits in the next seat.</summary>
    [Theory]
    [MemberData(nameof(FrameCrossings.Shapes), MemberType = typeof(FrameCrossings))]
    public void No_snore_lies_at_the_face_of_another_guest(string language, int width, int height)
    {
        var found = Isolation.Run(() => FrameCrossings.Of(nameof(SubFormShooting5Sub), Frames, language, width, height,
            scene => [.. Screen(scene).Where(item => item.IsMark)],
            (scene, snore) => Detectors.PicturesOverReading(scene).Where(finding => finding.Element == snore.Element).Select(finding => finding.ToString()),
            "no snore seen"));
        Assert.True(found.Length == 0, found);
    }

    private static IEnumerable<Item> Screen(Scene scene) => scene.Items.Where(item => item.Owner.StartsWith(nameof(SubFormShooting5Sub), StringComparison.Ordinal));
}
