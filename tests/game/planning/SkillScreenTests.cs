/*
 * Checks which skills a person is offered on the skill screen, and that buying a new face shows
 * there straight away. Each test fills the skill table with its own rows in the company's set-up
 * callback, marks rows selectable on the town, and then reads the screen. The second test needs a
 * small subclass to reach the inherited face id.
 */
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class SkillScreenTests
{
    // Skills for everyone, for staff and for actors; a person's first kind decides, not the work they do now.
    [Theory]
    [InlineData(0, new[] { 0, 1 })]
    [InlineData(TestCompany.Lead, new[] { 0, 2 })]
    public void EachPersonIsOfferedTheSkillsOfTheKindTheyStartedAs(int person, int[] offered)
    {
        var company = new TestCompany(() => TestTables.Fill(
            DataTypes.Skill, new { SkillTarget = SkillTarget.BOTH }, new { SkillTarget = SkillTarget.STAFF }, new { SkillTarget = SkillTarget.ACTOR }, new { SkillTarget = SkillTarget.MAX_ID }));
        // With all rows selectable, only the target decides. Row 3, whose target is MAX_ID, is
        // selectable too, yet neither person may be offered it.
        Array.Fill(company.Town.IsSkillSelectenable, true);

        var screen = new SubFormEvolutionSub(company.Town.charaInfos[person], "");

        Assert.Equal(offered, screen.Offers.Select(offer => offer.Id));
    }

    [Fact]
    public void AFaceChangingSkillChangesTheFaceOnTheScreenAtOnce()
    {
        var company = new TestCompany(() => TestTables.Fill(DataTypes.Skill, new { SkillEffect = SkillEffect.CHANGE, SkillTarget = SkillTarget.BOTH }));
        company.Town.IsSkillSelectenable[0] = true;
        // The new face is taken from the player's picture, so an easily told number is put there.
        company.Town.charaPlayer.PicId = 77;
        CharaInfo director = company.Town.charaInfos[0];
        director.IsBoughtSkills[0] = true;
        var screen = company.Stack(new Faces(director));
        int ownFace = screen.Face;

        screen.OnSelectedScrollList(0);
        company.CloseScreens();
        screen.Update();

        Assert.Equal((0, 77), (director.skillIds_[0], screen.Face));
        Assert.NotEqual(ownFace, screen.Face);
    }

    private sealed class Faces(CharaInfo person) : SubFormEvolutionSub(person, "")
    {
        public int Face => charaImageId_;
    }
}
