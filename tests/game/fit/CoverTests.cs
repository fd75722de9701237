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
