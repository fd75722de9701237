/*
 * Stages dialogs, menus, the manual, saving and the screenshot screen. Most entries only make a
 * form for Shot.Of. The others start a new game, open a form and then click or choose a row, so
 * their pictures show the result of that input.
 */
using static Glimmerfold.Playtest.Fixtures;

namespace Glimmerfold.Playtest;

public sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of(_ => new SubFormDialogSub("ゲームを終了します")),
        Shot.Of(_ => new SubFormDialogOKSub("セーブしました")),
        Shot.Of(_ => new SubFormDialogInputNameSub("出演者の名前", "")),
        Shot.Of(_ => new SubFormMsgBoxSub(MyFormBase.LT("<0>さんから\n研究ポイント<1>をもらった", "商人\t5"))),
        Shot.Of(_ => new SubFormNewYearSub(1)),
        Shot.Of(_ => new SubFormMenuSub(), after: 60),
        Shot.Of(_ => WithLongCompanyName(() => new SubFormMenuSub()), "-long-company", after: 60),
        Shot.Of(_ => new SubFormOptionSub()),
        Shot.Of(_ => new SubFormManualSub()),
        Shot.Of(_ => new SubFormSystemMenu()),
        Shot.Of(_ => new SubFormSaveDataMenuSub()),
        Shot.Of(_ => new SpForm(new InvalidOperationException())),
        new(nameof(SubFormManualSub) + "-last", game =>
        {
            game.StartNewGame().Open(new SubFormManualSub());
            game.Click(Key.ID._9);
        }),
        new(nameof(SubFormSaveDataSub), game => ChooseSlot(game, SaveDataSub)),
        new(nameof(SubFormSaveDataSub) + "-long-company", game => ChooseSlot(game, () => WithLongCompanyName(SaveDataSub))),
        new(nameof(SubFormScreenShotSub), OpenCamera),
        new Shot(nameof(SubFormScreenShotSub) + "-iris", game =>
        {
            OpenCamera(game);
            // The strip begins right after this key: its pictures fall 1, 7, 13 and 19 frames
            // later.
            game.Click(Key.ID._9);
        }).Strip(4, 6),
    ];

    private static SubFormSaveDataSub SaveDataSub()
    {
        // Saves before the form is made, so the list has a saved game to show.
        AppData.GetInstance().SaveGame();
        return new SubFormSaveDataSub();
    }

    private static void ChooseSlot(GameDriver game, Func<SubFormSaveDataSub> make)
    {
        game.StartNewGame();
        // The form is made only after the game has started. Single demands exactly one list in it,
        // and the click lands 50 across and 30 down from that list's corner.
        var list = game.Open(make()).Elements.OfType<ListElement>().Single().Box;
        game.ClickAt(list.X + 50, list.Y + 30);
    }

    private static void OpenCamera(GameDriver game)
    {
        game.StartNewGame().Open(new SubFormMenuSub());
        // The menu id serves as the row number, so the enum must follow the order of the rows.
        game.ChooseRow((int)SubFormSystemMenu.MENU_ID.SCREEN_SHOT);
        game.Step(10);
    }
}
