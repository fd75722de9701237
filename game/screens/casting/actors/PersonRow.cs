namespace Glimmerfold.Screens;

/// <summary>A person as the lists of people show them.</summary>
public sealed record PersonRow(CharaInfo Person, string Name, string Cost, string[] Attributes, int[] Grades)
{
    /// <summary>Roles played, or films worked on.</summary>
    public int Times { get; init; } = Person.ActorTimes;

    public bool IsNew { get; init; } = Person.ActorTimes == 0;

    public int Emotion { get; init; } = Personnel.NeutralEmotion;

    /// <summary>With this person the film would cost more than the company has.</summary>
    public bool IsOverBudget { get; init; }

    public string ButtonText { get; init; } = "選択";

    /// <summary>The studio that the person works for, if any.</summary>
    public string? StudioName { get; init; }

    public static PersonRow Of(CharaInfo person, EnumData.CharaParam[] graded)
    {
        // The table is loaded in the game's language, which a switch boots anew, so its word stands as it is.
        static string Tag(int attribute) => "#" + Data.actorAttributeData[attribute].name_;

        var data = person.GetCharaData();
        var filmsLeft = Personnel.IsBornActor(person) && person.IsMember ? MyFormBase.LT("(あと<0>回)", person.ActorUseageNum) : "";
        return new PersonRow(
            person,
            MyFormBase.LT(person.name) + filmsLeft,
            MyFormBase.YEN(person.cost),
            [Tag(data.actorAttribute1), Tag(data.actorAttribute2)],
            Array.ConvertAll(graded, person.GetRank));
    }
}
