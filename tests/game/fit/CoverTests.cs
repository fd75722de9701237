using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>What a screen's pictures were moved off stays whole, where a look at the finding lines cannot tell it.</summary>
public sealed class CoverTests
{
    /// <summary>A theme's cost, printed after the row's grades, ends above their marks rather than on the last one.</summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 720, 1280)]
    public void A_theme_s_cost_stays_off_its_row_s_grades(string language, int width, int height)
    {
        var runs = Isolation.Run(() => CostsOnGrades(FitCheck.ScenesOf("SubFormProposalContentsSub", language, width, height)[^1].Items));
        Assert.Equal("", runs);
    }

    /// <summary>
    /// The budget strip that a planning sheet holds waits under what is pushed over the sheet, as the sheet's own words do, where the
    /// saving note, held by the town's own controls, stays up beside the screens over the town: a window opening over the sheet cut
    /// the strip's digits as a cover of the town's, and a list's sheet over the proposal laid its strip over the one beneath.
    /// </summary>
    [Fact]
    public void A_sheet_s_budget_strip_waits_with_its_sheet_and_the_saving_note_stays_up() => Isolation.Run(() =>
    {
        var strip = FitCheck.ScenesOf(nameof(SubFormProposalBaseSub), "en", 1280, 720)[^1].Items.Where(item => item.Element.StartsWith(nameof(BudgetSub) + ".", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(strip);
        Assert.All(strip, item => Assert.True(item.IsOverlay && item.HostScreen?.StartsWith(nameof(SubFormProposalBaseSub) + "@", StringComparison.Ordinal) == true, item.Element));
        var note = FitShot.Scenes(Shot.All().Single(shot => shot.Name == "SelectForm-saving"), "en", 1280, 720)[0].Items
            .Where(item => item.Screen?.StartsWith(nameof(SavingSub) + "@", StringComparison.Ordinal) == true).ToList();
        Assert.NotEmpty(note);
        Assert.All(note, item => Assert.Null(item.HostScreen));
    });

    /// <summary>Each cost whose letters meet a grade's ink in its row, a line each; "none" where no row shows both.</summary>
    private static string CostsOnGrades(IReadOnlyList<Item> items)
    {
        var grades = items.Where(item => item.Kind == ItemKind.Picture && item.IsLettering && item.ListRow is not null).ToList();
        var costs = items.Where(item => item.Kind == ItemKind.Text && item.ListRow is not null && item.Text.EndsWith('G') && item.Letters is not null).ToList();
        if (grades.Count == 0 || costs.Count == 0)
        {
            return "none";
        }

        return string.Join('\n', from cost in costs
                                 from grade in grades
                                 where grade.ListRow == cost.ListRow && cost.Letters!.Value.Overlaps(grade.Ink ?? grade.Area)
                                 select $"\"{cost.Text}\" at {cost.Letters} runs onto {grade.Element} at {grade.Ink}");
    }

}
