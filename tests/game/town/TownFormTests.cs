using System.Reflection;
using Glimmerfold.Playtest;
using Glimmerfold.Screens;

namespace Glimmerfold.Tests;

public class TownFormTests
{
    [Fact]
    public void TheTownNamesItsStateAndPutsTheTalkWhereTheWindowHasRoom() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        var view = GameView.GetInstance();
        Assert.Equal("SelectForm:MAIN", town.ToString());

        List<(int, int)> expected = [], placed = [];
        foreach (var (width, height) in new[] { (480, 480), (1280, 720) })
        {
            game.Host.Screen.Resize(width, height);
            game.Step(2);
            var (w, h) = (view.GetGameWidth(), view.GetGameHeight());
            expected.Add(w <= 240 ? (1, h - 100) : (w - 254, h - 100));
            placed.Add((town.TownTalkWindow.leftX, town.TownTalkWindow.topY));
        }

        Assert.Equal(expected, placed);
        Assert.Contains(expected, spot => spot.Item1 == 1);
    });

    [Fact]
    public void AMemberWhoStoppedForThePresidentWalksOnWhenTheNextOneStops() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var town = AppData.GetInstance().frmSelect_!;
        // Two members on an errand's walk, as the president passes them.
        var walking = town.charaInfos.Where(person => person.IsMember).Take(2).ToArray();
        Assert.Equal(2, walking.Length);
        var state = typeof(Chara).GetField("state", BindingFlags.Instance | BindingFlags.NonPublic)!;
        Array.ForEach(walking, person => ((State<Chara.STATE>)state.GetValue(person)!).Set(Chara.STATE.WALK));
        var meet = typeof(SelectForm).GetMethod("Meet", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var pose = typeof(CharaBase).GetField("seb", BindingFlags.Instance | BindingFlags.NonPublic)!;

        meet.Invoke(town, [walking[0], Direction.ID.RIGHT]);
        Assert.Equal(RESCHARA_SEB.CH_WAIT_RIGHT, pose.GetValue(walking[0]));
        meet.Invoke(town, [walking[1], Direction.ID.RIGHT]);

        // Left standing, the first would slide along the road in its waiting pose.
        Assert.Equal(RESCHARA_SEB.CH_WALK_RIGHT, pose.GetValue(walking[0]));
        Assert.Equal(RESCHARA_SEB.CH_WAIT_RIGHT, pose.GetValue(walking[1]));
    });

    [Fact]
    public void A_carried_over_record_made_before_a_table_grew_fills_the_rows_it_holds_and_leaves_the_new_ones() => Isolation.Play(game =>
    {
        game.StartNewGame();
        AppData root = AppData.GetInstance();
        var record = new ClearData();
        record.InputData(root.frmSelect_!.charaInfos, root.frmSelect_.townSystem, [true]);

        root.frmSelect_ = new SelectForm();
        root.frmSelect_.NewGame(record);

        bool[] chosen = root.frmSelect_.IsSelectedDirectionality;
        Assert.Equal(Data.directionalityData.Length, chosen.Length);
        Assert.Equal([true, false], chosen[..2]);
    });
}
