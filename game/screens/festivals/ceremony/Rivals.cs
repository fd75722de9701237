namespace Glimmerfold.Screens;

/// <summary>Makes up the other studios' people. They are only scenery: the verdicts never depend on them.</summary>
internal static class Rivals
{
    /// <summary>The first rows of the fan table are a man and a woman of each of three ages.</summary>
    private const int AgeGroups = 3;

    public static int GuestPicture() => Pick(Data.fanData).picIdFes_;

    /// <summary>A made-up nominee for an empty place of a line-up: its sex, then one of the three faces of that sex, then its name.</summary>
    public static (string Name, int PicId) Nominee(FestivalData festival, NominationData.AWARD award)
    {
        bool isWoman = NominationData.IsForWomen(award) ?? Lib.Random(2) == 0;
        int picId = Data.fanData[(2 * Lib.Random(AgeGroups)) + (isWoman ? 1 : 0)].picIdFes_;
        return (GetRandomCharaName(festival, isWoman), picId);
    }

    public static T Pick<T>(T[] choices) => choices[Lib.Random(choices.Length)];

    private static string GetRandomCharaName(FestivalData festival, bool isWoman)
    {
        var isForeigner = Lib.Random(0, 100) <= festival.foreignerRate_;
        var names = Array.FindAll(Data.randomCharaNameData, row => row.isForeigner == isForeigner && row.isWoman == isWoman);
        var given = DrawName(names, DebugForm.DebugRandoPersonalNameIdFirst).name;
        var family = DrawName(names, DebugForm.DebugRandoPersonalNameIdSecond).familyName;
        return isForeigner ? MyFormBase.LT("<0>・<1>", $"{given}\t{family}") : MyFormBase.LT("<0> <1>", $"{family}\t{given}");
    }

    private static RandomCharaNameData DrawName(RandomCharaNameData[] names, int forcedId) =>
        MyConfig.DEBUG && forcedId != -1 ? Data.randomCharaNameData[forcedId] : Pick(names);
}
