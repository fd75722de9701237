namespace Glimmerfold.Content.Tests;

public sealed class MarksTests
{
    private static readonly Gallery Gallery = Gallery.Paint([new Marks()]);

    /// <summary>
    /// A person's card stacks the grades 15 apart at half size, inside a panel that ends under the last, with an arrow at the
    /// panel's edge just right of them: each letter's ink leaves four rows of its cell clear, all of them below it so that the
    /// last letter, hung above its row, stays off the panel's foot line, and four columns at the right.
    /// </summary>
    [Fact]
    public void GradeLettersLeaveRoomInTheirCells()
    {
        const int Cell = 32;
        Picture sheet = Gallery.PictureOf(RESCOM_IMG.RANK_2X)!;
        for (var frame = 0; frame < sheet.Width / Cell; frame++)
        {
            Picture cell = sheet.Crop(frame * Cell, 0, Cell, Cell);
            var inked = Enumerable.Range(0, Cell * Cell).Where(at => !cell[at % Cell, at / Cell].IsClear).ToList();
            Assert.True(inked.Max(at => at / Cell) < Cell - 4 && inked.Max(at => at % Cell) < Cell - 4, $"grade frame {frame}");
        }
    }
}
