/*
 * Checks a person's parameters, levels, contracts, training and place on the set against the small
 * tables of TestCompany. A test that needs other table rows passes them as a callback to its
 * constructor and then sets the person's fields directly.
 */
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;
using static Glimmerfold.Tests.TestCompany;

namespace Glimmerfold.Tests;

public class PeopleTests
{
    [Fact]
    public void ParametersGrowWithLevelAndSkillsAndHalveOutsideTheSpeciality()
    {
        var skill = new { talent_ = 7, genre = new[] { 4 } };
        CharaInfo director = new TestCompany(() => TestTables.Fill(DataTypes.Skill, skill, skill)).Town.charaInfos[0];
        director.level = 10;
        director.genres[Genre] = 95;
        // Both skills are the same row, and -1 is an empty slot. One skill adds 7 to the talent;
        // two would give 84 instead of 77.
        director.skillIds_ = [0, 1, -1];

        // Only one slot is usable for parameters, but all count for aptitudes.
        Assert.Equal(77, director.GetParameter(CharaParam.STAFF_TALENT, true));
        // The aptitude of 95 gains 4 from each skill, which makes 103 and is cut to 100. With one
        // skill it would stop at 99.
        Assert.Equal(100, director.GetGenrePoint(Genre));
        director.Role = StaffRole.CAMERA;
        // As a camera operator the director is outside the speciality, and 77 is halved and cut
        // down to 38. Passing false gives the value without the halving.
        Assert.Equal((38, 77), (director.GetParameter(CharaParam.STAFF_TALENT, true), director.GetParameter(CharaParam.STAFF_TALENT, false)));
    }

    [Fact]
    public void ALevelStopsAtTheTopAndOnlySkillsCapAnAptitude()
    {
        CharaInfo person = new TestCompany().Town.charaInfos[0];
        person.level = 150;
        person.genres[Genre] = 120;

        // The level is cut to 99 when set, but an aptitude of 120 stays as it is while no skill
        // adds to it.
        Assert.Equal((99, 120), (person.level, person.GetGenrePoint(Genre)));
    }

    [Theory]
    [InlineData(0, 9, 0, 9)]
    [InlineData(0, 25, 2, 5)]
    [InlineData(98, 35, 99, 5)]
    public void ExperienceCarriesOverUpToTheTopLevel(int level, int gain, int newLevel, int left)
    {
        CharaInfo person = new TestCompany().Town.charaInfos[0];
        person.level = level;

        // AddExp returns true just when the level rose: 9 points are kept without a level, while
        // 25 buy two levels and leave 5.
        Assert.Equal(newLevel > level, person.AddExp(gain));
        Assert.Equal((newLevel, left), (person.level, person.experience));
    }

    [Fact]
    public void AContractedActorIsFreeForFiveFilmsAndIsSavedSo()
    {
        CharaInfo actor = new TestCompany().Town.charaInfos[Lead];
        Assert.Equal(500, actor.cost);

        actor.IsMember = true;
        actor.ActorUseageNum--;
        // Setting the flag again must not refill the count, which stands at 4 of its 5 films.
        actor.IsMember = true;
        var loaded = new CharaInfo { Id = Lead };
        Transfer(actor.SaveOrLoad, loaded.SaveOrLoad);

        Assert.Equal((0, 4, true), (loaded.cost, loaded.ActorUseageNum, loaded.IsAgreemented));
    }

    // Someone hired while out of sight, on a bus or not yet in town, walks to the head office in view.
    [Fact]
    public void APersonHiredOutOfSightComesIntoView()
    {
        CharaInfo actor = new TestCompany().Town.charaInfos[Lead];
        actor.IsVisible = false;

        actor.IsMember = true;

        Assert.True(actor.IsVisible);
    }

    [Theory]
    [InlineData(WorkingProcess.SCENARIO, 0, 1)]
    [InlineData(WorkingProcess.CAMERA, 0, 2, Lead)]
    [InlineData(WorkingProcess.EDIT, 0, 5)]
    public void EachStepCallsItsOwnPeopleToTheSet(WorkingProcess step, params int[] onSet)
    {
        var company = new TestCompany();
        MovieDataMine film = company.CrankIn();
        film.WorkingProcess = step;
        company.Town.charaInfos[Lead].ActorType = ActorType.LEAD_ACTOR1;
        // Everybody belongs to the studio, so that the step and the roles alone decide who is
        // called.
        Array.ForEach(company.Town.charaInfos, person => person.belongBuildingNumber = StudioSlot);

        Assert.Equal(onSet, company.Town.charaInfos.Where(person => person.IsShooting(false)).Select(person => person.Id));
        // With true the answer narrows to one person, the second in the row. Person 0 is called in
        // all three steps.
        Assert.Equal(onSet[1], Assert.Single(company.Town.charaInfos, person => person.IsShooting(true)).Id);
    }

    [Fact]
    public void TrainingInASchoolEndsInALevelUp()
    {
        var company = new TestCompany(() => TestTables.Change(Data.buildingData[0], new { firstUpExp = 10, maxLevel_ = 1 }));
        CharaInfo pupil = company.Town.charaInfos[0];
        pupil.BuildingNumber = StudioSlot;

        // First gives the number of the call that returned true, so the level comes at the 300th.
        Assert.Equal(300, Enumerable.Range(1, 1000).First(_ => pupil.AddExp()));
        Assert.Equal((1, Chara.SUB_STATE.LEVEL_UP), (pupil.level, pupil.GetSubState()));
    }

    // The glow of a lighting skill is twelve untextured wedges about the head; nothing else of a walker is drawn so.
    [Theory]
    [InlineData(true, true, 12)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void OnlyAPersonInSightGlowsWithTheLightingSkill(bool lit, bool inSight, int wedges)
    {
        CharaInfo director = new TestCompany(() => TestTables.Fill(DataTypes.Skill, new { SkillEffect = SkillEffect.LIGHT, SkillTarget = SkillTarget.BOTH })).Town.charaInfos[0];
        director.skillIds_ = [lit ? 0 : -1, -1, -1];
        director.IsVisible = inSight;
        var renderer = (Pelko.Headless.NullRenderer)Host.Current.Renderer;
        // The list makes the renderer keep its triangles. The renderer is shared, so the list is
        // taken away again at the end even if drawing throws.
        renderer.Triangles = new List<Vertex[]>();
        try
        {
            var g = new Graphics();
            g.ResetRender();
            director.Draw(g, 0, 0, 0);

            // A wedge counts as untextured when its three corners share one texture coordinate.
            Assert.Equal(wedges, renderer.Triangles.Count(shape => shape.Length == 3 && shape.DistinctBy(corner => corner.TexCoord).Count() == 1));
        }
        finally
        {
            renderer.Triangles = null;
        }
    }
}
