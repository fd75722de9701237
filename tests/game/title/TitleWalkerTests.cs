namespace Glimmerfold.Tests;

public class TitleWalkerTests
{
    [Theory]
    [InlineData(true, 0, -4, -6)]
    [InlineData(true, 4, -4, -6)]
    [InlineData(false, 0, 2, 0)]
    [InlineData(false, 1, 1, -2)]
    [InlineData(false, 4, 1, -2)]
    public void EachWalkerSitsAtItsOwnPlaceInItsLane(bool isLeftward, int index, int x, int y) =>
        Assert.Equal((x, y), SubFormTitle.WalkerOffset(index, isLeftward));
}
