/*
 * Loads one costume line and follows its found mark, stock and level through a new game, level-ups
 * and stock changes.
 */
namespace Glimmerfold.Tests;

public class UnshippedRecordTests
{
    [Theory]
    [InlineData(3, 0, 1, 1, 10)]
    [InlineData(3, 98, 1, 99, 108)]
    [InlineData(1, 500, 0, 100, 109)]
    [InlineData(0, 49, 0, 50, 59)]
    public void ACostumeStartsFromItsFlagsAndLevelsUpToTheTop(int flags, int levelUp, int stock, int level, int value)
    {
        ClothData cloth = Data.LoadData<ClothData>([$"0\tCape\t2\tres\t4\t0\t300\t1\t2\t1\t2\t10\t109\tA cape\t{flags}"])[0]!;

        cloth.NewGame();
        cloth.LevelUp(levelUp);

        Assert.Equal((flags & ClothData.FLAG_INIT_FIND) != 0, cloth.isFound);
        // Level-ups add to level 1 and stop at 100: 98 give level 99 and value 10 + 98 = 108,
        // while 500 give 100 and 109.
        Assert.Equal((stock, level, value), (cloth.stock_, cloth.level_, cloth.GetParamValue(0)));
        cloth.AddStock(5);
        Assert.Equal((true, 1), (cloth.isFound, cloth.stock_));
        cloth.SubStock(3);
        Assert.False(cloth.isHave);
    }
}
