// TODO(#15)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class SpForm(Exception? error = null) : MyFormBase(AppData.FORMID_RANK)
{
    /// <summary>
    /// True whether bootFailed is set or not. Being static, it can be called before any form
    /// exists.
    /// </summary>
    public static bool Show(Exception error, bool bootFailed) => true;
}
