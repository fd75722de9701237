using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

// The coins that carry a take's gains into the parameter list: one for each ten points, then one for each point left.
public partial class SubFormShootingSub
{
    private const int CoinStagger = 5;
    private const int LargeCoin = 10;
    private const int CoinSize = 14;

    private readonly List<MovingIconData> posMovingIcons_ = [];

    /// <summary>By parameter, from 100 to 200 as the take's gain grows to the most a parameter can hold: the flights keep to this size's centre.</summary>
    private readonly int[] movingIconScale_ = new int[Members<EnumData.MovieParam>.All.Length];

    protected override void OnDrawParam(OnDrawData list)
    {
        foreach (var coin in posMovingIcons_)
        {
            var x = list.X + coin.Param % 2 * ParamCellWidth + coin.X;
            var y = list.Y + coin.Param / 2 * ParamCellHeight + coin.Y;
            apdat_.resGame_.DrawScaledSeb(list.G, x, y, (int)RESGAME_SEB.PARAMETER_ICON, coin.Param, coin.Scale);
        }
    }

    private static int CentringAt(int scale) => (CoinSize - CoinSize * scale / 100) / 2;

    protected override bool IsCoinOnIcon(int param)
    {
        foreach (var coin in posMovingIcons_)
        {
            // Over half of the icon, the coin, which is the same picture, stands in for it: piled on it, the two read as a smudge.
            var fromCentre = (CoinSize * coin.Scale / 200) - (CoinSize / 2);
            if (coin.Param == param && Math.Abs(coin.X + fromCentre) * 2 < CoinSize && Math.Abs(coin.Y + fromCentre) * 2 < CoinSize)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Coins start over the set and swing outward on their way down. A coin of ten shrinks to its icon's size on the way and is
    /// centred on its path: landing at twice the size from the icon's corner, it lay over the name and the row below.
    /// </summary>
    private MovingIconData InFlight(int param, int age, int scale)
    {
        var (column, row) = (param % 2, param / 2);
        var size = scale - ((scale - 100) * age / (MAX_MOVE_FRAME - 1));
        var centring = CentringAt(movingIconScale_[param]) + CentringAt(size);
        var x = Tween.GetPosByCos(MAX_MOVE_FRAME, age, 70 - column * ParamCellWidth, 0) + (column == 0 ? Arc(age) : -Arc(age));
        var y = Tween.GetPosByCos(MAX_MOVE_FRAME, age, -60 - row * ParamCellHeight, 0) - Arc(age);
        return new MovingIconData(param, x + centring, y + centring, size);
    }

    /// <summary>One frame of the shower. True once the last coin has landed.</summary>
    private bool StateMoveIcon()
    {
        posMovingIcons_.Clear();
        var isOver = true;
        for (var param = 0; param < UpParams.Length; param++)
        {
            var age = state_.counter_;
            for (var rest = UpParams[param]; rest > 0; age -= CoinStagger)
            {
                var worth = rest >= LargeCoin ? LargeCoin : 1;
                MoveCoin(param, worth, age);
                isOver &= age >= MAX_MOVE_FRAME;
                rest -= worth;
            }
        }

        state_.counter_++;
        if (isOver)
        {
            posMovingIcons_.Clear();
        }

        return isOver;
    }

    // A landed coin is gone into its icon rather than swelling and fading over it: swollen, it lay over its name, its value and
    // the icons of the rows beside.
    private void MoveCoin(int param, int worth, int age)
    {
        if (age is < 0 or >= MAX_MOVE_FRAME)
        {
            return;
        }

        var scale = worth == LargeCoin ? 200 : 100;
        posMovingIcons_.Add(InFlight(param, age, scale));
        if (age == MAX_MOVE_FRAME - 1)
        {
            counters_[param].Add(worth, Define.MAX_PARAMETER_POINT);
            apdat_.PlaySe(RES_SND.SE_PARAM);
        }
    }

    /// <summary>A coin on screen, placed from its parameter's cell.</summary>
    private readonly record struct MovingIconData(int Param, int X, int Y, int Scale);
}
