using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

// The coins that carry a take's gains into the parameter list: one for each ten points, then one for each point left.
public partial class SubFormShootingSub
{
    private const int MAX_SCALE_FRAME = 8;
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
            using var blend = list.G.Blend(coin.Alpha);
            apdat_.resGame_.DrawScaledSeb(list.G, x, y, (int)RESGAME_SEB.PARAMETER_ICON, coin.Param, coin.Scale);
        }
    }

    private static int CentringAt(int scale) => (CoinSize - CoinSize * scale / 100) / 2;

    /// <summary>Coins start over the set and swing outward on their way down.</summary>
    private MovingIconData InFlight(int param, int age, int scale)
    {
        var (column, row) = (param % 2, param / 2);
        var centring = CentringAt(movingIconScale_[param]);
        var x = Tween.GetPosByCos(MAX_MOVE_FRAME, age, 70 - column * ParamCellWidth, 0) + (column == 0 ? Arc(age) : -Arc(age));
        var y = Tween.GetPosByCos(MAX_MOVE_FRAME, age, -60 - row * ParamCellHeight, 0) - Arc(age);
        return new MovingIconData(param, x + centring, y + centring, scale, 255);
    }

    private static MovingIconData Fading(int param, int sinceLanding, int scale)
    {
        var swollen = scale + sinceLanding * 20;
        return new MovingIconData(param, CentringAt(swollen), CentringAt(swollen), swollen, (int)((sinceLanding * (-1f / MAX_SCALE_FRAME) * 255) + 255));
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

    private void MoveCoin(int param, int worth, int age)
    {
        if (age is < 0 or >= MAX_MOVE_FRAME + MAX_SCALE_FRAME)
        {
            return;
        }

        var scale = worth == LargeCoin ? 200 : 100;
        posMovingIcons_.Add(age < MAX_MOVE_FRAME ? InFlight(param, age, scale) : Fading(param, age - MAX_MOVE_FRAME, scale));
        if (age == MAX_MOVE_FRAME - 1)
        {
            counters_[param].Add(worth, Define.MAX_PARAMETER_POINT);
            apdat_.PlaySe(RES_SND.SE_PARAM);
        }
    }

    /// <summary>A coin on screen, placed from its parameter's cell.</summary>
    private readonly record struct MovingIconData(int Param, int X, int Y, int Scale, int Alpha);
}
