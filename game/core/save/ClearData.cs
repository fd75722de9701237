/*
 * Carries people's levels, agreements, skills and names, and the levels of buildings and
 * locations, from a finished game to the next. InputData takes them from the running game, and
 * SaveOrLoad moves them through a stream, with the same calls for writing and reading. The arrays
 * are indexed by id, and their starting lengths come from the Data tables.
 */
namespace Glimmerfold.Core;

/// <summary>What a finished game hands on to the next: its people, their skills and names, and the lot's levels.</summary>
public class ClearData
{
    /// <summary>
    /// The rows are null until InputData or a reading SaveOrLoad fills them.
    /// </summary>
    private readonly bool[][] isBoughtSkills_ = new bool[Data.charaData.Length][];
    private readonly int[][] charaSkillEquipment_ = new int[Data.charaData.Length][];
    private int[] charaLevels = new int[Data.charaData.Length];
    private bool[] isAgreemented_ = new bool[Data.charaData.Length];
    private int[] buildingLevel_ = new int[Data.buildingData.Length];
    private int[] locationLevel_ = new int[Data.locationData.Length];
    private bool[] isSelectedDirectionality_ = [];
    private string?[] charaNames_ = new string[Data.charaData.Length];

    public int[] BuildingLevel => buildingLevel_;

    public int[] LocationLevel => locationLevel_;

    public bool[] IsSelectedDirectionality => isSelectedDirectionality_;

    public bool IsCharaAgreement(int charaId) => isAgreemented_[charaId];

    public int GetCharaLevel(int charaId) => charaLevels[charaId];

    public bool[] IsBoughtSkills(int charaId) => isBoughtSkills_[charaId];

    public int[] GetCharaSkillEquipment(int charaId) => charaSkillEquipment_[charaId];

    public string? GetCharaName(int charaId) => charaNames_[charaId];

    public void InputData(CharaInfo[] charaInfos, TownSystem townSystem, bool[] isSelectedDirectionality)
    {
        // A person's position in charaInfos serves as the id, so the array must follow the order
        // of the character table and be no longer than it.
        for (int id = 0; id < charaInfos.Length; id++)
        {
            CharaInfo person = charaInfos[id];
            // Multiplying before the integer division keeps the precision, and the result rounds
            // down: at a rate of 50, level 7 would give 350 / 100 = 3.
            charaLevels[id] = person.level * Define.CLEAR_CHARA_LEVEL_RATE / 100;
            isAgreemented_[id] = person.IsAgreemented;
            // No copy is made here of this array or of skillIds_ below; the reference is kept as
            // handed over.
            isBoughtSkills_[id] = person.IsBoughtSkills;
            charaSkillEquipment_[id] = person.skillIds_;
            charaNames_[id] = person.name;
        }

        KeepLevels(buildingLevel_, townSystem.GetBuildingList().OfType<BuildingInfo>().Select(site => (site.id, site.level)));
        KeepLevels(locationLevel_, townSystem.GetLocationList().OfType<LocationInfo>().Select(site => (site.id, site.Level)));
        isSelectedDirectionality_ = isSelectedDirectionality;
    }

    /// <summary>
    /// The order of these calls is the record's layout, so reordering them would make stored
    /// records unreadable. The names come last because a record may lack them.
    /// </summary>
    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref charaLevels);
        stream.Set(ref isAgreemented_);
        for (int id = 0; id < isBoughtSkills_.Length; id++)
        {
            if (stream.IsReading())
            {
                // A row must exist before it is read into. It has a place for each skill in the
                // table, and places left false count as not bought.
                isBoughtSkills_[id] = new bool[Data.skillData.Length];

                // Read at its stored length: padding would equip skill 0 in the extra places.
                charaSkillEquipment_[id] = [];
            }

            stream.Set(ref isBoughtSkills_[id]);
            stream.Set(ref charaSkillEquipment_[id]);
        }

        stream.Set(ref buildingLevel_);
        stream.Set(ref locationLevel_);
        stream.Set(ref isSelectedDirectionality_);
        SaveOrLoadNames(stream);
    }

    private static void KeepLevels(int[] levels, IEnumerable<(int Id, int Level)> sites)
    {
        // Clearing first makes a site that no longer stands read as level 0. Sites with id -1 are
        // skipped, and of several with the same id the last one wins: levels 2 and then 5 leave 5.
        Array.Clear(levels);
        foreach (var (id, level) in sites.Where(site => site.Id != -1))
        {
            levels[id] = level;
        }
    }

    private void SaveOrLoadNames(IDisposable stream)
    {
        // Only a failure while reading is absorbed; one while writing passes to the caller, so an
        // incomplete record is not taken for a good one.
        try
        {
            stream.Set(ref charaNames_);
        }
        catch (Exception error) when (stream.IsReading())
        {
            // A record may end before the names; everyone then keeps the name in the table.
            Array.Clear(charaNames_);
            Log.Info(error);
        }
    }
}
