using Glimmerfold.Playtest;
using static Glimmerfold.Playtest.Fixtures;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Tests;

public class LotRuleTests
{
    [Fact]
    public void AnAuraRisesOnlyWhenItsGaugeFillsAndStopsAtTheRainbow() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var person = Town.charaInfos.First(chara => chara.GetAuraUpRate() == 100 && !chara.IsAlwaysAura());
        var aura = new Aura(person);
        Assert.False(aura.AddAuraGuage(9_990));
        Assert.False(aura.AddAuraGuage(9));
        Assert.Equal((9_999, Aura.ID.NONE), (aura.AuraGuage, aura.AuraId));
        Assert.True(aura.AddAuraGuage(1));
        Assert.Equal((0, Aura.ID.BLUE), (aura.AuraGuage, aura.AuraId));

        aura.AuraId = Aura.ID.RAINBOW;
        Assert.False(aura.AddAuraGuage(20_000));
        aura.AddAuraId();
        Assert.Equal((0, Aura.ID.RAINBOW), (aura.AuraGuage, aura.AuraId));
        aura.AuraId = Aura.ID.NONE;
        aura.SubAuraId();
        Assert.Equal(Aura.ID.NONE, aura.AuraId);
    });

    [Fact]
    public void ALocationLevelsUpAtItsMaximumAndNotPastTheTop() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var location = Dig(Data.locationData[1].id, 0);
        int level = location.Level;
        location.Exp = location.GetMaxExp();
        Assert.Equal((level + 1, 0), (location.Level, location.Exp));

        location.Level = 12;
        Assert.Equal(Define.MAX_LEVEL_LOCATION - 1, location.Level);
        location.Exp = location.GetMaxExp();
        Assert.Equal(Define.MAX_LEVEL_LOCATION - 1, location.Level);
    });

    [Theory]
    [InlineData("Studio", WorkingProcess.SOUND, 13)]
    [InlineData("Studio", WorkingProcess.MAX_ID, 6)]
    [InlineData("Cafeteria", WorkingProcess.SOUND, BuildingSub.NoRoom)]
    [InlineData("Hotel", WorkingProcess.MAX_ID, BuildingSub.NoRoom)]
    public void OnlyTheStudioHasRoomsForTheSteps(string kind, WorkingProcess step, int room) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Assert.Equal(room, BuildingKinds.Create(kind).GetRoomIdByRole(step));
    });

    [Fact]
    public void ABubbleFillsExactlyToItsLimitAndThenRefuses() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var interior = Build("Konbini", 1).Interior;
        interior.ClearResearchPoint();
        Assert.False(interior.AddResearchPoint(90, 100));
        Assert.False(interior.AddResearchPoint(50, 100));
        Assert.Equal(100, interior.GetReserachPoint());
        Assert.True(interior.AddResearchPoint(1, 100));
        Assert.Equal(100, interior.GetReserachPoint());
    });

    [Fact]
    public void AClerkSpeaksOnlyWhenThePlayerComesAndForThirtyOneSteps() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var interior = Build("Amusement", 1).Interior;
        Assert.False(interior.IsClerkSpeaking);

        interior.StartFukidashi(BuildingSub.FukidashiId.OnEnter);
        var steps = 0;
        for (; interior.IsClerkSpeaking && steps < 100; steps++)
        {
            interior.Update();
        }

        Assert.Equal(31, steps);
    });
}
