// TODO(#15)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SubFormDialogSub(string text) : SubFormEx
{
    public enum RESULT_ID { YES, NO, MAX }
    /// <summary>
    /// MAX is neither answer, so a test for YES and a test for NO both fail.
    /// </summary>
    public RESULT_ID GetResultId() => RESULT_ID.MAX;
}
