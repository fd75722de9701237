/*
 * Carries out single script commands, after ExecuteScript has replaced argument references in
 * their operands with real values. RunCommand deals with the commands that can hand back a screen
 * and passes the rest to ChangeGame, which alters the town or the save data and pushes any window
 * through Open. Operands are read by position, so a script line that is too short fails with an
 * index error, except for the optional value of EventMsg.
 */
using static Glimmerfold.Tables.EnumData;
using Command = Glimmerfold.Utilities.Script.Type;

namespace Glimmerfold.Film;

// What each command does.
public static partial class ScriptEvent
{
    /// <summary>The main-screen buttons that a new game starts without, in the order that scripts number them.</summary>
    private static readonly AppData.SAVE_DATA_FLAG[] MenuLocks =
        [AppData.SAVE_DATA_FLAG.LOCK_MAKE_MOVIE, AppData.SAVE_DATA_FLAG.LOCK_RANKING, AppData.SAVE_DATA_FLAG.LOCK_DEMAND];

    /// <summary>Only talks and waits return their screen, which ends the pass over the events; other windows just queue up.</summary>
    private static MyFormBase? RunCommand(Command command, int[] operands, string? args, int[]? argi, NominationDataBase? nomination)
    {
        switch (command)
        {
            case Command.Talk:
                return Talk(operands[0], args, argi, nomination);
            case Command.Wait:
                return Open(SubForm.MakeWait(operands[0]));
            // The nested event shares this list's arguments, but the nomination is not handed on
            // to it.
            case Command.Event:
                return ExecEvent(operands[0], args, argi);
            default:
                ChangeGame(command, operands);
                return null;
        }
    }

    private static void ChangeGame(Command command, int[] operands)
    {
        // A command without a case below passes through without effect, as a stray RandomEnd
        // would.
        SelectForm town = Running.Town;
        switch (command)
        {
            case Command.Money:
                Running.Pay(ResearchPointIcon.FRAME_ID.MONEY, operands[0]);
                break;
            case Command.ResearchPoint:
                Running.Pay(ResearchPointIcon.FRAME_ID.RESERCH, operands[0]);
                break;
            case Command.Building:
                UnlockBuilding(operands[0], operands[1]);
                break;
            case Command.Location:
                town.SetLocationBuildenablesOn(operands[0]);
                break;
            case Command.Contents:
                // Contents and genres are both entries of genreInfos, so their ids come from one
                // range.
                GrantContent(town.genreInfos[operands[0]], operands[1]);
                break;
            case Command.Genre:
                UnlockGenre(town.genreInfos[operands[0]]);
                break;
            case Command.Chara:
                Discover(town.charaInfos[operands[0]], showsCard: operands[1] == 1);
                break;
            case Command.MostAudience:
                Open(new SubFormAudienceExceedSub(operands[0]));
                break;
            case Command.EventMsg:
                // A message without a value in the script is filled with 0.
                ShowMessage(Data.eventMsgData[operands[0]], operands.ElementAtOrDefault(1));
                break;
            case Command.FlagOn or Command.FlagOff:
                SetFlag(operands[0], command == Command.FlagOn);
                break;
            case Command.Demand:
                town.IsDemandSelectenable[operands[0]] = true;
                town.AddInfoBar(InfoBarController.InfoBarType.Demand, "", operands[0]);
                break;
            case Command.DemandClear:
                town.IsDemandCleared[operands[0]] = true;
                break;
            case Command.SalesNum:
                town.SetSalesSeletenable(operands[0]);
                break;
            case Command.Unlock:
                UnlockMenu(operands[0]);
                break;
        }
    }

    private static MyFormBase Open(MyFormBase screen)
    {
        AppData.Push(screen);
        return screen;
    }

    private static void OpenWithFaces(SubFormEventSub window)
    {
        // The people are handed over before the push, so the window has them by the time it is on
        // the screen stack.
        window.SetCharaInfos(Running.Town.charaInfos);
        Open(window);
    }

    private static void UnlockBuilding(int buildingId, int count)
    {
        Running.Town.IsBuildingBuildenables[buildingId] = true;
        // Counts add up over repeated unlocks: 1 and then 2 allow 3 in all, and the window opens
        // both times.
        Running.Town.BuildenableNums[buildingId] += count;
        OpenWithFaces(new SubFormEventBuildSub(buildingId));
    }

    private static void GrantContent(GenreInfo content, int uses)
    {
        // Only the first grant opens a window and starts the count from 0, which must happen
        // before the uses are added. Grants of 3 and then 2 leave 5, with one window.
        if (!content.IsGenreSelectenable)
        {
            content.IsGenreSelectenable = true;
            content.GenrePossessionNum = 0;
            OpenWithFaces(new SubFormEventGenreSub(Fill("内容で\n「<0>」\nが<1>回選べるようになりました!", content.GetData().name_, uses), content.id));
        }

        content.GenrePossessionNum += uses;
    }

    private static void UnlockGenre(GenreInfo genre)
    {
        genre.IsGenreSelectenable = true;
        OpenWithFaces(new SubFormEventGenreSub(Fill("ジャンルで\n「<0>」\nが選べるようになりました!", genre.GetData().name_), genre.id));
    }

    private static void Discover(CharaInfo person, bool showsCard)
    {
        // Set through the property, because its setter also brings a person who is still waiting
        // in WALK_ROAD_START onto the road.
        person.IsDiscovery = true;
        if (showsCard)
        {
            Open(new SubFormPersonalInfoAppearSub(person));
        }
    }

    private static void ShowMessage(EventMsgData message, int value)
    {
        // This window takes the text as it stands, so the value is not used.
        if (message.EventWindow == EventWindow.MOBILIZATION)
        {
            Open(new SubFormMobilizationSub(message.text));
            return;
        }

        SubFormEventSub window = message.EventWindow switch
        {
            EventWindow.RESERCH => new SubFormEventPointsSub(),
            EventWindow.MONEY => new SubFormEventMoneySub(),
            EventWindow.SAD => new SubFormEventSadSub(),
            _ => new SubFormEventSub(),
        };
        window.SetMessage(Fill(message.text, message.EventWindow == EventWindow.MONEY ? MyFormBase.Comma(value) : value));
        OpenWithFaces(window);
    }

    private static void SetFlag(int bit, bool isOn)
    {
        int flags = Running.Save.GetValue(AppData.SAVEI.FLAG);
        // Changes one bit and keeps the others: with flags at 5, bit 3 on gives 13, and off again
        // gives 5. The bit must be 0 to 31, since C# wraps larger shift counts round.
        Running.Save.SetValue(AppData.SAVEI.FLAG, isOn ? flags | (1 << bit) : flags & ~(1 << bit), true);
    }

    private static void UnlockMenu(int button)
    {
        // As an unsigned number -1 becomes huge, so this one test turns away negative and too
        // large numbers alike. The menu is redrawn either way.
        if ((uint)button < MenuLocks.Length)
        {
            Running.Root.Off(MenuLocks[button]);
        }

        Running.Town.MainScreen_.UpdateMenuButtonU();
    }
}
