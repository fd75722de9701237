namespace Glimmerfold.Tests;

public class UpgradeSparkTests
{
    /// <summary>
    /// The sparks of a finished upgrade fly out from the pop-up's middle as far across as their area is wide where the window
    /// leaves room, and in a tall window stop inside its sides; at their widest a spark is 32 across.
    /// </summary>
    [Theory]
    [InlineData(129, 426, 47, 407)]
    [InlineData(35, 240, 32, 234)]
    public void An_upgrades_sparks_fly_as_far_as_the_window_leaves_room(int areaLeft, int windowWidth, int left, int right)
    {
        var area = new ElementBox(areaLeft, 40, 164, 74);
        var (least, most) = (int.MaxValue, int.MinValue);
        for (var angle = 0; angle < 360; angle += 5)
        {
            var spark = new Particle(-1, -1, 0, 20, 0, 200, 20, 0, 0, 0);
            spark.SetStartPos(angle, 0);
            for (var frame = 0; frame <= 20; frame++, spark.Update())
            {
                int x = area.X + angle + SubFormMovieTheater.Burst(spark, area, windowWidth).x;
                (least, most) = (Math.Min(least, x), Math.Max(most, x + 32));
            }
        }

        Assert.Equal((left, right), (least, most));
    }
}
