// TODO(#10)
#pragma warning disable CS9113
namespace Glimmerfold.Screens;

public partial class TitleForm() : MyFormBase(AppData.FORMID_TITLE)
{
    /// <summary>
    /// Null until assigned, so readers must cope with a title without it.
    /// </summary>
    public ClearData? ClearData { get; set; }
}
