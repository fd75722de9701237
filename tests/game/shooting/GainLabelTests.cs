using Glimmerfold.Screens;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class GainLabelTests
{
    // A step's parameter cell: the gain starts 52 in, the value's digits (30 to the cell at full size) end 4 short of the cell's 106.
    [Theory]
    [InlineData(7, 2, 0)]
    [InlineData(17, 2, 3)]
    [InlineData(139, 15, 3)]
    [InlineData(900, 99, 3)]
    public void AStepsGainEndsBeforeTheValueItAddsToEvenAsTheDigitsSwell(int before, int gain, int framesAfter)
    {
        var counter = new ParamCounter(MovieParam.STORY) { Value = before };
        counter.Add(gain);
        for (var frame = 0; frame < framesAfter; frame++)
        {
            counter.Update();
        }

        var digitsLeft = 106 - 4 - (counter.Value.ToString(System.Globalization.CultureInfo.InvariantCulture).Length * 30 * counter.Scale / 100);
        Assert.InRange(52 + SubFormShooting.GainRoom(counter), 53, digitsLeft - 1);
    }
}
