namespace Glimmerfold.Film;

// Walks a list of commands: its delays, its random blocks and its references to arguments.
public static partial class ScriptEvent
{
    /// <summary>The hundred lowest integers stand for the list's integer arguments.</summary>
    private const int LastArgumentReference = int.MinValue + 99;

    public static Script.Type GetScriptType(int[] scr) => (Script.Type)scr[0];

    /// <summary>Describes a reward line to the player. Only money has a description.</summary>
    public static string GetScriptText(int[] scr, int exVal) =>
        GetScriptType(scr) == Script.Type.Money ? MyFormBase.LT("お金 <0>", MyFormBase.YEN(scr[1])) : "";

    /// <summary>Runs commands from a line on, and returns the screen of the last one outside a random block.</summary>
    public static MyFormBase? ExecuteScript(int[][]? script, bool popup, string? args, int[]? argi, int line, NominationDataBase? nominationData)
    {
        MyFormBase? screen = null;
        for (; line < script?.Length; line++)
        {
            switch (script[line])
            {
                case [(int)Script.Type.Delay, var wait, .. var rest]:
                    Park(script, line + 1, wait, rest is [var hour, ..] ? hour : DelayEvent.NoHour, args, argi);
                    return screen;
                case [(int)Script.Type.RandomStart, var count, ..]:
                    int[][] block = [.. script[(line + 1)..].TakeWhile(command => command is not [(int)Script.Type.RandomEnd, ..])];
                    foreach (int drawn in DrawDistinct(count, block.Length))
                    {
                        ExecuteScript(block[drawn], popup, args, argi, nominationData);
                    }

                    line += block.Length + 1;
                    break;
                default:
                    screen = ExecuteScript(script[line], popup, args, argi, nominationData);
                    break;
            }
        }

        return screen;
    }

    /// <summary>Runs one command.</summary>
    public static MyFormBase? ExecuteScript(int[]? scr, bool popup, string? args, int[]? argi, NominationDataBase? nominationData)
    {
        if (scr is null or [])
        {
            return null;
        }

        int[] operands = Array.ConvertAll(scr[1..], operand => Resolve(operand, argi));
        return RunCommand(GetScriptType(scr), operands, args, argi, nominationData);
    }

    /// <summary>Counts the parked lists down by one game step, and resumes those that are due.</summary>
    public static void UpdateDelayEvents()
    {
        var parked = Running.Root.delayEvents_;

        // A resumed list that parks again joins the end of the walk, so its wait is counted in this step too.
        for (int index = 0; index < parked.Size();)
        {
            DelayEvent delayed = parked.ElementAt(index);
            if (delayed.CountDown())
            {
                parked.RemoveElementAt(index);
                Resume(delayed);
            }
            else
            {
                index++;
            }
        }
    }

    private static void Park(int[][] script, int line, int wait, int hour, string? args, int[]? argi)
    {
        int speaker = Running.Save.GetValue(AppData.SAVEI.TALK_CHARA);
        Running.Root.delayEvents_.Add(new DelayEvent(Running.Root.GetDelayId(script), line, wait, hour, speaker, args, argi));
    }

    private static void Resume(DelayEvent delayed)
    {
        Running.Save.SetValue(AppData.SAVEI.TALK_CHARA, delayed.talkChara_, true);
        if (delayed.delayId_ < 0)
        {
            Log.Info("A delay outside an event's commands cannot be resumed; the rest of its list is dropped.");
            return;
        }

        ExecuteScript(Running.Root.GetDelayScript(delayed.delayId_), true, delayed.args_, delayed.argi_, delayed.line_, null);
    }

    /// <summary>Different numbers below <paramref name="range"/>: as many as are asked for, or as there are.</summary>
    private static List<int> DrawDistinct(int count, int range)
    {
        var drawn = new List<int>();
        while (drawn.Count < Math.Min(count, range))
        {
            int number = Lib.Random(0, range - 1);
            if (!drawn.Contains(number))
            {
                drawn.Add(number);
            }
        }

        return drawn;
    }

    private static int Resolve(int operand, int[]? argi)
    {
        if (operand > LastArgumentReference)
        {
            return operand;
        }

        int index = operand - int.MinValue;
        if (Config.DEBUG && !(index < argi?.Length))
        {
            string problem = argi is null
                ? MyFormBase.LT("スクリプトの実行に失敗しました。整数引数への参照が null です。")
                : Fill("スクリプトの実行に失敗しました。整数引数への参照番号が範囲外です。<0>/<1>", index, argi.Length);
            var dialog = new Dialog(Dialog.DIALOG_ERROR, "");
            dialog.SetText(problem);
            dialog.Show();
        }

        // A missing or short argument list fails as any missing array or index would.
        return argi![index];
    }

    /// <summary>Translates a text and fills its placeholders in order.</summary>
    private static string Fill(string text, params object[] values) =>
        MyFormBase.LT(text, string.Join('\t', values.Select(value => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture))));
}
