/*
 * Carries the two parts of a name and two flags, which Load fills from four cells in column order;
 * the parts stay separate, so joining them is left to the caller.
 */
namespace Glimmerfold.Tables;

/// <summary>A name from which the festivals make up rival nominees.</summary>
public sealed class RandomCharaNameData : BaseData
{
    public string familyName { get; private set; } = "";
    public string name { get; private set; } = "";
    public bool isForeigner { get; private set; }
    public bool isWoman { get; private set; }

    public override void Load(StringArrayStream columns)
    {
        familyName = columns.GetString();
        name = columns.GetString();
        isForeigner = columns.GetBool();
        isWoman = columns.GetBool();
    }
}
